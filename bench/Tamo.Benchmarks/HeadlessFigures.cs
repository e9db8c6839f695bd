using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using static E_EngineState;
using static System.FormattableString;

namespace Tamo.Benchmarks;

/// <summary>What can be measured on the real game without a window.</summary>
internal static class HeadlessFigures
{
    private const int HeavyRounds = 20, ThinkingFrames = 900, WarmFrames = 300, SpeedLevels = 10;
    private const int FewLevels = 5, ManyLevels = 50;
    private const int BoardSize = 9, PairRow = 4;

    public const string ChildFlag = "--headless";
    public const string Cascade = "cascade", Play = "play";

    /// <summary>In the first rounds after the process starts, much of the code runs as first compiled.</summary>
    private const int ColdRounds = 3, WarmingRounds = 5;

    public static IEnumerable<Figure> Measure()
    {
        var fresh = Child.Run(Environment.ProcessPath!, [ChildFlag, Cascade], "fresh cascade");
        yield return Figure.Noted(
            $"Update of a frame, rainbow pair on a full board, cold: the first {ColdRounds} rounds in a fresh process "
            + Invariant($"({fresh["frames"]:0} frames), 99th percentile"),
            fresh["p99_ms"], "ms");
        var (frames, warm) = HeaviestUpdate(WarmingRounds, HeavyRounds);
        yield return Figure.AtMost(
            $"Update of a frame, rainbow pair on a full board, warm: {HeavyRounds} rounds after {WarmingRounds} ({frames} frames), "
            + "99th percentile",
            1, warm, "ms");
        yield return AllocationWhileThinking();
        if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
        {
            var freshPlay = Child.Run(Environment.ProcessPath!, [ChildFlag, Play], "fresh play");
            yield return Figure.Noted(
                $"Play without a window on one core, levels 1 to {SpeedLevels}, fresh: the first play in a new process",
                freshPlay["times_real_time"], "x real time");
            _ = SpeedOnOneCore();
            yield return Figure.AtLeast(
                $"Play without a window on one core, levels 1 to {SpeedLevels}, warm: played a second time in one process", 300,
                SpeedOnOneCore(), "x real time");
        }
        else
        {
            yield return Figure.Missing("Play without a window on one core", ">= 300 x real time", "can't pin to one core here");
        }

        foreach (var growth in GrowthOverLevels())
            yield return growth;
    }

    /// <summary>Runs in a child process, which has done nothing else before.</summary>
    public static void RunAsChild(string what, TextWriter report)
    {
        Dictionary<string, double> values = [];
        if (what == Cascade)
            (values["frames"], values["p99_ms"]) = HeaviestUpdate(0, ColdRounds);
        else if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
            values["times_real_time"] = SpeedOnOneCore();
        foreach (var (name, value) in values)
            report.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value}"));
    }

    /// <summary>
    /// Two rainbows side by side on a full board: swapped, they clear it, and the refill cascades. The frames of the
    /// counted rounds, and their 99th percentile.
    /// </summary>
    private static (int Frames, double Percentile) HeaviestUpdate(int warmingRounds, int countedRounds)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = 11 });
        var level = FullBoardWithRainbowPair();
        List<double> times = [];
        for (var round = 0; round < warmingRounds + countedRounds; round++)
        {
            game.StartLevel(level);
            game.RunUntilTurn();
            var (left, right) = (game.PointOf(Cell(game, 3, PairRow)), game.PointOf(Cell(game, 4, PairRow)));
            game.World.Input.Press(left);
            game.World.Input.Move(right);
            game.World.Input.Release(right);
            var hasStarted = false;
            while (!hasStarted || game.Engine.EnumEngineState != USERTURN)
            {
                var start = Stopwatch.GetTimestamp();
                game.Step();
                if (round >= warmingRounds)
                    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                hasStarted |= game.Engine.EnumEngineState != USERTURN;
            }
        }

        times.Sort();
        return (times.Count, times[(int)(times.Count * 0.99)]);
    }

    /// <summary>On level 1 at the first turn, with the draw list filled every frame, hints and idle clips included.</summary>
    private static Figure AllocationWhileThinking()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = 3 });
        game.StartLevel(1);
        game.RunUntilTurn();
        game.Drawing = new DrawList();
        for (var i = 0; i < WarmFrames; i++)
            game.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < ThinkingFrames; i++)
            game.Step();
        var perFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / ThinkingFrames;
        return Figure.AtMost("Allocation in a frame while the player thinks, draw list included (headless)", 0, perFrame, "B");
    }

    /// <summary>Levels played to their end by the attentive player, its own thinking included, on one core.</summary>
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("windows")]
    private static double SpeedOnOneCore()
    {
        using var process = Process.GetCurrentProcess();
        var cores = process.ProcessorAffinity;
        process.ProcessorAffinity = 1;
        try
        {
            var (gameSeconds, clock) = (0.0, Stopwatch.StartNew());
            for (var level = 1; level <= SpeedLevels; level++)
            {
                // Our server pays a clear no more than the player's own level can, and each is played by a new player.
                using var game = new HeadlessGame(new HeadlessOptions { Seed = level, Server = ServerKind.Plain });
                var frames = game.World.Frame;
                PlayToTheEnd(game, (uint)level, level);
                gameSeconds += (game.World.Frame - frames) * HeadlessGame.FrameTime;
            }

            return gameSeconds / clock.Elapsed.TotalSeconds;
        }
        finally
        {
            process.ProcessorAffinity = cores;
        }
    }

    /// <summary>
    /// One game that plays the first five levels over and over, counted after five plays, fifty and a hundred. The
    /// same levels each time, so that only what one play leaves behind can add up.
    /// </summary>
    private static IEnumerable<Figure> GrowthOverLevels()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = 5 });
        Dictionary<int, Census> counted = [];
        for (var played = 1; played <= 2 * ManyLevels; played++)
        {
            PlayToTheEnd(game, (uint)((played - 1) % FewLevels + 1), played);
            if (played is FewLevels or ManyLevels or 2 * ManyLevels)
            {
                // Always counted on the same screen: the first turn of level 1, which is then played as usual.
                game.StartLevel(1);
                game.RunUntilTurn();
                counted[played] = Census.Take(game);
            }
        }

        yield return Growth(counted, FewLevels, ManyLevels);
        yield return Growth(counted, ManyLevels, 2 * ManyLevels);
    }

    private static Figure Growth(Dictionary<int, Census> counted, int earlier, int later) => new(
        $"Live objects, routines, tweens, sprites, heap after {later} levels against after {earlier}",
        "no growth", $"{counted[earlier]} -> {counted[later]}", (counted[later] - counted[earlier]).IsNone);

    /// <summary>Plays a level from its start until its ending popup shows.</summary>
    private static void PlayToTheEnd(HeadlessGame game, uint level, int seed)
    {
        game.StartLevel(level);
        var player = new AttentivePlayer(game, seed);
        try
        {
            if (!player.PlayLevel() && game.Engine.EnumEngineState == OUTOFMOVE)
                player.DeclineMoreMoves();
        }
        catch (GameFaultException refused) when (!refused.IsHang && refused.Message.StartsWith("The game didn't take"))
        {
            // The player misjudged a move; the level is left as it is, and the next one replaces it.
            return;
        }

        game.RunUntil(() => game.Shown<GameClearPopupWidget>() is not null || game.Shown<GameFailedPopupWidget>() is not null,
            withinSeconds: 120, what: "the level's ending");
        game.RunFor(2);
    }

    private static BoardCell Cell(HeadlessGame game, int col, int row) => game.Engine.Board[new Vector2Int(col, row)];

    private static PacketGameInfo FullBoardWithRainbowPair()
    {
        // Columns from the left, each from its top cell down; the top row makes new blocks.
        var cells = from col in Enumerable.Range(0, BoardSize)
                    from row in Enumerable.Range(0, BoardSize).Reverse()
                    select (col, row) switch
                    {
                        (3 or 4, PairRow) => "TA:BH",
                        (_, BoardSize - 1) => "TA.S1:BA",
                        _ => "TA:BA",
                    };
        return new PacketGameInfo
        {
            gid = 1,
            move_cnt = 99,
            clear_condition = "BA.C1:999",
            drop_data = "100,100,100,100,100,0",
            board_data = string.Join('-', cells),
            system_data = "",
            mission_data = "",
        };
    }
}
