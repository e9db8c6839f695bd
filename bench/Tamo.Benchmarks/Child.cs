/*
 * Starts a program, waits for it to end and turns its standard output into figures by name.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tamo.Benchmarks;

/// <summary>A measurement in a process of its own, which reports back in lines of "name value".</summary>
internal static class Child
{
    public static Dictionary<string, double> Run(string program, string[] arguments, string what)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        // Gives the child OpenAL Soft's silent output, so it needs no sound device.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var child = Process.Start(start)!;
        // Read to the end before waiting, or a child that fills the pipe would block and never
        // exit.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // Other lines are dropped, but a name reported twice throws.
        var values = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' '))
            .Where(parts => parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out _))
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
        return child.ExitCode == 0 && values.Count > 0
            ? values
            : throw new InvalidOperationException($"The {what} run ended with {child.ExitCode}:\n{output}");
    }
}
