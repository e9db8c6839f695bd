using System.Runtime.InteropServices;
using NVorbis;

namespace Tamo.Desktop;

/// <summary>A whole OGG file as 16-bit samples, channels interleaved.</summary>
internal sealed record DecodedSound(byte[] Samples, int SampleRate, int Channels)
{
    private const int ChunkLength = 8192;

    public static DecodedSound Read(string file)
    {
        using var reader = new VorbisReader(file);
        var bytes = new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
        var rest = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        var chunk = new float[ChunkLength];
        while (reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, rest.Length)) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
                rest[i] = (short)(chunk[i] * short.MaxValue);
            rest = rest[count..];
        }

        return new DecodedSound(bytes, reader.SampleRate, reader.Channels);
    }
}
