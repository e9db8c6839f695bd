using System.Buffers.Binary;
using System.Text;

namespace Tamo.Desktop;

/// <summary>
/// Writes 16-bit samples as a WAV file of 4-bit adaptive differential blocks, which the sound device keeps at a
/// quarter of the size of the samples. Only the three predictors whose arithmetic is exact are used, so that every
/// decoder rebuilds the very samples that the encoder saw.
/// </summary>
internal static class AdpcmWave
{
    private const short FormatTag = 2;
    private const int SmallestBlock = 256, LargestBlock = 2040, SmallestDelta = 16;
    private const int ExactPredictors = 3;

    private static readonly short[] Coefficient1 = [256, 512, 0, 192, 240, 460, 392];
    private static readonly short[] Coefficient2 = [0, -256, 0, 64, 0, -208, -232];
    private static readonly int[] Adaptation = [230, 230, 230, 230, 307, 409, 512, 614, 768, 614, 512, 409, 307, 230, 230, 230];

    /// <summary>
    /// The frames in a block, which must divide the whole so that a looped sound has no gap at its seam: none for a
    /// length with no such divisor.
    /// </summary>
    public static int? FramesPerBlock(long frames, int channels)
    {
        // Even sizes only: a mono block holds its frames after the first two in whole bytes, two to a byte.
        for (var size = LargestBlock; size >= SmallestBlock && frames > 0; size -= 2)
        {
            if (frames % size == 0)
                return size;
        }

        return null;
    }

    /// <summary>The WAV file, with room left for the blocks that <see cref="Encoder.Add"/> fills.</summary>
    public static Encoder Begin(long frames, int channels, int sampleRate, int framesPerBlock) =>
        new(frames, channels, sampleRate, framesPerBlock);

    /// <summary>Encodes a block at a time, as the frames come in.</summary>
    internal sealed class Encoder
    {
        private const int HeaderBytes = 12 + 8 + 50 + 12 + 8;

        private readonly int _channels, _framesPerBlock, _blockBytes;
        private readonly short[] _frames;
        private int _buffered, _written;

        public Encoder(long frames, int channels, int sampleRate, int framesPerBlock)
        {
            (_channels, _framesPerBlock) = (channels, framesPerBlock);
            _blockBytes = 7 * channels + (framesPerBlock - 2) * channels / 2;
            _frames = new short[framesPerBlock * channels];
            var dataBytes = checked((int)(frames / framesPerBlock * _blockBytes));
            Wave = new byte[HeaderBytes + dataBytes];
            WriteHeader(frames, sampleRate, dataBytes);
        }

        public byte[] Wave { get; }

        /// <summary>The samples still to come, of all channels.</summary>
        public long SamplesLeft => (Wave.Length - _written) / _blockBytes * _frames.Length - _buffered;

        /// <summary>Takes interleaved samples; a block is encoded as soon as it is full.</summary>
        public void Add(ReadOnlySpan<short> samples)
        {
            while (samples.Length > 0)
            {
                var taken = Math.Min(samples.Length, _frames.Length - _buffered);
                samples[..taken].CopyTo(_frames.AsSpan(_buffered));
                _buffered += taken;
                samples = samples[taken..];
                if (_buffered < _frames.Length)
                    return;

                EncodeBlock(Wave.AsSpan(_written, _blockBytes));
                (_written, _buffered) = (_written + _blockBytes, 0);
            }
        }

        private void WriteHeader(long frames, int sampleRate, int dataBytes)
        {
            var at = 0;
            Text("RIFF");
            Int(Wave.Length - 8);
            Text("WAVE");
            Text("fmt ");
            Int(50);
            Short(FormatTag);
            Short((short)_channels);
            Int(sampleRate);
            Int((int)((long)sampleRate * _blockBytes / _framesPerBlock));
            Short((short)_blockBytes);
            Short(4);
            Short(32);
            Short((short)_framesPerBlock);
            Short((short)Coefficient1.Length);
            for (var i = 0; i < Coefficient1.Length; i++)
            {
                Short(Coefficient1[i]);
                Short(Coefficient2[i]);
            }

            Text("fact");
            Int(4);
            Int(checked((int)frames));
            Text("data");
            Int(dataBytes);
            _written = at;

            void Text(string text) => at += Encoding.ASCII.GetBytes(text, Wave.AsSpan(at));

            void Int(int value)
            {
                BinaryPrimitives.WriteInt32LittleEndian(Wave.AsSpan(at), value);
                at += 4;
            }

            void Short(short value)
            {
                BinaryPrimitives.WriteInt16LittleEndian(Wave.AsSpan(at), value);
                at += 2;
            }
        }

        // The header holds, for each channel in turn: predictor, starting step, then the second and the first
        // sample; the rest are nibbles, high first, the channels taking turns.
        private void EncodeBlock(Span<byte> block)
        {
            block.Clear();
            Span<int> predictors = stackalloc int[2], deltas = stackalloc int[2];
            for (var channel = 0; channel < _channels; channel++)
                (predictors[channel], deltas[channel]) = ChooseStart(channel);

            for (var channel = 0; channel < _channels; channel++)
            {
                block[channel] = (byte)predictors[channel];
                BinaryPrimitives.WriteInt16LittleEndian(block[(_channels + 2 * channel)..], (short)deltas[channel]);
                BinaryPrimitives.WriteInt16LittleEndian(block[(3 * _channels + 2 * channel)..], Sample(1, channel));
                BinaryPrimitives.WriteInt16LittleEndian(block[(5 * _channels + 2 * channel)..], Sample(0, channel));
            }

            var nibbles = block[(7 * _channels)..];
            for (var channel = 0; channel < _channels; channel++)
            {
                var (older, old, delta) = ((int)Sample(0, channel), (int)Sample(1, channel), deltas[channel]);
                for (var frame = 2; frame < _framesPerBlock; frame++)
                {
                    var code = Step(predictors[channel], ref older, ref old, ref delta, Sample(frame, channel));
                    var index = (frame - 2) * _channels + channel;
                    nibbles[index / 2] |= (byte)(index % 2 == 0 ? code << 4 : code);
                }
            }
        }

        private short Sample(int frame, int channel) => _frames[frame * _channels + channel];

        // The predictor and first step that follow the channel's block most closely.
        private (int Predictor, int Delta) ChooseStart(int channel)
        {
            var (best, bestError) = ((0, SmallestDelta), long.MaxValue);
            for (var predictor = 0; predictor < ExactPredictors; predictor++)
            {
                var start = Math.Max(SmallestDelta, Math.Abs(Sample(2, channel) - Predict(predictor, Sample(1, channel), Sample(0, channel))) / 4);
                var (older, old, delta, error) = ((int)Sample(0, channel), (int)Sample(1, channel), start, 0L);
                for (var frame = 2; frame < _framesPerBlock && error < bestError; frame++)
                {
                    var wanted = Sample(frame, channel);
                    Step(predictor, ref older, ref old, ref delta, wanted);
                    error += (long)(old - wanted) * (old - wanted);
                }

                if (error < bestError)
                    (best, bestError) = ((predictor, start), error);
            }

            return best;
        }
    }

    private static int Predict(int predictor, int old, int older) =>
        (old * Coefficient1[predictor] + older * Coefficient2[predictor]) / 256;

    // Encodes one sample as the decoder will rebuild it, and moves the state on as the decoder will. The step is kept
    // within 16 bits, where some decoders hold it, by never taking a code that would grow it past that.
    private static int Step(int predictor, ref int older, ref int old, ref int delta, int wanted)
    {
        var predicted = Predict(predictor, old, older);
        var code = Math.Clamp((int)Math.Round((wanted - predicted) / (double)delta), -8, 7);
        if (delta * Adaptation[code & 0xF] / 256 > short.MaxValue)
            code = Math.Clamp(code, -3, 3);

        var sample = Math.Clamp(predicted + code * delta, short.MinValue, short.MaxValue);
        var nibble = code & 0xF;
        delta = Math.Max(SmallestDelta, delta * Adaptation[nibble] / 256);
        (older, old) = (old, sample);
        return nibble;
    }
}
