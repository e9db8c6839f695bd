namespace Tamo.StandIns;

/// <summary>Small text files by name.</summary>
internal abstract class DataFolder(Action<string> warn)
{
    /// <returns>Null when there is no such file.</returns>
    public abstract string? Read(string name);

    /// <summary>Replaces the file whole or not at all. Only its owner can read it.</summary>
    public abstract void Write(string name, string text);

    public abstract void Append(string name, string text);

    public abstract long SizeOf(string name);

    public abstract void Move(string name, string overName);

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

    /// <summary>Runs a change that the game can go on without, and reports its failure.</summary>
    public bool TryChange(string name, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            warn($"The file {name} can't be written: {exception.Message}");
            return false;
        }
    }

    protected abstract string MoveAside(string name);
}
