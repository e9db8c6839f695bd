namespace Tamo.Manager;

/// <summary>The player's record as the server last sent it, and the three records that are saved on the device.</summary>
public sealed class UserManager : GlobalManagerBase<UserManagerSetting>
{
    private readonly List<UserBase> _userLocalDataList = [];
    private bool _hasSetAsideSaves;

    public UserData User { get; private set; } = new();
    public UserBonusRewardData BonusReward { get; private set; } = new();
    public List<UserItemData> Items { get; } = [];
    public string ProtocolToken { get; private set; } = "";

    public AccountLocalData Account => Require<AccountLocalData>();
    public OptionLocalData Options => Require<OptionLocalData>();
    public LifeLocalData Lives => Require<LifeLocalData>();

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        CreateLocalData();
    }

    public override void OnAppEnd()
    {
        OnUpdateLocalData();
        Clear();
        base.OnAppEnd();
    }

    public override void OnPageEnter(string pageName, bool sceneLoad)
    {
        if (sceneLoad)
            OnUpdateLocalData();
    }

    public override void OnFixedUpdate(float fdt) => Lives.HeartBeat(fdt);

    /// <summary>Null before the start and after the end.</summary>
    public T? GetData<T>() where T : UserBase
    {
        foreach (var data in _userLocalDataList)
        {
            if (data is T wanted)
                return wanted;
        }

        return null;
    }

    public UserItemData? GetUserItemData(uint itemID) => Items.Find(item => item.item_id == itemID);

    /// <summary>An item without a row counts as 0.</summary>
    public uint CountOf(uint itemID) => GetUserItemData(itemID)?.cnt ?? 0;

    public void UpdateProtocolToken(string value) => ProtocolToken = value;

    public void UpdateSyncUserData(UserData? userData)
    {
        if (userData is null or { id: 0 })
            return;

        Log($"1USER : {User}");
        User = userData;
        Log($"2USER : {User}");
        Account.SetUserID(User.id);
        Global.BroadCast(eBroadcastHandlerType.Widget, new MsgUpdateJewel(User.jewel));
        Global.BrazeMgr.SetCustomerUserID();
    }

    public void UpdateSyncUserContentsData(UserBonusRewardData bonusRewardData)
    {
        if (bonusRewardData.user_id != 0)
            BonusReward = bonusRewardData;
    }

    /// <summary>Known rows change in place, because screens hold on to them.</summary>
    public void UpdateSyncUserContentsData(List<UserItemData>? updateDataList)
    {
        foreach (var update in updateDataList ?? [])
        {
            if (GetUserItemData(update.item_id) is { } known)
                known.Copy(update);
            else
                Items.Add(update);
        }
    }

    public void UpdateSyncUserContentsData(UserBonusRewardData bonusRewardData, List<UserItemData>? itemDatas)
    {
        UpdateSyncUserContentsData(bonusRewardData);
        UpdateSyncUserContentsData(itemDatas);
    }

    /// <summary>Adds the lives of the last entry that has any. All other rewards arrive with the record itself.</summary>
    public void UpdateRewardData(List<RewardItemData> data) =>
        Lives.AddLifeByPurchase(data.FindLast(reward => reward.itemId == RewardItemData.LifeId)?.itemCount ?? 0);

    public void CreateLocalData()
    {
        if (_userLocalDataList.Count > 0)
            return;
        SetAsideUnreadableSaves();
        _userLocalDataList.AddRange(new AccountLocalData(), new OptionLocalData(), new LifeLocalData());
    }

    /// <summary>True once after a start that had to set the saves aside, for the screen that tells the player.</summary>
    public bool TakeSetAsideSavesNotice()
    {
        var hasSetAside = _hasSetAsideSaves;
        _hasSetAsideSaves = false;
        return hasSetAside;
    }

    public void OnUpdateLocalData() => _userLocalDataList.ForEach(data => data.OnUpdate());

    public void Clear() => _userLocalDataList.Clear();

    // When not one saved record can be read, the saves were written under another save key: one that was lost, replaced
    // or given for a single run. Fresh records stored over them would lose them for good, so the file is kept whole, to
    // be put back beside its own key. A damaged record among readable ones is left to that record.
    private void SetAsideUnreadableSaves()
    {
        List<string> stored = [.. from key in Enum.GetNames<eDataKeyType>()
                                  let value = App.Preferences.Get(key)
                                  where value.Length > 0
                                  select value];
        if (stored.Count == 0 || stored.Exists(UserBase.IsReadable))
            return;

        // A clear still to be reported isn't enciphered, and goes on with the fresh records.
        var clear = App.Preferences.Get(UnreportedClear.PreferenceKey);
        var kept = App.Preferences.SetAside();
        if (clear.Length > 0)
            App.Preferences.Set(UnreportedClear.PreferenceKey, clear);
        Platform.Log.Warning(kept is null
            ? "The saved game can't be read with this save key, so it starts afresh."
            : $"The saved game can't be read with this save key, so it starts afresh. The old saves are kept as {kept}.");
        _hasSetAsideSaves = true;
    }

    private T Require<T>() where T : UserBase =>
        GetData<T>() ?? throw new InvalidOperationException("The saved records are not loaded.");
}
