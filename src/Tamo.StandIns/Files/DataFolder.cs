namespace Tamo.StandIns;

/// <summary>Small text files by name.</summary>
internal abstract class DataFolder(Action<string> warn)
{
    private readonly HashSet<string> _failing = [];

    /// <returns>Null when there is no such file.</returns>
    public abstract string? Read(string name);

    /// <summary>Replaces the file whole or not at all. Only its owner can read it.</summary>
    public abstract void Write(string name, string text);

    /// <summary>Adds the text whole or not at all.</summary>
    public abstract void Append(string name, string text);

    public abstract long SizeOf(string name);

    public abstract void Move(string name, string overName);

    /// <summary>The names that damaged forms of the file were kept under, newest first.</summary>
    public abstract IReadOnlyList<string> SetAsideNames(string name);

    /// <summary>Gives the file's text, which is made on first use. A damaged file is set aside, and made anew.</summary>
    public string ReadOrCreate(string name, Func<string, bool> isSound, Func<string> create)
    {
        if (Read(name)?.Trim() is { } kept)
        {
            if (isSound(kept))
                return kept;
            SetAside(name);
        }

        var made = create();
        Write(name, made);
        return made;
    }

    public void SetAside(string name) => warn($"The file {name} was damaged. It is kept as {MoveAside(name)}.");

    public void Warn(string message) => warn(message);

    /// <summary>
    /// Runs a change that the game can go on without, and reports its failure: once, until a change of that file
    /// succeeds again, so that a full disk doesn't fill the log as well.
    /// </summary>
    public bool TryChange(string name, Action change)
    {
        try
        {
            change();
            lock (_failing)
                _failing.Remove(name);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            bool isNew;
            lock (_failing)
                isNew = _failing.Add(name);
            if (isNew)
                warn($"The file {name} can't be written: {exception.Message}");
            return false;
        }
    }

    protected abstract string MoveAside(string name);
}
