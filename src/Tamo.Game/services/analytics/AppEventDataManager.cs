namespace Tamo.Manager;

/// <summary>Keeps, for the whole run, the records in which values wait for the analytics event that reports them.</summary>
public sealed class AppEventDataManager : GlobalManagerBase<AppEventDataManagerSetting>
{
    private readonly List<FBAppEventData> _appEventData = [];

    public override string ToString() => nameof(AppEventDataManager);

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        CreateData();
    }

    public override void OnAppPause(bool paused)
    {
        if (!paused)
            GetData<FBAppEvent_AppOpenData>().Initlize();
    }

    /// <summary>From the start on there is always one record of each kind.</summary>
    public T GetData<T>() where T : FBAppEventData => _appEventData.OfType<T>().First();

    private void CreateData()
    {
        if (_appEventData.Count == 0)
        {
            _appEventData.AddRange(
                new FBAppEvent_LvCompleteData(), new FBAppEvent_AppOpenData(), new FBAppEvent_ADCompleteData(),
                new FBAppEvent_PayData(), new FBAppEvent_PurchaseData(), new FBAppEvent_Interstitial());
        }

        GetData<FBAppEvent_AppOpenData>().Initlize();
        GetData<FBAppEvent_ADCompleteData>().Initlize();
    }
}
