namespace Tamo.StandIns;

internal sealed class DiskFolder(string path, Action<string> warn) : DataFolder(warn)
{
    private readonly string _path = Directory.CreateDirectory(path).FullName;

    public override string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public override void Write(string name, string text) => AtomicFile.Write(PathOf(name), text);

    public override void Append(string name, string text)
    {
        if (File.Exists(PathOf(name)))
            File.AppendAllText(PathOf(name), text);
        else
            Write(name, text);
    }

    public override long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public override void Move(string name, string overName) => File.Move(PathOf(name), PathOf(overName), overwrite: true);

    protected override string MoveAside(string name) => AtomicFile.SetAside(PathOf(name));

    private string PathOf(string name) => Path.Combine(_path, name);
}
