using System.Security.Cryptography;
using System.Text;

namespace Tamo.StandIns;

/// <summary>
/// What a phone would give the game, kept in a data folder instead: an identity, a store, advertising and analytics.
/// Nothing leaves the machine. One instance can serve one world after another.
/// </summary>
public sealed class StandInServices
{
    public const string DeviceIdFile = "device.id";
    public const string SaveKeyFile = "save.key";

    private const string SaveKeySetting = "SaveKey";
    private const int SaveKeyLength = 32;
    private const string SaveKeyCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private readonly DataFolder _folder;
    private readonly ReceiptSigner _signer;
    private readonly KeptDeviceId _deviceId;

    /// <param name="dataDir">Null keeps everything in memory.</param>
    /// <param name="warn">Hears of files that are damaged or can't be written.</param>
    public StandInServices(string? dataDir, Action<string> warn)
    {
        _folder = dataDir is null ? new MemoryFolder(warn) : new DiskFolder(dataDir, warn);
        _signer = new ReceiptSigner(_folder);
        _deviceId = new KeptDeviceId(_folder, DeviceIdFile);
        Analytics = new AnalyticsLog(_folder);
    }

    public AnalyticsLog Analytics { get; }

    /// <summary>
    /// What receipts are checked with. The first use ever makes the key pair, which is slow; any thread may ask.
    /// </summary>
    public string StorePublicKey => _signer.PublicKey;

    /// <summary>
    /// Gives the host this folder's device id and, unless it has one of its own, its save key. Saves that the key can't
    /// read are set aside by the game itself, however the key came to change. The game may keep another device id, the
    /// one of its saved account, through <see cref="IDeviceIdStore"/>.
    /// </summary>
    public Host Complete(Host host)
    {
        var settings = new Dictionary<string, string>(host.Settings);
        if (string.IsNullOrEmpty(settings.GetValueOrDefault(SaveKeySetting)))
        {
            settings[SaveKeySetting] = _folder.ReadOrCreate(
                SaveKeyFile,
                key => key.Length == SaveKeyLength && Ascii.IsValid(key),
                () => RandomNumberGenerator.GetString(SaveKeyCharacters, SaveKeyLength));
        }

        return host with { DeviceId = _deviceId.Read(), Settings = settings };
    }

    /// <summary>Call before the world's first scene is loaded.</summary>
    public void Install(World world)
    {
        var overlay = new SceneObject("StandIns") { SurvivesSceneLoads = true }.Add<Overlay>();
        var analytics = new LoggedAnalytics(Analytics, overlay);
        world.Provide<IDeviceIdStore>(_deviceId);
        world.Provide<IStore>(new SandboxStore(overlay, _signer, new OrderBook(_folder)));
        world.Provide<IAdNetwork>(new HouseAds(overlay));
        world.Provide<IFacebookService>(analytics);
        world.Provide<IFirebaseService>(analytics);
        world.Provide<IBrazeService>(analytics);
    }
}
