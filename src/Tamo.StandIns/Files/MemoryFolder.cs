/*
 * Keeps each file as a StringBuilder under its name, so the contents last only as long as this
 * instance. The base class runs its damage and failure handling over these methods just as it does
 * for a folder on disk.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Tamo.StandIns;

/// <summary>A folder for games that leave nothing on the disk.</summary>
internal sealed class MemoryFolder(Action<string> warn) : DataFolder(warn)
{
    private readonly ConcurrentDictionary<string, StringBuilder> _files = [];

    public override string? Read(string name) => _files.GetValueOrDefault(name)?.ToString();

    public override void Write(string name, string text) => _files[name] = new StringBuilder(text);

    public override void Append(string name, string text) => _files.GetOrAdd(name, _ => new StringBuilder()).Append(text);

    public override long SizeOf(string name) => _files.GetValueOrDefault(name)?.Length ?? 0;

    /// <summary>
    /// Replaces whatever overName held. A missing source is passed over, and overName then stays as
    /// it was.
    /// </summary>
    public override void Move(string name, string overName)
    {
        if (_files.TryRemove(name, out var text))
            _files[overName] = text;
    }

    /// <summary>
    /// One fixed name per file, so a newer damaged form replaces the older and the list holds one
    /// name at most.
    /// </summary>
    public override IReadOnlyList<string> SetAsideNames(string name) => _files.ContainsKey(AsideName(name)) ? [AsideName(name)] : [];

    protected override string MoveAside(string name)
    {
        var aside = AsideName(name);
        Move(name, aside);
        return aside;
    }

    private static string AsideName(string name) => name + ".damaged";
}
