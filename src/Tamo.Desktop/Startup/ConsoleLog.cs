using System.Text.RegularExpressions;

namespace Tamo.Desktop;

/// <summary>The game's log on the terminal: a line for each message, led by its level and without colour markup.</summary>
internal static partial class ConsoleLog
{
    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag { get; }

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Write(LogLevel level, string message) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {ColorTag.Replace(message, "")}");
}
