using System.Diagnostics;
using System.Globalization;
using Tamo.Desktop;

namespace Tamo.Benchmarks;

/// <summary>
/// What needs the real window. Each measurement runs in a process of its own, so that launch and peak memory are a
/// fresh start's, and reports back in lines of "name value".
/// </summary>
internal static class WindowFigures
{
    public const string ChildFlag = "--window";
    public const string Bare = "bare", Busy = "busy";

    public static IEnumerable<Figure> Measure()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            const string why = "needs a display (run under xvfb-run)";
            yield return Figure.Missing("Busy level's frame against a bare frame of 400 sprites", "<= 1.25 x", why);
            yield return Figure.Missing("Allocation in a frame while the player thinks, in the window", "<= 0 B", why);
            yield return Figure.Missing("Frames over 33 ms during a level", "none", why);
            yield return Figure.Missing("Launch to first frame", "<= 1 s", why);
            yield return Figure.Missing("Launch against the bare window's", "<= 1.5 x", why);
            yield return Figure.Missing("Peak memory in the window", "<= 300 MB", why);
            yield return Figure.Missing("Peak memory against the bare window's", "<= 1.1 x", why);
            yield break;
        }

        var bare = RunChild(Bare);
        var busy = RunChild(Busy);
        var (bareFrame, busyFrame) = (bare["frame_ms"], busy["frame_ms"]);
        yield return Figure.AtMost(
            $"Busy level's frame ({busyFrame:0.00} ms) against a bare frame of 400 sprites ({bareFrame:0.00} ms)",
            1.25, busyFrame / bareFrame, "x");
        yield return Figure.AtMost(
            "Allocation in a frame while the player thinks, in the window", 0, busy["thinking_bytes"], "B");
        yield return Figure.AtMost(
            $"Frames over 33 ms during a level (of {busy["level_frames"]:0}, longest {busy["longest_ms"]:0.0} ms)",
            0, busy["slow_frames"], "frames");
        var (bareLaunch, busyLaunch) = (bare["first_frame_s"], busy["first_frame_s"]);
        yield return Figure.AtMost("Launch to first frame", 1, busyLaunch, "s");
        yield return Figure.AtMost(
            $"Launch ({busyLaunch:0.00} s) against the bare window's ({bareLaunch:0.00} s)", 1.5, busyLaunch / bareLaunch, "x");
        var (barePeak, busyPeak) = (bare["peak_mb"], busy["peak_mb"]);
        yield return Figure.AtMost("Peak memory in the window", 300, busyPeak, "MB");
        yield return Figure.AtMost(
            $"Peak memory ({busyPeak:0} MB) against the bare window's ({barePeak:0} MB)", 1.1, busyPeak / barePeak, "x");
        yield return Figure.Noted("Peak memory of the local server's own process, not counted above", busy["server_peak_mb"], "MB");
    }

    /// <summary>Runs in the child process.</summary>
    public static void RunAsChild(string what, TextWriter report)
    {
        var values = what == Bare ? BareScene.Run() : BusyLevel.Run();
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

    private static Dictionary<string, double> RunChild(string what)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [ChildFlag, what]) { RedirectStandardOutput = true };
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var values = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' '))
            .Where(parts => parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out _))
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
        return child.ExitCode == 0 && values.Count > 0
            ? values
            : throw new InvalidOperationException($"The {what} window ended with {child.ExitCode}:\n{output}");
    }
}
