namespace Tamo.Manager;

/// <summary>The player's record as the server last sent it, and the three records that are saved on the device.</summary>
public sealed class UserManager : GlobalManagerBase<UserManagerSetting>
{
    public const string SavesSetAsideNotice = "string_saves_set_aside";
    public const string SavesPutBackNotice = "string_saves_put_back";
    public const string SavesSetAsideAndPutBackNotice = "string_saves_set_aside_put_back";
    public const string SavesSetAsideAsNewPlayerNotice = "string_saves_set_aside_new_player";
    public const string IdentityLostNotice = "string_identity_lost";

    private readonly List<UserBase> _userLocalDataList = [];
    private readonly List<string> _startNotices = [];
    private bool _isNoticeTaken;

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
        var saves = SaveRecovery.Run(App.Preferences);
        _userLocalDataList.AddRange(new AccountLocalData(), new OptionLocalData(), new LifeLocalData());

        // A player who goes on as a new one has lost the jewels and levels too, so the saves' notice doesn't call them safe.
        var isIdentityKept = SettleDeviceIdentity();
        if (saves.IsSetAside && saves.PutBack is not null)
            _startNotices.Add(SavesSetAsideAndPutBackNotice);
        else if (saves.IsSetAside)
            _startNotices.Add(isIdentityKept ? SavesSetAsideNotice : SavesSetAsideAsNewPlayerNotice);
        else if (saves.PutBack is not null)
            _startNotices.Add(SavesPutBackNotice);
        if (!isIdentityKept)
            _startNotices.Add(IdentityLostNotice);
    }

    /// <summary>True once after a start that has something to tell of the saves or the identity, for the title screen.</summary>
    public bool TakeSetAsideSavesNotice()
    {
        var hasNotice = !_isNoticeTaken && _startNotices.Count > 0;
        _isNoticeTaken = true;
        return hasNotice;
    }

    /// <summary>The language keys of what this start has to tell the player of the saves and the identity, in order.</summary>
    public IReadOnlyList<string> StartNotices => _startNotices;

    public void OnUpdateLocalData() => _userLocalDataList.ForEach(data => data.OnUpdate());

    public void Clear() => _userLocalDataList.Clear();

    // Who this player is to the server lives on in the account record, whatever became of the device's own id: the
    // device is told to keep the account's, so that a later loss of the saves can't make the player a new one. False
    // when the device's id was lost and no account that this key reads remembers it.
    private bool SettleDeviceIdentity()
    {
        var account = Account;
        var device = World.Current.Find<IDeviceIdStore>();
        if (!account.IsLoaded)
        {
            if (SaveRecovery.FindSetAsideDeviceID(App.Preferences) is { } earlier)
            {
                if (earlier != account.DeviceID)
                    account.TakeDeviceID(earlier);
            }
            else if (device is { WasLost: true })
            {
                Platform.Log.Warning(
                    "The device id was damaged and no saved account holds it, so the server will take this device for a new player.");
                return false;
            }
        }

        if (account.DeviceID != Device.Id && device is not null && device.Keep(account.DeviceID))
            Platform.Log.Info("The device id is written back from the saved account.");
        return true;
    }

    private T Require<T>() where T : UserBase =>
        GetData<T>() ?? throw new InvalidOperationException("The saved records are not loaded.");
}
