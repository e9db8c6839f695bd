/*
 * Builds each note as an array of mono samples at Tape.Rate, computed from formulas rather than
 * recordings. Plucked and struck voices go through Struck, which sums decaying partials; the
 * others shape their own wave or reuse Glide and Noise. All of them end in Render, which samples a
 * function of time in seconds and fades both ends. Nothing is kept between calls, and the noise is
 * seeded from its arguments, so equal arguments give equal samples.
 */
namespace Tamo.Sounds;

/// <summary>The instruments. Each gives the mono samples of one note, with a soft attack and a clean end.</summary>
internal static class Voices
{
    /// <summary>
    /// At decay 7 the fundamental has sunk to e^-4.9, under 1%, when the 0.7 s run out, so the cut
    /// is barely heard.
    /// </summary>
    public static float[] Marimba(double hz) => Struck(hz, 0.7, (1, 1, 7), (4, 0.3, 24), (10, 0.05, 60));

    public static float[] Bell(double hz) => Struck(hz, 1.1, (1, 1, 5), (2, 0.25, 8), (3, 0.1, 12), (5.4, 0.04, 20));

    public static float[] Spark(double hz) => Struck(hz, 0.35, (1, 1, 15), (2, 0.15, 25));

    public static float[] Knock(double hz) => Struck(hz, 0.15, (1, 1, 38), (2.3, 0.55, 55), (3.9, 0.25, 80));

    /// <summary>A nylon string: its higher harmonics are weaker and die sooner.</summary>
    public static float[] Pluck(double hz) =>
        Struck(hz, 0.8, [.. Enumerable.Range(1, 9).Select(n => ((double)n, Math.Sin(n * 0.8) / Math.Pow(n, 1.35), 4.5 + 2.2 * n))]);

    public static float[] Bass(double hz, double seconds) => Render(seconds, attack: 0.008, release: 0.06, t =>
        Math.Exp(-2.4 * t) * (Sine(hz * t) + 0.5 * Math.Exp(-4 * t) * Sine(2 * hz * t) + 0.22 * Math.Exp(-7 * t) * Sine(3 * hz * t)));

    public static float[] Flute(double hz, double seconds)
    {
        // Noise scales its peak to 1, so the 0.06 below is a steady share of air at any pitch.
        var breath = Noise(seconds, 2 * hz, 2 * hz, sharpness: 6, swell: 0.1);
        var tone = Render(seconds, attack: 0.035, release: 0.08, t =>
        {
            // Vibrato bends the phase, not the frequency: 0.00016 * 2π * 5.2 sways the pitch by
            // about 0.5%, in full from 0.4 s on.
            var phase = hz * t + hz * 0.00016 * Math.Min(1, t * 2.5) * Sine(5.2 * t);
            return (Sine(phase) + 0.22 * Sine(2 * phase) + 0.09 * Sine(3 * phase)) * (0.8 + 0.2 * Math.Exp(-5 * t));
        });
        return [.. tone.Zip(breath, (sound, air) => sound + 0.06f * air)];
    }

    /// <summary>A mellow brass note that brightens as it speaks.</summary>
    public static float[] Horn(double hz, double seconds) => Render(seconds, attack: 0.025, release: 0.09, t =>
    {
        // Harmonic n weighs brightness^(n-1), so the note starts as a bare sine (0^0 is 1) and
        // gains overtones within about 0.1 s.
        var brightness = 0.55 * (1 - Math.Exp(-30 * t)) * (0.75 + 0.25 * Math.Exp(-3 * t));
        return Enumerable.Range(1, 7).Sum(n => Math.Pow(brightness, n - 1) * Sine(n * hz * t)) * 0.7;
    });

    public static float[] Pad(double hz, double seconds) => Render(seconds, attack: 0.3, release: 0.45, t =>
        (Sine(hz * 0.998 * t) + Sine(hz * 1.002 * t) + 0.3 * Sine(2 * hz * t) + 0.1 * Sine(3.003 * hz * t)) / 2);

    /// <summary>A tone that slides from one pitch to another as it dies away: drops, bubbles and thuds.</summary>
    public static float[] Glide(double fromHz, double toHz, double seconds, double decay = 4, double wobble = 0)
    {
        var phase = 0.0;
        return Render(seconds, attack: 0.004, release: 0.02, t =>
        {
            // The pitch changes, so turns are summed sample by sample; this relies on Render
            // calling in time order. Kick falls from 130 Hz through about 65 Hz at half time
            // towards 52 Hz.
            phase += toHz * Math.Pow(fromHz / toHz, Math.Pow(1 - t / seconds, 2)) * (1 + wobble * Sine(19 * t)) / Tape.Rate;
            return (Sine(phase) + 0.12 * Sine(2 * phase)) * Math.Exp(-decay * t / seconds);
        });
    }

    /// <summary>Noise through a band that sweeps, loudest at <paramref name="swell"/> of its length.</summary>
    public static float[] Noise(double seconds, double fromHz, double toHz, double sharpness = 1.2, double swell = 0)
    {
        var random = new Random((int)(fromHz + toHz));
        double low = 0, band = 0, smooth = 0;
        var samples = Render(seconds, attack: 0.003, release: 0.01, t =>
        {
            var progress = t / seconds;
            var tuning = 2 * Math.Sin(Math.PI * fromHz * Math.Pow(toHz / fromHz, progress) / Tape.Rate);
            low += tuning * band;
            // Uses the low just updated, and both carry over to the next sample, so the order
            // matters. A higher sharpness damps less and narrows the band.
            band += tuning * (random.NextDouble() * 2 - 1 - low - band / sharpness);
            smooth += Math.Min(1, 1.5 * tuning) * (band - smooth);
            // With swell 0 the first branch is never taken, so nothing divides by zero.
            return smooth * (progress < swell ? Math.Pow(progress / swell, 2) : Math.Pow((1 - progress) / (1 - swell), 3));
        });
        var peak = samples.Max(Math.Abs);
        return [.. samples.Select(sample => sample / peak)];
    }

    public static float[] Kick() => Glide(130, 52, 0.16);

    public static float[] Shaker() => Noise(0.07, 5200, 6000, sharpness: 1.4, swell: 0.2);

    public static float[] Brush() => Noise(0.13, 2200, 1700, sharpness: 1);

    private static float[] Struck(double hz, double seconds, params (double Ratio, double Gain, double Decay)[] partials)
    {
        // Partials from 12 kHz up are dropped, well below half the sample rate, where they would
        // fold back as false tones.
        var audible = partials.Where(partial => hz * partial.Ratio < 12000).ToArray();
        return Render(seconds, attack: 0.003, release: 0.05, t =>
            audible.Sum(partial => partial.Gain * Math.Exp(-partial.Decay * t) * Sine(hz * partial.Ratio * t)));
    }

    /// <summary>
    /// The release lies inside the given seconds, and wave runs once per sample in rising time.
    /// </summary>
    private static float[] Render(double seconds, double attack, double release, Func<double, double> wave)
    {
        var samples = new float[Tape.Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Tape.Rate;
            samples[i] = (float)(wave(t) * Ramp(t / attack) * Ramp((seconds - t) / release));
        }

        return samples;

        static double Ramp(double x) => x >= 1 ? 1 : (1 - Math.Cos(Math.PI * x)) / 2;
    }

    /// <summary>
    /// Takes whole turns, not radians: Sine(0.25) is 1, and hz * t is the phase of a steady tone.
    /// </summary>
    private static double Sine(double turns) => double.SinPi(2 * turns);
}
