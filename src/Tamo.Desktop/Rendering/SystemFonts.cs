namespace Tamo.Desktop;

/// <summary>Where the system keeps its fonts, and which of them could stand in for the game's own.</summary>
internal static class SystemFonts
{
    private static readonly string[] Extensions = [".ttf", ".otf"];

    // Words in a file's name that mark a face too far from the game's plain, upright, rounded letters.
    private static readonly string[] Unlike = ["Mono", "Serif", "Italic", "Oblique", "Condensed", "Light", "Thin", "Symbol"];

    /// <summary>The folders of this kind of system, where they exist.</summary>
    public static IEnumerable<string> Folders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        IEnumerable<string> folders =
            OperatingSystem.IsWindows() ? [Environment.GetFolderPath(Environment.SpecialFolder.Fonts)]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Fonts", "/Library/Fonts", Path.Combine(home, "Library/Fonts")]
            : [
                Path.Combine(Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } data ? data : Path.Combine(home, ".local/share"), "fonts"),
                Path.Combine(home, ".fonts"),
                .. (Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } dirs ? dirs : "/usr/local/share:/usr/share")
                    .Split(':', StringSplitOptions.RemoveEmptyEntries).Select(dir => Path.Combine(dir, "fonts")),
            ];
        return folders.Where(Directory.Exists);
    }

    /// <summary>
    /// The font files under the folders, likeliest first: sans faces of the weight asked for, those beside a font already
    /// chosen (most often of its family) before others, plainest names first.
    /// </summary>
    public static IEnumerable<string> Candidates(IEnumerable<string> folders, bool asBold, string? beside = null) =>
        folders.Where(Directory.Exists)
            .SelectMany(folder => Files(folder))
            .OrderBy(file => Rank(Path.GetFileNameWithoutExtension(file), asBold))
            .ThenBy(file => beside is null || Path.GetDirectoryName(file) != Path.GetDirectoryName(beside))
            .ThenBy(file => Path.GetFileName(file).Length)
            .ThenBy(file => file, StringComparer.Ordinal);

    private static IEnumerable<string> Files(string folder)
    {
        try
        {
            var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
            return [.. Directory.EnumerateFiles(folder, "*", options)
                .Where(file => Extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static int Rank(string name, bool asBold)
    {
        bool Has(string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
        var rank = Has("Sans") ? 0 : 1;
        if (Unlike.Any(Has))
            rank += 4;
        if (Has("Bold") != asBold)
            rank += 2;
        return rank;
    }
}
