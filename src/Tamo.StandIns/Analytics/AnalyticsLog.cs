/*
 * Turns analytics calls into JSON lines in a data folder file. LoggedAnalytics feeds Append, which
 * builds the line first and then lets DataFolder.TryChange do the file work, so a failed write
 * loses that line but doesn't stop the game.
 */
using System.Globalization;
using System.Text;

namespace Tamo.StandIns;

/// <summary>The analytics calls, one JSON object to a line. A full file takes the place of the one before it.</summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const int MaxFileBytes = 512 * 1024;

    private readonly DataFolder _folder;

    internal AnalyticsLog(DataFolder folder) => _folder = folder;

    /// <summary>The lines of the current file, oldest first.</summary>
    public string[] ReadLines() => _folder.Read(FileName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];

    internal void Append(string service, string call, string name = "", params IEnumerable<KeyValuePair<string, object>> values)
    {
        // A repeated key keeps its first place but takes the last value.
        var parameters = new OrderedDictionary<string, object>();
        foreach (var (key, value) in values)
            parameters[key] = value is DateTime time ? Iso(time) : value;

        var line = Json.Write(new Entry(Iso(Time.UtcNow), service, call, name, parameters)) + "\n";
        _folder.TryChange(FileName, () =>
        {
            // Counted before writing: at 524,200 bytes, a 100-byte line would pass 524,288, so the
            // file moves over the previous one and the line starts a new file.
            if (_folder.SizeOf(FileName) + Encoding.UTF8.GetByteCount(line) > MaxFileBytes)
                _folder.Move(FileName, PreviousFileName);
            _folder.Append(FileName, line);
        });
    }

    private static string Iso(DateTime time) => time.ToString("O", CultureInfo.InvariantCulture);

    private sealed record Entry(string time, string service, string call, string name, object parameters);
}
