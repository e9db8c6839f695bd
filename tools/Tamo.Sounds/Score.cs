namespace Tamo.Sounds;

/// <summary>Music written in bars of eight eighth notes, where "-" holds the note before and "." is a rest.</summary>
internal sealed class Score(Tape tape, double beatsPerMinute, double swing = 0)
{
    public const int Eighths = 8;

    private static readonly Dictionary<string, Chord> Chords = new()
    {
        ["C"] = Chord.Of("C3 G2 G3 C4 E4 G4"),
        ["Dm"] = Chord.Of("D3 A2 A3 D4 F4 A4"),
        ["Em"] = Chord.Of("E2 B2 G3 B3 E4 G4"),
        ["F"] = Chord.Of("F2 C3 A3 C4 F4 A4"),
        ["G"] = Chord.Of("G2 D3 G3 B3 D4 G4"),
        ["Am"] = Chord.Of("A2 E2 A3 C4 E4 A4"),
    };

    private readonly Random _touch = new(1);

    public Tape Tape => tape;
    public double Eighth => 30 / beatsPerMinute;

    public static Score Loop(int bars, double beatsPerMinute, double swing) =>
        new(new Tape(bars * 240 / beatsPerMinute, loops: true), beatsPerMinute, swing);

    /// <summary>Plays a voice on an eighth, a little unevenly, as a hand would.</summary>
    public void Play(int bar, int eighth, float[] voice, double gain, double pan = 0, double late = 0)
    {
        var at = (bar * Eighths + eighth + (eighth % 2 == 1 ? swing : 0)) * Eighth + late;
        tape.Add(at, voice, gain * (0.88 + 0.24 * _touch.NextDouble()), pan);
    }

    public void Melody(int firstBar, string notes, Func<double, double, float[]> instrument, double gain, double pan = 0)
    {
        var slots = notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (slots.Length % Eighths != 0)
            throw new FormatException($"The melody from bar {firstBar} has an incomplete bar.");
        foreach (var (index, note) in slots.Index().Where(slot => slot.Item is not ("-" or ".")))
        {
            var length = 1 + slots.Skip(index + 1).TakeWhile(slot => slot == "-").Count();
            Play(firstBar, index, instrument(Pitch.Of(note), length * Eighth), gain, pan);
        }
    }

    /// <summary>Calls <paramref name="playBar"/> for each chord of a progression, one to a bar.</summary>
    public static void Accompany(string progression, Action<int, Chord> playBar)
    {
        foreach (var (bar, name) in progression.Split(' ').Index())
            playBar(bar, Chords[name]);
    }

    public void Strum(int bar, int eighth, Chord chord, double gain)
    {
        var strings = eighth % 2 == 0 ? chord.Tones : chord.Tones.Reverse();
        foreach (var (index, hz) in strings.Index())
            Play(bar, eighth, Voices.Pluck(hz), gain, pan: -0.4, late: index * 0.009);
    }

    /// <summary>The two notes that the bass alternates between, and the chord as the strings hold it.</summary>
    public sealed record Chord(double Root, double Fifth, double[] Tones)
    {
        public static Chord Of(string notes)
        {
            double[] pitches = [.. notes.Split(' ').Select(Pitch.Of)];
            return new Chord(pitches[0], pitches[1], pitches[2..]);
        }
    }
}
