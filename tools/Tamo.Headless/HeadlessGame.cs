using System.Text;
using Tamo.Server;
using Tamo.StandIns;
using Tamo.Templates;

namespace Tamo.Headless;

/// <summary>
/// The real game, stand-ins and server without a window, on a clock that only the caller advances. It belongs to the
/// thread that made it. A fault that the game logs is thrown from the frame in which it happened.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameTime = 1 / 30f;

    private const int KeptLogLines = 500;

    private readonly HeadlessOptions _options;
    private readonly IDisposable? _server;
    private readonly Func<IEnumerable<PlayerRecord>> _readRecords;
    private readonly List<string> _faults = [];
    private readonly Queue<(LogLevel Level, string Text)> _log = [];
    private SaveTrap? _saveTrap;

    /// <summary>Loads the boot scene. No frame has run yet.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ??= new HeadlessOptions();
        StandIns = new StandInServices(options.DataDir, Warn);
        Preferences = options.DataDir is null ? new Preferences() : Preferences.Open(options.DataDir, Warn);
        (_server, Network, _readRecords) = StartServer();
        World = Boot();
    }

    public World World { get; private set; }
    public StandInServices StandIns { get; }
    public Preferences Preferences { get; private set; }
    public ScriptedNetwork Network { get; }
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The wall clock. It moves with the frames, and can be set.</summary>
    public DateTime UtcNow { get; set; } = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>When set, every frame is drawn into it.</summary>
    public DrawList? Drawing { get; set; }

    /// <summary>
    /// The player as the server holds it, read directly rather than through a request; null before the first login.
    /// Either server is expected to know one player.
    /// </summary>
    public PlayerRecord? ServerRecord => _readRecords().SingleOrDefault();

    /// <summary>The most recent lines.</summary>
    public IEnumerable<(LogLevel Level, string Text)> Log => _log;

    public void Step(float seconds = FrameTime)
    {
        UtcNow = UtcNow.AddSeconds(seconds);
        World.RunFrame(seconds, Drawing);
        ThrowOnFault();
    }

    public void RunFor(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs frames until the condition holds, and throws when it doesn't within so much game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = (int)(withinSeconds / FrameTime); !condition(); frames--)
        {
            if (frames == 0)
                throw new GameFaultException($"After {withinSeconds} s of game time, still waiting for: {what}") { IsHang = true };
            Step();
        }
    }

    /// <summary>Quits and starts again with the same saves, stand-ins and server.</summary>
    public void Restart()
    {
        World.Dispose();
        World = Boot();
    }

    /// <summary>
    /// Drops the world where it stands, with nothing closed or saved, and starts again on the saves that reached the disk,
    /// with the same stand-ins and server. Only a game with a data folder has a disk to start again from.
    /// </summary>
    public void Kill()
    {
        var folder = _options.DataDir ?? throw new InvalidOperationException("A game without a data folder can't be killed.");
        _saveTrap?.PutBack();
        _saveTrap = null;
        Preferences = Preferences.Open(folder, Warn);
        World = Boot();
    }

    /// <summary>
    /// Lets the next save of the preferences be the last that a <see cref="Kill"/> finds, so that the game starts again
    /// as if it had died just as the save after it was about to be written.
    /// </summary>
    public void FreezeSavesAfterTheNext()
    {
        var folder = _options.DataDir ?? throw new InvalidOperationException("A game without a data folder saves nothing to a disk.");
        _saveTrap = new SaveTrap(folder);
    }

    /// <summary>Takes the faults logged so far, for a caller that provoked them.</summary>
    public List<string> TakeFaults()
    {
        List<string> faults = [.. _faults];
        _faults.Clear();
        return faults;
    }

    public void Dispose()
    {
        World.Dispose();
        _server?.Dispose();
        ThrowOnFault();
    }

    private World Boot()
    {
        var host = new Host
        {
            AssetsDir = _options.AssetsDir,
            Device = _options.Device,
            Seed = _options.Seed,
            Settings = _options.Settings,
            Preferences = Preferences,
            Http = Network,
            UtcNow = () => UtcNow,
            OpenLink = OpenedLinks.Add,
            Log = Record,
        };
        var world = TamoGame.Start(StandIns.Complete(host), StandIns.Install);
        ThrowOnFault();
        return world;
    }

    // Either way the answer is there before the next frame, so game time never depends on the machine's speed.
    private (IDisposable?, ScriptedNetwork, Func<IEnumerable<PlayerRecord>>) StartServer()
    {
        if (_options.Server == ServerKind.Plain)
        {
            var plain = new PlainServer(_options.AssetsDir, () => UtcNow);
            var records = () => plain.Players.Select(player => player.ToRecord());
            if (_options.UsesSockets)
            {
                var host = PlainHost.Start(plain);
                var overHttp = new HttpTransport(Task.FromResult(host.Address)) { Timeout = TimeSpan.FromMinutes(1) };
                var viaHost = new ScriptedNetwork(call => overHttp.Send(call).GetAwaiter().GetResult()) { PlainHost = host };
                return (host, viaHost, records);
            }

            var network = new ScriptedNetwork(call =>
            {
                var (status, text) = plain.Handle(
                    call.Method, call.Url, call.Headers.GetValueOrDefault("Authorization"), call.Body);
                return new HttpReply(HttpState.Finished, status, text);
            });
            return (null, network, records);
        }

        var options = new ServerOptions(_options.AssetsDir, _options.DataDir, () => StandIns.StorePublicKey);
        if (_options.UsesSockets)
        {
            var local = LocalServer.Start(options);
            var http = new HttpTransport(local.Address) { Timeout = TimeSpan.FromMinutes(1) };
            return (local, new ScriptedNetwork(call => http.Send(call).GetAwaiter().GetResult()), () => Records(local.Game));
        }

        var server = new GameServer(options);
        return (server, new ScriptedNetwork(call =>
        {
            var answer = server.Handle(
                call.Method, call.Url, call.Headers.GetValueOrDefault("Authorization"), call.Body,
                call.Headers.GetValueOrDefault(GameServer.RequestKeyHeader));
            return new HttpReply(HttpState.Finished, answer.Status, Encoding.UTF8.GetString(answer.Body));
        }), () => Records(server));
    }

    private static IEnumerable<PlayerRecord> Records(GameServer? server) =>
        from player in server?.ReadPlayers() ?? []
        select new PlayerRecord(
            (uint)player.Level, (uint)player.Jewels, player.Items.ToDictionary(item => item.Key, item => (uint)item.Value));

    private void Warn(string text) => Record(LogLevel.Warning, text);

    private void Record(LogLevel level, string text)
    {
        if (_log.Count == KeptLogLines)
            _log.Dequeue();
        _log.Enqueue((level, text));
        if (level == LogLevel.Fault)
            _faults.Add(text);
    }

    private void ThrowOnFault()
    {
        if (_faults.Count > 0)
            throw new GameFaultException(string.Join('\n', TakeFaults().Distinct()));
    }
}
