/*
 * Creates the game's managers, hands them out through static properties and ends them.
 * CreateManagers runs Register for one field after another, which starts the manager and then
 * appends it to _managers, the list that the root's frame, page, pause and quit hooks walk.
 * _isInitialized is raised once the list is complete, and until then the frame, pause and quit
 * hooks reach no manager. DestroyManagers ends them through the same fields, in an order of its
 * own.
 */
using System.Diagnostics.CodeAnalysis;

public sealed partial class Global
{
    /// <summary>
    /// The order is the order of creation. Updates and page entries walk it from the front, page
    /// exits and quitting from the back, so moving a Register call moves the manager in both
    /// directions.
    /// </summary>
    private readonly List<ManagerBase> _managers = [];

    /// <summary>
    /// Each field is null before its manager is created and again after it is destroyed. They are
    /// passed by ref, so CreateManager and DestroyManager write them directly.
    /// </summary>
    private BroadcastManager? _broadcastManager;
    private ResourceManager? _resourceManager;
    private FactoryManager? _factoryManager;
    private NetManager? _netManager;
    private GameDataManager? _gameDataManager;
    private LocalizationManager? _localizationManager;
    private InputManager? _inputManager;
    private UserManager? _userManager;
    private SoundManager? _soundManager;
    private WidgetManager? _widgetManager;
    private PageManager? _pageManager;
    private GameManager? _gameManager;
    private AdsManager? _adsManager;
    private AppEventDataManager? _appEventDataManager;
    private FaceBookManager? _faceBookManager;
    private BrazeManager? _brazeManager;
    private FirebaseManager? _firebaseManager;
    private IAPManager? _iapManager;

    /// <summary>
    /// These properties don't wait for _isInitialized: each one answers as soon as its own field is
    /// filled, which lets a manager use earlier ones while it starts. Before that, or without a
    /// claimed root, they throw.
    /// </summary>
    public static BroadcastManager BroadCastMgr => Running(Claimed?._broadcastManager);
    public static ResourceManager ResourceMgr => Running(Claimed?._resourceManager);
    public static FactoryManager FactoryMgr => Running(Claimed?._factoryManager);
    public static NetManager NetMgr => Running(Claimed?._netManager);
    public static GameDataManager GameDataMgr => Running(Claimed?._gameDataManager);
    public static LocalizationManager LocalizationMgr => Running(Claimed?._localizationManager);
    public static InputManager InputMgr => Running(Claimed?._inputManager);
    public static UserManager UserMgr => Running(Claimed?._userManager);
    public static SoundManager SoundMgr => Running(Claimed?._soundManager);
    public static WidgetManager WidgetMgr => Running(Claimed?._widgetManager);
    public static PageManager PageMgr => Running(Claimed?._pageManager);
    public static GameManager GameMgr => Running(Claimed?._gameManager);
    public static AdsManager AdsMgr => Running(Claimed?._adsManager);
    public static AppEventDataManager AppEventDataMgr => Running(Claimed?._appEventDataManager);
    public static FaceBookManager FaceBookMgr => Running(Claimed?._faceBookManager);
    public static BrazeManager BrazeMgr => Running(Claimed?._brazeManager);
    public static FirebaseManager FirebaseManager => Running(Claimed?._firebaseManager);
    public static IAPManager IAPManager => Running(Claimed?._iapManager);

    /// <summary>The managers in the order in which they are driven.</summary>
    public IReadOnlyList<ManagerBase> Managers => _managers;

    /// <summary>Appends a manager, unless there is one of its name in any letter case.</summary>
    public void AddManager(ManagerBase manager)
    {
        if (IndexOfManager(manager.Name) < 0)
            _managers.Add(manager);
    }

    public void RemoveManager(ManagerBase manager) => RemoveManager(manager.Name);

    /// <summary>
    /// This only takes the manager out of the driven list. Its field stays filled and OnAppEnd
    /// isn't called; DestroyManager does all of that. An unknown name changes nothing.
    /// </summary>
    public void RemoveManager(string name)
    {
        if (IndexOfManager(name) is >= 0 and var index)
            _managers.RemoveAt(index);
    }

    /// <summary>Fills an empty field with a started manager. Missing settings are added with their defaults.</summary>
    public bool CreateManager<T, S>([NotNull] ref T? manager)
        where T : GlobalManagerBase<S>, new()
        where S : ManagerSettingBase, new()
    {
        // The false tells Register that nothing was started, so the manager isn't appended again.
        if (manager is not null)
            return false;

        // ReturnNull leaves the fallback to this line, which adds the missing settings to the root
        // object itself.
        var setting = ComponentFactory.GetChildComponent<S>(Object, IfNotExist.ReturnNull) ?? Object.Add<S>();
        // The ref writes the field before OnAppStart runs, so the manager's own static property
        // already answers during its start.
        manager = new T();
        manager.OnAppStart(setting);
        return true;
    }

    public void DestroyManager<T>(ref T? manager) where T : ManagerBase
    {
        // A surplus Global destroys itself before creating any managers, yet its OnDestroyed still
        // comes through here with every field null.
        if (manager is null)
            return;

        // The manager ends while its field and its place in the list are still filled; both are
        // cleared afterwards.
        manager.OnAppEnd();
        RemoveManager(manager);
        manager = null;
    }

    private static T Running<T>(T? manager) where T : ManagerBase =>
        manager ?? throw new InvalidOperationException($"{typeof(T).Name} hasn't been created yet, or has ended.");

    /// <summary>
    /// Gives -1 when there is no match. With the managers created below, "inputmanager" finds
    /// InputManager at index 6, and removing it moves UserManager from 7 to 6.
    /// </summary>
    private int IndexOfManager(string name) =>
        _managers.FindIndex(manager => string.Equals(manager.Name, name, StringComparison.OrdinalIgnoreCase));

    // While it starts, a manager may use those above it.
    private void CreateManagers()
    {
        _managers.Clear();
        Register<BroadcastManager, BroadcastManagerSetting>(ref _broadcastManager);
        Register<ResourceManager, ResourceManagerSetting>(ref _resourceManager);
        Register<FactoryManager, FactoryManagerSetting>(ref _factoryManager);
        Register<NetManager, NetManagerSetting>(ref _netManager);
        Register<GameDataManager, GameDataManagerSetting>(ref _gameDataManager);
        Register<LocalizationManager, LocalizationManagerSetting>(ref _localizationManager);
        Register<InputManager, InputManagerSetting>(ref _inputManager);
        Register<UserManager, UserManagerSetting>(ref _userManager);
        Register<SoundManager, SoundManagerSetting>(ref _soundManager);
        Register<WidgetManager, WidgetManagerSetting>(ref _widgetManager);
        Register<PageManager, PageManagerSetting>(ref _pageManager);
        Register<GameManager, GameManagerSetting>(ref _gameManager);
        Register<AdsManager, AdsManagerSetting>(ref _adsManager);
        Register<AppEventDataManager, AppEventDataManagerSetting>(ref _appEventDataManager);
        Register<FaceBookManager, FaceBookManagerSetting>(ref _faceBookManager);
        Register<BrazeManager, BrazeManagerSetting>(ref _brazeManager);
        Register<FirebaseManager, FirebaseManagerSetting>(ref _firebaseManager);
        Register<IAPManager, IAPManagerSetting>(ref _iapManager);
        // Set last, so an exception from any start leaves it false.
        _isInitialized = true;
    }

    private void Register<T, S>(ref T? manager)
        where T : GlobalManagerBase<S>, new()
        where S : ManagerSettingBase, new()
    {
        // Appending must follow the start, because OnAppStart sets the Name that AddManager
        // compares. Before it every name is empty, and the second manager would pass for a
        // duplicate of the first.
        if (CreateManager<T, S>(ref manager))
            AddManager(manager);
    }

    // Deliberately not the reverse of the creation order.
    private void DestroyManagers()
    {
        // Compared with the reverse order, SoundManager outlives UserManager and InputManager, and
        // AdsManager goes last instead of before GameManager.
        DestroyManager(ref _iapManager);
        DestroyManager(ref _firebaseManager);
        DestroyManager(ref _brazeManager);
        DestroyManager(ref _faceBookManager);
        DestroyManager(ref _appEventDataManager);
        DestroyManager(ref _gameManager);
        DestroyManager(ref _pageManager);
        DestroyManager(ref _widgetManager);
        DestroyManager(ref _userManager);
        DestroyManager(ref _inputManager);
        DestroyManager(ref _soundManager);
        DestroyManager(ref _localizationManager);
        DestroyManager(ref _gameDataManager);
        DestroyManager(ref _netManager);
        DestroyManager(ref _factoryManager);
        DestroyManager(ref _resourceManager);
        DestroyManager(ref _broadcastManager);
        // All the other fields are null by now, so in its OnAppEnd the ads manager can't reach
        // another manager: their properties throw, and messages are dropped.
        DestroyManager(ref _adsManager);
        _isInitialized = false;
    }
}
