using System.Diagnostics;
using System.Globalization;
using static System.FormattableString;

namespace Tamo.Benchmarks;

/// <summary>
/// What needs the real window. Each measurement runs in a process of its own, so that launch and peak memory are a
/// fresh start's, and reports back in lines of "name value". The game is held against the bare window, a program of
/// its own that only clears a window of the game's size, in pairs taken in turns so that both meet the same load.
/// </summary>
internal static class WindowFigures
{
    public const string ChildFlag = "--window";
    public const string Sprites = "sprites", Busy = "busy";

    private const int Pairs = 3;
    private const string FloorProgram = "Tamo.BareWindow";

    public static IEnumerable<Figure> Measure()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            const string why = "needs a display (run under xvfb-run)";
            yield return Figure.Missing("Busy level's frame against a frame of the same window at rest", "<= 1.25 x", why);
            yield return Figure.Missing("Allocation in a frame while the player thinks, in the window", "<= 0 B", why);
            yield return Figure.Missing("Frames over 33 ms during a level", "none", why);
            yield return Figure.Missing("The splash, the game's first whole picture", "<= 1 s", why);
            yield return Figure.Missing("The splash against the bare window's first picture", "<= 1.5 x", why);
            yield return Figure.Missing("Peak memory of the game's process", "<= 300 MB", why);
            yield return Figure.Missing("Peak memory of the game's process against the bare window's", "<= 1.6 x", why);
            yield break;
        }

        // A player's first start makes the sprites' pictures and keeps them in the data folder; the starts after it
        // read them. The first is measured once, and the pairs are later starts.
        var kept = Directory.CreateTempSubdirectory("tamo-pictures-");
        var picturesFile = Path.Combine(kept.FullName, "pictures");
        var firstStart = RunChild(Busy, picturesFile);
        List<(Dictionary<string, double> Floor, Dictionary<string, double> Game)> pairs = [];
        for (var pair = 0; pair < Pairs; pair++)
        {
            // Each goes first in turn, so that neither always meets a cold disk or a busier moment.
            if (pair % 2 == 0)
            {
                var floor = RunFloor();
                pairs.Add((floor, RunChild(Busy, picturesFile)));
            }
            else
            {
                var game = RunChild(Busy, picturesFile);
                pairs.Add((RunFloor(), game));
            }
        }

        kept.Delete(recursive: true);
        var games = pairs.ConvertAll(pair => pair.Game);
        var everyGame = games.Prepend(firstStart).ToList();
        yield return Figure.AtMost(
            $"Busy level's frame ({Each(games, "frame_ms", "0.00")} ms) against a frame of the same window at rest, "
            + $"while the player thinks ({Each(games, "rest_frame_ms", "0.00")} ms), median of {Pairs}",
            1.25, Median(games.Select(game => game["frame_ms"] / game["rest_frame_ms"])), "x");
        yield return Figure.AtMost(
            $"Allocation in a frame while the player thinks, in the window ({Each(everyGame, "thinking_bytes", "0.##")} B), most",
            0, everyGame.Max(game => game["thinking_bytes"]), "B");
        yield return Figure.AtMost(
            $"Frames over 33 ms during a level, first start and later ones (of {Each(everyGame, "level_frames", "0")}, "
            + $"longest {Each(everyGame, "longest_ms", "0.0")} ms), all runs",
            0, everyGame.Sum(game => game["slow_frames"]), "frames");

        var floors = pairs.ConvertAll(pair => pair.Floor);
        yield return Figure.AtMost(
            $"The splash, the game's first whole picture, at a later start ({Each(games, "first_frame_s", "0.00")} s), median",
            1, Median(games.Select(game => game["first_frame_s"])), "s");
        yield return Figure.AtMost(
            $"The splash against the bare window's first picture ({Each(floors, "first_frame_s", "0.00")} s), median of pairs",
            1.5, Median(pairs.Select(pair => pair.Game["first_frame_s"] / pair.Floor["first_frame_s"])), "x");
        yield return Figure.AtMost(
            $"Peak memory of the game's process, at a later start ({Each(games, "peak_mb", "0")} MB), median",
            300, Median(games.Select(game => game["peak_mb"])), "MB");
        yield return Figure.AtMost(
            $"Peak memory of the game's process against the bare window's ({Each(floors, "peak_mb", "0")} MB), median of pairs",
            1.6, Median(pairs.Select(pair => pair.Game["peak_mb"] / pair.Floor["peak_mb"])), "x");
        var (floorLaunch, floorPeak) = (Median(floors.Select(floor => floor["first_frame_s"])), Median(floors.Select(floor => floor["peak_mb"])));
        yield return Figure.Noted(
            Invariant($"A first start, whose pictures are made rather than read: the splash at {firstStart["first_frame_s"]:0.00} s, ")
            + Invariant($"{firstStart["first_frame_s"] / floorLaunch:0.00} x the bare window's median; peak {firstStart["peak_mb"]:0} MB, ")
            + Invariant($"{firstStart["peak_mb"] / floorPeak:0.00} x; the busy frame {firstStart["frame_ms"] / firstStart["rest_frame_ms"]:0.00} x the one at rest"),
            firstStart["first_frame_s"], "s");
        yield return Figure.Noted(
            $"Peak memory of the local server's own process ({Each(games, "server_peak_mb", "0")} MB), not counted above; "
            + $"it answered at {Each(games, "server_ready_s", "0.00")} s, which the splash doesn't wait for",
            Median(games.Select(game => game["server_peak_mb"])), "MB");

        var sprites = RunChild(Sprites);
        yield return Figure.Noted(
            Invariant($"A scene of a background and 400 sprites in the game's window: frame; first picture {sprites["first_frame_s"]:0.00} s, ")
            + Invariant($"peak {sprites["peak_mb"]:0} MB"),
            sprites["frame_ms"], "ms");
    }

    /// <summary>Runs in the child process.</summary>
    public static void RunAsChild(string what, string? picturesFile, TextWriter report)
    {
        var values = what == Sprites ? SpriteScene.Run() : BusyLevel.Run(picturesFile);
        foreach (var (name, value) in values)
            report.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value}"));
    }

    /// <summary>From the start of this process, as the system counts it, to now.</summary>
    public static double SecondsSinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>The peak resident memory of a process so far; of this one without an id.</summary>
    public static double PeakMegabytes(int? process = null) =>
        File.ReadLines($"/proc/{process?.ToString(CultureInfo.InvariantCulture) ?? "self"}/status").Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])
            .Select(kilobytes => double.Parse(kilobytes, CultureInfo.InvariantCulture) / 1024)
            .FirstOrDefault(double.NaN);

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    private static string Each(List<Dictionary<string, double>> runs, string name, string format) =>
        string.Join(", ", runs.Select(run => run[name].ToString(format, CultureInfo.InvariantCulture)));

    private static Dictionary<string, double> RunFloor() =>
        Child.Run(Path.Combine(AppContext.BaseDirectory, FloorProgram), [], "bare window");

    private static Dictionary<string, double> RunChild(string what, string? picturesFile = null) =>
        Child.Run(Environment.ProcessPath!, picturesFile is null ? [ChildFlag, what] : [ChildFlag, what, picturesFile], what);
}
