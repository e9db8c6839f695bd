/*
 * Drives the game through its window and returns timing and memory figures by name. Run starts a
 * server process and the window, which hands each frame's time to Add. There a state machine goes
 * from Booting through Opening and Thinking to Playing, and quits the app when the moves are used
 * up or the level ends. Add leaves its figures in the instance's fields, and Run reads them once
 * Show has returned.
 */
using Tamo.Desktop;
using Tamo.StandIns;
using Tamo.Templates;
using static E_EngineState;

namespace Tamo.Benchmarks;

/// <summary>
/// The real game in its window, as a new player starts it: then a busy level, first left alone while the player
/// thinks and then played move after move, special blocks first. Frames are not paced, so that each shows its cost.
/// </summary>
internal sealed class BusyLevel
{
    private const uint Level = 25;
    private const int Moves = 12, ThinkingWarmFrames = 600, ThinkingFrames = 600;
    private const double SlowFrameMilliseconds = 33;

    private readonly List<double> _levelFrames = new(10_000);
    /// <summary>
    /// Sized for exactly the frames it gets, since growing during the count would add to the bytes
    /// measured.
    /// </summary>
    private readonly List<double> _restFrames = new(ThinkingFrames);
    private Phase _phase;
    private int _frames, _moves, _slowFrames;
    private long _allocatedBefore;
    private double _thinkingBytes, _firstFrameSeconds, _longest, _serverReadySeconds;

    private enum Phase { Booting, Opening, Thinking, Playing }

    /// <param name="picturesFile">Where the window keeps its pictures between starts, as the data folder holds them.</param>
    public static Dictionary<string, double> Run(string? picturesFile)
    {
        // As the shipped window does before anything else, so that the native heap is measured as a player has it.
        NativeHeap.KeepSmall();
        var dataDir = Directory.CreateTempSubdirectory("tamo-bench-").FullName;
        try
        {
            var run = new BusyLevel();
            var standIns = new StandInServices(dataDir, _ => { });
            using var server = ServerProcess.Start(Path.Combine(AppContext.BaseDirectory, "assets"), dataDir, null);
            // Noted on a pool thread whenever the address comes, so the window doesn't wait for
            // it; the figure stays 0 if it hasn't come by the end.
            _ = server.Address.ContinueWith(
                _ => run._serverReadySeconds = WindowFigures.SecondsSinceStart(), TaskScheduler.Default);
            var host = new Host
            {
                Preferences = Preferences.Open(dataDir, _ => { }),
                Seed = 25,
                Http = new HttpTransport(server.Address),
                CollectsGarbage = true,
                Log = (level, text) =>
                {
                    // Faults go to the error stream because the parent process reads the figures
                    // from standard output.
                    if (level == LogLevel.Fault)
                        Console.Error.WriteLine(text);
                },
            };
            DesktopWindow.Show("Tamo busy", host.AssetsDir, () => TamoGame.Start(standIns.Complete(host), standIns.Install),
                frameShown: run.Add, picturesFile: picturesFile);
            // Built while the server is still undisposed, as its peak memory is looked up by its
            // process id.
            return new()
            {
                ["frame_ms"] = Median(run._levelFrames),
                ["rest_frame_ms"] = Median(run._restFrames),
                ["thinking_bytes"] = run._thinkingBytes,
                ["slow_frames"] = run._slowFrames,
                ["level_frames"] = run._levelFrames.Count,
                ["longest_ms"] = run._longest,
                ["first_frame_s"] = run._firstFrameSeconds,
                ["peak_mb"] = WindowFigures.PeakMegabytes(),
                ["server_peak_mb"] = WindowFigures.PeakMegabytes(server.ProcessId),
                ["server_ready_s"] = run._serverReadySeconds,
                ["managed_mb"] = GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024),
            };
        }
        finally
        {
            // The server is declared inside the try, so it is disposed before its data folder is
            // deleted.
            Directory.Delete(dataDir, recursive: true);
        }
    }

    // Nothing in here allocates while the player thinks, so that what is counted is the game's own.
    private void Add(TimeSpan frame)
    {
        var world = World.Current;
        // Set again on every frame, so that a rate the game sets itself doesn't last.
        world.TargetFrameRate = 0;
        if (_firstFrameSeconds == 0)
            _firstFrameSeconds = WindowFigures.SecondsSinceStart();

        // Tests the phase as it was before the switch below, so the frame that ends Opening still
        // counts as a level frame. Thinking frames are kept apart, which also keeps the logging
        // here out of the allocation count.
        if (_phase != Phase.Booting && _phase != Phase.Thinking)
        {
            var milliseconds = frame.TotalMilliseconds;
            _levelFrames.Add(milliseconds);
            _longest = Math.Max(_longest, milliseconds);
            if (milliseconds > SlowFrameMilliseconds)
            {
                _slowFrames++;
                // A total since the process started: compare two of these lines to see how long
                // the collector paused between them.
                var paused = GC.GetTotalPauseDuration().TotalMilliseconds;
                Console.Error.WriteLine(
                    $"slow frame {world.Frame} in {_phase}, move {_moves}: {milliseconds:0.0} ms; collector paused {paused:0} ms so far");
            }
        }

        switch (_phase)
        {
            case Phase.Booting when IsInLevel(world):
                // Hides the last popup in the list until none is left, which relies on Hide taking
                // it off the active list.
                while (Global.WidgetMgr.GetAllActivePopupWidget() is [.., var topmost])
                    topmost.Hide();
                Global.GameMgr.Init(Level);
                Global.GameMgr.SettingGameEngine();
                _phase = Phase.Opening;
                break;
            case Phase.Opening when State == USERTURN:
                (_phase, _frames) = (Phase.Thinking, 0);
                break;
            case Phase.Thinking:
                // Frames 0 to 599 only warm up. The byte count is first read at the end of the
                // 600th, and again 600 frames later, so 60,000 bytes between the two would give
                // 100 a frame. Only this thread's allocations are counted.
                if (_frames >= ThinkingWarmFrames)
                    _restFrames.Add(frame.TotalMilliseconds);
                _frames++;
                if (_frames == ThinkingWarmFrames)
                    _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                if (_frames == ThinkingWarmFrames + ThinkingFrames)
                {
                    _thinkingBytes = (double)(GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore) / ThinkingFrames;
                    _phase = Phase.Playing;
                }
                break;
            // Stands before the move case, so the frame after the twelfth move quits, without
            // waiting for the board to settle.
            case Phase.Playing when _moves == Moves || State is END or OUTOFMOVE:
                App.Quit();
                break;
            // The order of the tests matters: a state of USERTURN proves there is an engine, which
            // ChooseMove needs. Pending input holds back a second swap, and when ChooseMove finds
            // nothing the case doesn't match and is tried again on the next frame.
            case Phase.Playing when State == USERTURN && !world.Input.HasPending && ChooseMove() is var (from, to):
                var camera = Global.GameMgr.Setting.Engine!.Camera;
                var press = camera.WorldToScreen(from.GetWorldPosition().XY());
                var release = camera.WorldToScreen(to.GetWorldPosition().XY());
                world.Input.Press(press);
                world.Input.Move(release);
                world.Input.Release(release);
                _moves++;
                break;
        }
    }

    /// <summary>
    /// Takes the upper of the two middle values when the count is even, and throws on an empty
    /// list, so a window closed before the thinking was timed fails the run.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// Null while there is no engine, which matches none of the states tested above.
    /// </summary>
    private static E_EngineState? State => Global.GameMgr.Setting.Engine?.EnumEngineState;

    private static bool IsInLevel(World world) =>
        world.Scene.Find<IngameWidget>() is not null && world.Scene.Find<LoadingPopupWidget>() is null && Global.NetMgr.IsIdle;

    /// <summary>A swap that sets a special block off if there is one, or else the first that makes a line.</summary>
    private static (BoardCell, BoardCell)? ChooseMove()
    {
        var board = Global.GameMgr.Setting.Engine!.Board;
        (BoardCell, BoardCell)? plain = null;
        foreach (var cell in board.Cells)
        {
            if (!cell.IsUserSwappable())
                continue;
            foreach (var near in cell.listNearBoardCell)
            {
                if (!BoardUtil.AcceptsSwap(near) || near.block is null)
                    continue;
                // Returns at once, even when a plain swap was found earlier. Only the cell's own
                // block is tested; a special block in a neighbour is met when the loop reaches
                // that cell.
                if (cell.block is SpecialBlockBase)
                    return (cell, near);
                // Keeps the first plain swap and skips the check from then on, while the search
                // for a special block goes on.
                if (plain is null && BoardUtil.CheckSwapPossible(board, cell, near))
                    plain = (cell, near);
            }
        }

        return plain;
    }
}
