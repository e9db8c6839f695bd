/*
 * Turns the text files of the Episodes folder into level designs, file by file in the order of
 * their paths. Read gives each file a fresh list, and ReadLine adds to the last level in it, so a
 * level can't run on into the next file.
 */
using System.Text.RegularExpressions;

namespace Tamo.Levels;

/// <summary>Reads the episode files, in which each level is a numbered idea, some settings and a drawing.</summary>
public static partial class EpisodeReader
{
    /// <exception cref="FormatException">A line makes no sense.</exception>
    public static List<LevelDesign> ReadAll() =>
        [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Episodes"), "*.txt").Order().SelectMany(Read)];

    private static List<LevelDesign> Read(string path)
    {
        List<LevelDesign> levels = [];
        foreach (var (index, line) in File.ReadLines(path).Select(line => line.Trim()).Index())
        {
            try
            {
                if (line != "" && !line.StartsWith("//", StringComparison.Ordinal))
                    ReadLine(line, levels);
            }
            catch (FormatException error)
            {
                // The index starts at 0, so 1 is added to name the line as an editor counts it.
                throw new FormatException($"{Path.GetFileName(path)}, line {index + 1}: {error.Message}");
            }
        }

        return levels;
    }

    private static void ReadLine(string line, List<LevelDesign> levels)
    {
        // The heading test comes first because it alone may run without a level. "12. Crates"
        // starts level 12, and the words after the number aren't kept.
        if (Heading().Match(line) is { Success: true } heading)
            levels.Add(new LevelDesign(int.Parse(heading.Groups[1].Value)));
        else if (levels is not [.., var level])
            throw new FormatException("A level begins with its number and its idea.");
        else if (Settings().IsMatch(line))
            Array.ForEach(line.Split(';'), level.Set);
        else
            level.Grid.AddRow(line);
    }

    [GeneratedRegex(@"^(\d+)\. \w")]
    private static partial Regex Heading();

    // No cell is drawn with so many small letters.
    [GeneratedRegex("^[a-z]{4}")]
    private static partial Regex Settings();
}
