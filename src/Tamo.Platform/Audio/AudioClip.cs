using System.Buffers.Binary;

namespace Tamo.Platform;

/// <summary>A sound as the game knows it: a file and a length. Only the window ever decodes it.</summary>
public sealed class AudioClip(string path, string file, float length) : Asset(path)
{
    public string File => file;

    /// <summary>Seconds.</summary>
    public float Length => length;

    /// <summary>The first Ogg page holds the sample rate, and the last one the number of samples.</summary>
    internal static AudioClip Read(string path, string file)
    {
        const int RateOffset = 40, SampleCountOffset = 6, LongestPage = 65307;

        using var stream = System.IO.File.OpenRead(file);
        var head = new byte[RateOffset + sizeof(int)];
        stream.ReadExactly(head);
        var tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);

        var rate = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(RateOffset));
        var lastPage = tail.AsSpan(..^(SampleCountOffset + sizeof(long))).LastIndexOf("OggS\0"u8);
        if (!head.AsSpan().StartsWith("OggS"u8) || rate <= 0 || lastPage < 0)
            throw new FormatException("It is no Ogg Vorbis file.");
        var samples = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + SampleCountOffset));
        return new AudioClip(path, file, (float)samples / rate);
    }
}
