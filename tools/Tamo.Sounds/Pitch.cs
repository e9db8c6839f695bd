namespace Tamo.Sounds;

internal static class Pitch
{
    /// <summary>The frequency of a note such as "A4" or "F#5".</summary>
    public static double Of(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return 440 * Math.Pow(2, (note[^1] - '4') + (semitone - 9) / 12.0);
    }

    /// <summary>A high note of the pentatonic scale, which suits every chord of the music.</summary>
    public static double Twinkle(Random random) => Of(((string[])["C6", "D6", "E6", "G6", "A6", "C7", "E7"])[random.Next(7)]);
}
