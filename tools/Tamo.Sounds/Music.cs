/*
 * Composes four pieces from note strings and masters them under the paths that All lists. The
 * lobby and level tunes are written on a looping Score: Melody lays tunes from a given bar on, and
 * Accompany calls back with each bar and its chord to add bass, strings and percussion. Win and
 * Lose use a Score over a tape of fixed length and then add runs straight to that tape. Sections
 * are placed by bar number, so the lengths of the strings, the chord list and the loop have to
 * agree.
 */
using static Tamo.Sounds.Voices;

namespace Tamo.Sounds;

/// <summary>The two tunes that loop and the two short pieces that end a level.</summary>
internal static class Music
{
    /// <summary>
    /// Louder is nearer to zero: the level tune ends up at -28, one below the lobby's, and the
    /// losing piece at -25, three below the winning one.
    /// </summary>
    private const double Background = -27, Foreground = -22, Ceiling = 0.3;

    public static IEnumerable<(string Path, Tape Tape)> All() =>
    [
        ("BGM/LobbyBGM", Lobby().Master(room: 0.5, Background, Ceiling)),
        ("BGM/IngameBGM", Level().Master(room: 0.35, Background - 1, Ceiling)),
        ("BGM/IngameBGM_Win", Win().Master(room: 0.4, Foreground, Ceiling)),
        ("BGM/IngameBGM_Lose", Lose().Master(room: 0.5, Foreground - 3, Ceiling)),
    ];

    /// <summary>A stroll: flute over picked strings, with bells answering in the middle.</summary>
    private static Tape Lobby()
    {
        // Each bar between the strokes holds eight entries, one for each eighth. The verse has
        // only six bars, because each use of the flute adds a two-bar ending of its own to fill
        // eight.
        const string Verse = """
            E5 - G5 - C6 - - B5 | B5 - G5 - E5 - - . | A5 - - G5 F5 - A5 - | G5 - - - E5 - . . |
            F5 - - E5 D5 - F5 - | E5 - G5 - C6 - G5 - |
            """;
        const string Middle = """
            C6 - A5 - F5 - A5 C6 | D6 - B5 - G5 - . . | B5 - G5 - E5 - G5 B5 | C6 - - B5 A5 - . . |
            A5 - F5 - D5 - F5 A5 | G5 - E5 - C5 - E5 G5 | F5 - A5 - C6 - A5 - | G5 - - - D5 - . .
            """;
        var score = Score.Loop(bars: 24, beatsPerMinute: 96, swing: 0.14);
        score.Melody(0, Verse + " A5 - G5 - F5 - E5 - | D5 - - - - - . .", Flute, 0.3, 0.1);
        score.Melody(8, Middle, (hz, _) => Bell(hz), 0.3, 0.25);
        score.Melody(8, "A4 - - - - - - - | B4 - - - - - - - | G4 - - - B4 - - - | C5 - - - - - . .", Flute, 0.13, -0.2);
        score.Melody(16, Verse + " F5 - E5 - D5 - B4 - | C5 - - - - - . .", Flute, 0.3, 0.1);
        // Without an ending this second voice covers six bars and leaves the last two to the
        // flute.
        score.Melody(16, Verse, (hz, _) => Marimba(hz / 2), 0.16, -0.2);
        // One chord for each bar, so the list must hold 24, as many as the loop has bars.
        Score.Accompany("C Em F C Dm C F G F G Em Am Dm C F G C Em F C Dm C G C", (bar, chord) =>
        {
            score.Play(bar, 0, Bass(chord.Root, 3.6 * score.Eighth), 0.4);
            score.Play(bar, 4, Bass(chord.Fifth, 3.2 * score.Eighth), 0.3);
            // The numbers pick from the chord's tones, so every chord needs at least four of them.
            foreach (var (eighth, tone) in ((int[])[0, 1, 2, 3, 1, 2, 3, 2]).Index())
            {
                score.Play(bar, eighth, Pluck(chord.Tones[tone]), 0.24, -0.35);
                if (bar >= 8)
                    score.Play(bar, eighth, Shaker(), eighth % 2 == 0 ? 0.05 : 0.03, 0.5);
            }

            // A pad lasts nine eighths, one more than a bar, so that it overlaps the next chord
            // and leaves no gap.
            foreach (var hz in chord.Tones[1..])
                score.Play(bar, 0, Pad(hz, 9 * score.Eighth), 0.045, 0.3);
        });
        return score.Tape;
    }

    /// <summary>A light, busy tune for marimba and strummed strings, long enough to think to.</summary>
    private static Tape Level()
    {
        const string Call = """
            E5 . G5 E5 C5 . D5 E5 | . A4 C5 E5 A5 . G5 . | F5 . A5 F5 C5 . D5 F5 | . D5 . B4 G4 . . . |
            E5 . G5 E5 C5 . D5 E5 | . A4 C5 E5 A5 . C6 . |
            """;
        const string Open = " A5 . F5 D5 . F5 E5 . | D5 . . . G4 A4 B4 D5";
        const string Closed = " B5 . G5 D5 . F5 E5 D5 | C5 . G4 . C5 . . .";
        const string Song = """
            A5 - - G5 F5 - C5 - | D5 - - E5 D5 - B4 - | G5 - - E5 B4 - E5 G5 | A5 - - - - - . . |
            F5 - - E5 D5 - A5 - | G5 - - E5 C5 - E5 - | F5 - A5 - C6 - A5 - | G5 - - - - - . .
            """;
        const string Breather = """
            A5 . E5 . C6 . . . | A5 . F5 . C5 . . . | G5 . E5 . C6 . D6 E6 | D6 . . . B5 . . . |
            C6 . A5 . E5 . . . | F5 . A5 . C6 . . . | D6 . A5 . F5 . A5 . | G5 . . . . . . .
            """;
        var score = Score.Loop(bars: 40, beatsPerMinute: 128, swing: 0.2);
        // Call has six bars, and Open and Closed two each, which makes 16 bars in all. The space
        // in the middle keeps the last note of Open apart from the first of Call; joined, they
        // would read "D5E5".
        score.Melody(0, Call + Open + " " + Call + Closed, (hz, _) => Marimba(hz), 0.42, 0.15);
        score.Melody(16, Song, Flute, 0.22, 0.1);
        score.Melody(24, Call + Closed, (hz, _) => Marimba(hz), 0.4, 0.15);
        score.Melody(24, Call + Closed, (hz, _) => Spark(hz * 2), 0.07, 0.45);
        score.Melody(32, Breather, (hz, _) => Bell(hz), 0.24, 0.2);
        // The 40 chords follow the melody's sections, which start at bars 0, 16, 24 and 32.
        Score.Accompany("C Am F G C Am Dm G C Am F G C Am G C F G Em Am Dm C F G C Am F G C Am G C Am F C G Am F Dm G", (bar, chord) =>
        {
            // The last bar, 39, is left out, so that full strumming and drums return one bar
            // before the loop starts over.
            var resting = bar is >= 32 and < 39;
            score.Play(bar, 0, Bass(chord.Root, 2.6 * score.Eighth), 0.42);
            score.Play(bar, 4, Bass(chord.Fifth, 1.8 * score.Eighth), 0.34);
            // Bars count from 0, so the second of each pair gets a bass note on its last eighth,
            // leading into the next.
            if (bar % 2 == 1)
                score.Play(bar, 7, Bass(chord.Root, 0.8 * score.Eighth), 0.24);
            foreach (var eighth in resting ? (int[])[2, 6] : [2, 3, 5, 6])
                score.Strum(bar, eighth, chord, eighth % 2 == 0 ? 0.12 : 0.07);
            for (var eighth = 0; eighth < Score.Eighths; eighth++)
            {
                score.Play(bar, eighth, Shaker(), eighth % 2 == 0 ? 0.06 : 0.035, 0.5);
                // Kicks fall on eighths 0 and 4 and brushes on 2 and 6. While resting, only the
                // shaker goes on.
                if (!resting && eighth % 2 == 0)
                    score.Play(bar, eighth, eighth % 4 == 0 ? Kick() : Brush(), eighth % 4 == 0 ? 0.24 : 0.1);
            }
        });
        return score.Tape;
    }

    private static Tape Win()
    {
        var score = new Score(new Tape(5.5), beatsPerMinute: 190);
        const string Fanfare = "G4 C5 E5 G5 - E5 G5 - | A5 - F5 A5 B5 - G5 B5 | C6 - - - - - - .";
        score.Melody(0, Fanfare, Horn, 0.4);
        score.Melody(0, Fanfare, (hz, _) => Bell(hz * 2), 0.12, 0.4);
        score.Melody(0, "E4 - - E4 - C4 E4 - | F4 - - - G4 - - - | E5 - - - - - - .", Horn, 0.22, -0.3);
        score.Melody(0, "C3 - - G2 - - C3 - | F2 - - - G2 - - - | C3 - - - - - - -", Bass, 0.5);
        // Joins the C6 and E5 of the other horns in the third bar to complete the C major chord.
        score.Melody(2, "G4 - - - - - - .", Horn, 0.2, 0.3);
        score.Play(2, 0, Noise(1.4, 5000, 4000, 1), 0.14);
        // Sixteen eighths are two bars, so the bells climb from the moment the final chord starts.
        return score.Tape.Run(16 * score.Eighth, 0.06, "C5 E5 G5 C6 E6 G6 C7", Bell, 0.14);
    }

    /// <summary>
    /// The plucked chords start at eighths 0, 4 and 8, together with the bass notes F2, E2 and A2,
    /// so the two must move together. The last chord is spread more slowly, at 0.09 a note instead
    /// of 0.04.
    /// </summary>
    private static Tape Lose()
    {
        var score = new Score(new Tape(5), beatsPerMinute: 150);
        score.Melody(0, "E5 - D5 - C5 - B4 - | A4 - - - - - - .", Flute, 0.35);
        score.Melody(0, "F2 - - - E2 - - - | A2 - - - - - - -", Bass, 0.4);
        return score.Tape
            .Run(0, 0.04, "A3 C4 F4", Pluck, 0.3)
            .Run(4 * score.Eighth, 0.04, "G3 C4 E4", Pluck, 0.3)
            .Run(8 * score.Eighth, 0.09, "A3 C4 E4 A4", Pluck, 0.3);
    }
}
