using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tamo.Desktop;

/// <summary>
/// Sprites' pixels kept in the data folder between starts, so that a later start reads them rather than making them
/// again from their drawings. A picture is found only under the key it was made for, which names its drawing's size
/// and time and the window's scale, so a changed drawing or window makes it anew. A file that isn't one of these, a
/// damaged picture or a cut-off end is dropped and made again, never shown. Any thread may call it.
/// </summary>
internal sealed class PictureFile : IDisposable
{
    private const int MostSide = 8192, LongestKey = 4096;

    /// <summary>Each window scale adds its own pictures; a file grown past this begins again with those of one start.</summary>
    private const long MostBytes = 256L << 20;

    /// <summary>After the key: level, the drawing's size, the pixels' width and height, and their checksum.</summary>
    private const int FixedHeader = 5 * sizeof(int) + sizeof(ulong);
    private static readonly byte[] Mark = "Tamo pictures 1\n"u8.ToArray();

    private readonly ConcurrentDictionary<string, Slot> _slots = new(StringComparer.Ordinal);
    private readonly Lock _writing = new();
    private readonly SafeFileHandle _file;
    private long _end;
    private bool _isWritable = true;

    private PictureFile(SafeFileHandle file) => _file = file;

    /// <summary>Null when the file can't be opened at all; then every picture is made as if it had never been kept.</summary>
    public static PictureFile? Open(string path)
    {
        PictureFile? pictures = null;
        try
        {
            pictures = new PictureFile(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            pictures.ReadIndex();
            return pictures;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            pictures?.Dispose();
            return null;
        }
    }

    /// <summary>The key of a picture of a drawing, at a level of detail and for a window's scale.</summary>
    public static string KeyOf(string drawing, string level, float scale)
    {
        var file = new FileInfo(drawing);
        return FormattableString.Invariant($"{file.FullName}|{level}|{BitConverter.SingleToInt32Bits(scale)}|")
            + FormattableString.Invariant($"{(file.Exists ? file.Length : -1)}|{(file.Exists ? file.LastWriteTimeUtc.Ticks : 0)}");
    }

    /// <summary>The level of detail of the picture kept under a key, without reading it; none when there is none.</summary>
    public int? LevelOf(string key) => _slots.TryGetValue(key, out var slot) ? slot.Level : null;

    /// <summary>The picture kept under a key, whole; none when there is none, or it is damaged.</summary>
    public KeptPicture? Read(string key)
    {
        if (!_slots.TryGetValue(key, out var slot))
            return null;

        try
        {
            var pixels = new uint[slot.Width * slot.Height];
            var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
            if (RandomAccess.Read(_file, bytes, slot.PixelsAt) == bytes.Length && Checksum(bytes) == slot.Checksum)
                return new KeptPicture(slot.Level, slot.Size, new Bitmap(slot.Width, slot.Height, pixels));
        }
        catch (IOException)
        {
            // As good as damaged: it is made again.
        }

        _slots.TryRemove(key, out _);
        return null;
    }

    /// <summary>Keeps a picture under its key, at the end of the file. A disk that refuses is left alone after that.</summary>
    public void Write(string key, int level, Vector2 size, Bitmap bitmap)
    {
        var pixels = MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan());
        var keyBytes = Encoding.UTF8.GetBytes(key);
        var checksum = Checksum(pixels);
        var header = new byte[sizeof(int) + keyBytes.Length + FixedHeader];
        BinaryPrimitives.WriteInt32LittleEndian(header, keyBytes.Length);
        keyBytes.CopyTo(header, sizeof(int));
        var rest = header.AsSpan(sizeof(int) + keyBytes.Length);
        BinaryPrimitives.WriteInt32LittleEndian(rest, level);
        BinaryPrimitives.WriteSingleLittleEndian(rest[4..], size.X);
        BinaryPrimitives.WriteSingleLittleEndian(rest[8..], size.Y);
        BinaryPrimitives.WriteInt32LittleEndian(rest[12..], bitmap.Width);
        BinaryPrimitives.WriteInt32LittleEndian(rest[16..], bitmap.Height);
        BinaryPrimitives.WriteUInt64LittleEndian(rest[20..], checksum);

        lock (_writing)
        {
            if (!_isWritable)
                return;
            try
            {
                RandomAccess.Write(_file, header, _end);
                RandomAccess.Write(_file, pixels, _end + header.Length);
                _slots[key] = new Slot(level, size, bitmap.Width, bitmap.Height, checksum, _end + header.Length);
                _end += header.Length + pixels.Length;
            }
            catch (IOException)
            {
                _isWritable = false;
            }
        }
    }

    public void Dispose() => _file.Dispose();

    // FNV-1a over whole words: damage anywhere in the pixels changes it.
    private static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        const ulong Prime = 0x100000001b3;
        var hash = 0xcbf29ce484222325;
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var word in words)
            hash = (hash ^ word) * Prime;
        for (var i = words.Length * sizeof(ulong); i < bytes.Length; i++)
            hash = (hash ^ bytes[i]) * Prime;
        return hash;
    }

    /// <summary>Finds every whole entry; what follows the last one, or a file that isn't ours, is cut away.</summary>
    private void ReadIndex()
    {
        var length = RandomAccess.GetLength(_file);
        var mark = new byte[Mark.Length];
        if (length > MostBytes || RandomAccess.Read(_file, mark, 0) < Mark.Length || !mark.AsSpan().SequenceEqual(Mark))
        {
            RandomAccess.SetLength(_file, 0);
            RandomAccess.Write(_file, Mark, 0);
            _end = Mark.Length;
            return;
        }

        _end = Mark.Length;
        var number = new byte[sizeof(int)];
        var key = new byte[LongestKey];
        var rest = new byte[FixedHeader];
        while (_end < length)
        {
            if (RandomAccess.Read(_file, number, _end) < number.Length)
                break;
            var keyLength = BinaryPrimitives.ReadInt32LittleEndian(number);
            if (keyLength is <= 0 or > LongestKey
                || RandomAccess.Read(_file, key.AsSpan(0, keyLength), _end + sizeof(int)) < keyLength
                || RandomAccess.Read(_file, rest, _end + sizeof(int) + keyLength) < rest.Length)
                break;

            var (width, height) = (BinaryPrimitives.ReadInt32LittleEndian(rest.AsSpan(12)), BinaryPrimitives.ReadInt32LittleEndian(rest.AsSpan(16)));
            var pixelsAt = _end + sizeof(int) + keyLength + FixedHeader;
            if (width is <= 0 or > MostSide || height is <= 0 or > MostSide || pixelsAt + 4L * width * height > length)
                break;

            var size = new Vector2(BinaryPrimitives.ReadSingleLittleEndian(rest.AsSpan(4)), BinaryPrimitives.ReadSingleLittleEndian(rest.AsSpan(8)));
            _slots[Encoding.UTF8.GetString(key, 0, keyLength)] = new Slot(
                BinaryPrimitives.ReadInt32LittleEndian(rest), size, width, height,
                BinaryPrimitives.ReadUInt64LittleEndian(rest.AsSpan(20)), pixelsAt);
            _end = pixelsAt + 4L * width * height;
        }

        if (_end < length)
            RandomAccess.SetLength(_file, _end);
    }

    private sealed record Slot(int Level, Vector2 Size, int Width, int Height, ulong Checksum, long PixelsAt);
}
