/*
 * Checks the ADPCM compression of 16-bit sound by decoding it again and measuring how far it
 * strays from the input. One test takes a real tune through DecodedSound, another feeds synthetic
 * tones to AdpcmWave, and both hand the wave to Decode and the samples to SignalToNoise. Samples
 * are interleaved by channel, so Every picks one channel out where the channels are judged apart.
 * FramesPerBlock has a test to itself.
 */
using System.Runtime.InteropServices;
using Tamo.Desktop;

namespace Tamo.Platform.Tests;

public class CompressedSoundTests
{
    [Fact]
    public void A_tune_comes_back_close_at_a_quarter_of_its_size_and_to_the_sample_as_long()
    {
        using var stage = new Stage();
        var clip = Assets.Load<AudioClip>("Audios/BGM/IngameBGM")!;
        var samples = MemoryMarshal.Cast<byte, short>(DecodedSound.Read(clip.File).Bytes).ToArray();

        var compressed = DecodedSound.ReadCompressed(clip.File);
        var decoded = Decode(compressed.Bytes, out var channels);

        Assert.True(compressed.IsWave);
        Assert.Equal(2, channels);
        // Two bytes a sample shrink to about half a byte; the range allows a ratio from 3.9 to
        // 4.2.
        Assert.InRange(compressed.Bytes.Length, samples.Length * 2 / 4.2, samples.Length * 2 / 3.9);
        Assert.Equal(samples.Length, decoded.Length);
        Assert.InRange(SignalToNoise(samples, decoded), 35, double.MaxValue);
    }

    // A channel's own tone, loud and then quiet, so that a swap of channels or of nibbles would show.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Loud_and_quiet_sound_survives_in_either_channel_count(int channels)
    {
        const int Frames = 1050 * 40;
        var samples = new short[Frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var (frame, channel) = (i / channels, i % channels);
            var loudness = frame < Frames / 2 ? 0.8 : 0.01;
            // The sum of the sines can't pass 1.3, and 1.3 * 0.75 stays below 1, so the cast to
            // short can't overflow. Channel 0 has its main tone at 220 Hz, channel 1 at 390 Hz.
            var tone = Math.Sin(2 * Math.PI * (220 + 170 * channel) * frame / 44100.0) + 0.3 * Math.Sin(2 * Math.PI * 3520 * frame / 44100.0);
            samples[i] = (short)(loudness * tone * 0.75 * short.MaxValue);
        }

        var encoder = AdpcmWave.Begin(Frames, channels, 44100, AdpcmWave.FramesPerBlock(Frames, channels)!.Value);
        // 777 is odd, so a stereo piece can end between the two samples of a frame, and the
        // encoder has to carry on from there with the next piece.
        foreach (var piece in samples.Chunk(777))
            encoder.Add(piece);
        var decoded = Decode(encoder.Wave, out var decodedChannels);

        Assert.Equal(0, encoder.SamplesLeft);
        Assert.Equal((channels, samples.Length), (decodedChannels, decoded.Length));
        for (var channel = 0; channel < channels; channel++)
        {
            var (original, rebuilt) = (Every(samples, channel, channels), Every(decoded, channel, channels));
            Assert.InRange(SignalToNoise(original.AsSpan(0, Frames / 2), rebuilt.AsSpan(0, Frames / 2)), 35, double.MaxValue);
            // The sudden drop itself takes a few steps to follow.
            var settled = Frames / 2 + 100;
            Assert.InRange(SignalToNoise(original.AsSpan(settled), rebuilt.AsSpan(settled)), 25, double.MaxValue);
        }
    }

    /// <summary>
    /// The frames must divide into whole blocks, as 3,307,500 does into 1,750 blocks of 1,890. Null
    /// means that no block length will do, as for 1,051 frames or none.
    /// </summary>
    [Theory]
    [InlineData(3_307_500, 2, 1890)]
    [InlineData(2_646_000, 1, 2000)]
    [InlineData(1050, 2, 1050)]
    [InlineData(1051, 2, null)]
    [InlineData(0, 2, null)]
    [InlineData(2_000_003, 2, null)]
    public void Blocks_divide_the_tune_so_that_its_loop_has_no_gap(long frames, int channels, int? expected) =>
        Assert.Equal(expected, AdpcmWave.FramesPerBlock(frames, channels));

    // A decoder of its own, written from the format rather than from the encoder, with the format's full tables.
    private static short[] Decode(byte[] wave, out int channels)
    {
        short[] first = [256, 512, 0, 192, 240, 460, 392], second = [0, -256, 0, 64, 0, -208, -232];
        int[] adaptation = [230, 230, 230, 230, 307, 409, 512, 614, 768, 614, 512, 409, 307, 230, 230, 230];
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(wave, 8, 4));
        Assert.Equal(2, BitConverter.ToInt16(wave, 20));
        channels = BitConverter.ToInt16(wave, 22);
        var (blockBytes, framesPerBlock) = (BitConverter.ToInt16(wave, 32), BitConverter.ToInt16(wave, 38));
        var data = wave.AsSpan(wave.AsSpan().IndexOf("data"u8) + 8);
        var samples = new short[data.Length / blockBytes * framesPerBlock * channels];
        for (var b = 0; b < data.Length / blockBytes; b++)
        {
            var block = data.Slice(b * blockBytes, blockBytes);
            var output = samples.AsSpan(b * framesPerBlock * channels);
            for (var channel = 0; channel < channels; channel++)
            {
                // A block opens with a predictor, a step, the newer sample and the older one, each
                // given for the channels in turn: in stereo they start at bytes 0, 2, 6 and 10,
                // and the nibbles at 14.
                var predictor = block[channel];
                int delta = BitConverter.ToInt16(block[(channels + 2 * channel)..]);
                int old = BitConverter.ToInt16(block[(3 * channels + 2 * channel)..]);
                int older = BitConverter.ToInt16(block[(5 * channels + 2 * channel)..]);
                (output[channel], output[channels + channel]) = ((short)older, (short)old);
                for (var frame = 2; frame < framesPerBlock; frame++)
                {
                    var index = (frame - 2) * channels + channel;
                    // The high nibble comes first: in stereo it belongs to channel 0 and the low
                    // one to channel 1, in mono they are two successive frames.
                    var nibble = (block[7 * channels + index / 2] >> (index % 2 == 0 ? 4 : 0)) & 0xF;
                    var predicted = (old * first[predictor] + older * second[predictor]) / 256;
                    // Nibbles 8 to 15 stand for -8 to -1. The step has to be the one from before
                    // this nibble adapts it.
                    var sample = Math.Clamp(predicted + (nibble >= 8 ? nibble - 16 : nibble) * delta, short.MinValue, short.MaxValue);
                    // Nibbles near zero shrink the step and far ones widen it: from 100, nibble 0
                    // gives 89 and nibble 8 gives 300. Without the floor of 16 it could shrink to
                    // 0 and stay there.
                    delta = Math.Max(16, delta * adaptation[nibble] / 256);
                    (older, old) = (old, sample);
                    output[frame * channels + channel] = (short)sample;
                }
            }
        }

        return samples;
    }

    private static short[] Every(short[] samples, int channel, int channels) =>
        samples.Where((_, i) => i % channels == channel).ToArray();

    private static double SignalToNoise(ReadOnlySpan<short> original, ReadOnlySpan<short> decoded)
    {
        double signal = 0, noise = 0;
        for (var i = 0; i < original.Length; i++)
        {
            signal += (double)original[i] * original[i];
            noise += (double)(original[i] - decoded[i]) * (original[i] - decoded[i]);
        }

        // Counting the noise as at least 1 keeps a perfect copy from dividing by zero. A result of
        // 35 means a signal with about 3,160 times the energy of the error, 25 about 316 times.
        return 10 * Math.Log10(signal / Math.Max(noise, 1));
    }
}
