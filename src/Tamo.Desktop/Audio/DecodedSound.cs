using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Tamo.Desktop;

/// <summary>
/// An OGG file made ready for the sound device: as 16-bit samples, channels interleaved, or, when <see cref="IsWave"/>,
/// as a whole WAV file of compressed blocks.
/// </summary>
internal sealed record DecodedSound(byte[] Bytes, int SampleRate, int Channels, bool IsWave = false)
{
    private const int ChunkLength = 8192;

    public static DecodedSound Read(string file)
    {
        using var reader = new VorbisReader(file);
        var bytes = new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
        var at = 0;
        Decode(reader, piece =>
        {
            piece.CopyTo(MemoryMarshal.Cast<byte, short>(bytes.AsSpan())[at..]);
            at += piece.Length;
        });
        return new DecodedSound(bytes, reader.SampleRate, reader.Channels);
    }

    /// <summary>
    /// A quarter of the size, for a long tune: decoded a piece at a time and compressed as it goes, so that its samples
    /// never lie in memory whole. A length that the blocks can't divide is read as samples.
    /// </summary>
    public static DecodedSound ReadCompressed(string file)
    {
        using var reader = new VorbisReader(file);
        if (reader.Channels is not (1 or 2) || AdpcmWave.FramesPerBlock(reader.TotalSamples, reader.Channels) is not { } framesPerBlock)
            return Read(file);

        var encoder = AdpcmWave.Begin(reader.TotalSamples, reader.Channels, reader.SampleRate, framesPerBlock);
        Decode(reader, encoder.Add);

        // A file that ends before its stated length ends in silence, as it would have played.
        encoder.Add(new short[encoder.SamplesLeft]);
        return new DecodedSound(encoder.Wave, reader.SampleRate, reader.Channels, IsWave: true);
    }

    public SoundEffect ToEffect()
    {
        if (!IsWave)
            return new SoundEffect(Bytes, SampleRate, (AudioChannels)Channels);
        using var wave = new MemoryStream(Bytes, writable: false);
        return SoundEffect.FromStream(wave);
    }

    // Hands the samples on a piece at a time.
    private static void Decode(VorbisReader reader, PieceHandler take)
    {
        var (chunk, piece) = (new float[ChunkLength], new short[ChunkLength]);
        var left = reader.TotalSamples * reader.Channels;
        while (left > 0 && reader.ReadSamples(chunk, 0, (int)Math.Min(chunk.Length, left)) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
                piece[i] = (short)(Math.Clamp(chunk[i], -1, 1) * short.MaxValue);
            take(piece.AsSpan(0, count));
            left -= count;
        }
    }

    private delegate void PieceHandler(ReadOnlySpan<short> piece);
}
