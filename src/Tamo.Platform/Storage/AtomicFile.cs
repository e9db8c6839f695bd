namespace Tamo.Platform;

public static class AtomicFile
{
    private const string DraftSuffix = ".tmp";
    private const string SetAsideInfix = ".damaged-";

    /// <summary>
    /// Replaces a file so that a crash leaves the old text or the new, never a mix. Only its owner can read it. A write
    /// that fails (a full disk, say) throws and leaves the old file and no draft beside it.
    /// </summary>
    public static void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write(string, string)"/>
    public static void Write(string path, byte[] bytes)
    {
        var draft = path + DraftSuffix;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Discard(draft);
            throw;
        }
    }

    /// <summary>
    /// Removes what a write of this file that was cut short left behind. Only for a file that no other process writes.
    /// </summary>
    public static void DiscardDraft(string path) => Discard(path + DraftSuffix);

    /// <summary>
    /// Removes what a copy kept aside by <see cref="CopyAside"/> left behind when it was cut short. Only for a file that no
    /// other process writes.
    /// </summary>
    public static void DiscardSetAsideDrafts(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var prefix = Path.GetFileName(path) + SetAsideInfix;
        if (!Directory.Exists(folder))
            return;
        foreach (var draft in Directory.EnumerateFiles(folder, prefix + "*" + DraftSuffix))
        {
            var name = Path.GetFileName(draft);
            if (AsideNumber(name[..^DraftSuffix.Length], prefix) > 0)
                Discard(draft);
        }
    }

    /// <summary>Renames a damaged file to a name that no file set aside before has taken, and gives that name.</summary>
    public static string SetAside(string path)
    {
        var aside = NextAsideName(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Keeps a whole copy of the file under the name that <see cref="SetAside"/> would give, and leaves the file where it
    /// is. A copy of the same bytes kept last time is taken as it stands, so a run cut short before it could replace the
    /// file doesn't keep it twice.
    /// </summary>
    public static string CopyAside(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (SetAsideFiles(path).FirstOrDefault() is { } newest && File.ReadAllBytes(newest).AsSpan().SequenceEqual(bytes))
            return newest;
        var aside = NextAsideName(path);
        Write(aside, bytes);
        return aside;
    }

    /// <summary>The files that were set aside in place of this one, newest first.</summary>
    public static IReadOnlyList<string> SetAsideFiles(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var prefix = Path.GetFileName(path) + SetAsideInfix;
        if (!Directory.Exists(folder))
            return [];
        return [.. from file in Directory.EnumerateFiles(folder, prefix + "*")
                   let number = AsideNumber(Path.GetFileName(file), prefix)
                   where number > 0
                   orderby number descending
                   select file];
    }

    // Numbers only grow, so that the highest is always the file set aside last, even after one was put back.
    private static string NextAsideName(string path)
    {
        var prefix = Path.GetFileName(path) + SetAsideInfix;
        var highest = SetAsideFiles(path).Select(file => AsideNumber(Path.GetFileName(file), prefix)).FirstOrDefault();
        var next = Enumerable.Range(highest + 1, int.MaxValue - highest).First(n => !Path.Exists($"{path}{SetAsideInfix}{n}"));
        return $"{path}{SetAsideInfix}{next}";
    }

    private static int AsideNumber(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(prefix.Length), out var number) ? number : 0;

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The failure that brought us here is the one worth reporting.
        }
    }
}
