namespace Tamo.StandIns;

internal sealed class DiskFolder(string path, Action<string> warn) : DataFolder(warn)
{
    private readonly string _path = Directory.CreateDirectory(path).FullName;

    public override string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public override void Write(string name, string text) => AtomicFile.Write(PathOf(name), text);

    public override void Append(string name, string text)
    {
        if (!File.Exists(PathOf(name)))
        {
            Write(name, text);
            return;
        }

        // Unbuffered, so that what failed to go out is never tried again as the stream closes.
        using var stream = new FileStream(PathOf(name), FileMode.Open, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var whole = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush();
        }
        catch (IOException)
        {
            // A line cut off by a full disk would spoil the file for its reader.
            TryCutBack(stream, whole);
            throw;
        }
    }

    public override long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public override void Move(string name, string overName) => File.Move(PathOf(name), PathOf(overName), overwrite: true);

    public override IReadOnlyList<string> SetAsideNames(string name) =>
        [.. AtomicFile.SetAsideFiles(PathOf(name)).Select(Path.GetFileName).OfType<string>()];

    protected override string MoveAside(string name) => AtomicFile.SetAside(PathOf(name));

    private static void TryCutBack(FileStream stream, long length)
    {
        try
        {
            stream.SetLength(length);
        }
        catch (IOException)
        {
            // The write's own failure is the one to report.
        }
    }

    private string PathOf(string name) => Path.Combine(_path, name);
}
