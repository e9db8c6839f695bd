namespace Tamo.Sounds;

/// <summary>A stretch of stereo sound that voices are mixed onto. On a looping tape, what runs off the end wraps round.</summary>
internal sealed class Tape(double seconds, bool loops = false)
{
    public const int Rate = 44100;

    public float[] Left { get; private set; } = new float[Samples(seconds)];
    public float[] Right { get; private set; } = new float[Samples(seconds)];

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <param name="at">Seconds from the start.</param>
    /// <param name="voice">Mono samples.</param>
    /// <param name="gain">A plain factor.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(double at, float[] voice, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = Samples(at);
        for (var i = 0; i < voice.Length && (loops || start + i < Left.Length); i++)
        {
            Left[(start + i) % Left.Length] += (float)(voice[i] * gain * left);
            Right[(start + i) % Left.Length] += (float)(voice[i] * gain * right);
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another.</summary>
    public Tape Run(double at, double step, string notes, Func<double, float[]> instrument, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(at + index * step, instrument(Pitch.Of(note)), gain, index % 2 == 0 ? -0.2 : 0.2);
        return this;
    }

    /// <summary>Strikes a voice at scattered times, each quieter than the one before: splinters, crumbs, sparks.</summary>
    public Tape Scatter(double at, double span, int count, Func<Random, float[]> voice, double gain = 1)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
            Add(at + span * (i + random.NextDouble() * 0.8) / count, voice(random), gain * (1 - 0.8 * i / count), random.NextDouble() - 0.5);
        return this;
    }

    /// <summary>Adds a small room, and sets the loudest fifth of a second to a level without letting the peak pass a ceiling.</summary>
    public Tape Master(double room, double loudnessDb, double ceiling)
    {
        (Left, Right) = (WithRoom(Left, room, detune: 0), WithRoom(Right, room, detune: 23));
        if (!loops)
            TrimTail();
        var loudest = Left.Zip(Right, (l, r) => (l * l + r * r) / 2.0).Chunk(Samples(0.2)).Max(part => part.Sum() / Samples(0.2));
        var peak = Left.Concat(Right).Max(Math.Abs);
        var gain = (float)Math.Min(Math.Pow(10, loudnessDb / 20) / Math.Sqrt(loudest), ceiling / peak);
        (Left, Right) = ([.. Left.Select(sample => sample * gain)], [.. Right.Select(sample => sample * gain)]);
        return this;
    }

    public void WritePcm(Stream stream)
    {
        using var writer = new BinaryWriter(new BufferedStream(stream));
        for (var i = 0; i < Left.Length; i++)
        {
            writer.Write((short)(Left[i] * short.MaxValue));
            writer.Write((short)(Right[i] * short.MaxValue));
        }
    }

    // A loop is run through twice, so that its beginning already holds the echoes of its end.
    private float[] WithRoom(float[] dry, double wet, int detune)
    {
        float[] input = loops ? [.. dry, .. dry] : dry;
        var echo = new float[input.Length];
        foreach (var delay in (int[])[1063, 1229, 1367, 1481, 1601, 1747])
        {
            var line = new float[delay + detune];
            var damped = 0f;
            for (var i = 0; i < input.Length; i++)
            {
                var heard = line[i % line.Length];
                damped += 0.55f * (heard - damped);
                line[i % line.Length] = input[i] + 0.76f * damped;
                echo[i] += heard / 6;
            }
        }

        foreach (var delay in (int[])[521, 337, 211])
        {
            var line = new float[delay + detune];
            for (var i = 0; i < echo.Length; i++)
            {
                var heard = line[i % line.Length];
                line[i % line.Length] = echo[i] + heard / 2;
                echo[i] = heard - line[i % line.Length] / 2;
            }
        }

        return [.. dry.Zip(echo[^dry.Length..], (direct, reflected) => direct + (float)wet * reflected)];
    }

    // An effect keeps its channel until its last sample, so nothing inaudible stays.
    private void TrimTail()
    {
        var audible = Left.Max(Math.Abs) / 100;
        var length = Math.Min(Left.Length, Array.FindLastIndex(Left, sample => Math.Abs(sample) > audible) + Samples(0.02));
        (Left, Right) = (Left[..length], Right[..length]);
        var fade = Math.Min(length, Samples(0.04));
        for (var i = 1; i <= fade; i++)
        {
            Left[^i] *= (i - 1f) / fade;
            Right[^i] *= (i - 1f) / fade;
        }
    }
}
