/*
 * Mixes the effects from short synthesized voices and hands out each as a path with a mastered
 * tape. The group methods return a name, a loudness and an unmastered tape; All gives each group
 * its folder, and In builds the path and does the mastering. Within a group an effect starts with
 * New and chains its layers: Add places one voice at a moment, Run spaces out a string of notes,
 * and Scatter spreads several small sounds over a span. Glide takes hertz where Run takes note
 * names, so 262, 392 and 784 stand for C4, G4 and G5.
 */
using static Tamo.Sounds.Voices;

namespace Tamo.Sounds;

/// <summary>Every sound effect. Whatever has a pitch is in C major, like the music.</summary>
internal static class Effects
{
    // Decibels of an effect's loudest moment: what is heard all the time is quiet, what is rare is loud.
    private const double Faint = -31, Quiet = -27, Plain = -24, Loud = -21.5;

    // Low enough that a full set of channels, which never peak together, stays clear of clipping.
    private const double Ceiling = 0.28;

    /// <summary>
    /// The collection is filled before it is returned, so every effect has been mixed and mastered
    /// when the caller gets the first. A new group has to be added here to be written at all.
    /// </summary>
    public static IEnumerable<(string Path, Tape Tape)> All() =>
    [
        .. Blocks().Concat(Specials()).Concat(Obstacles()).Concat(Level()).Select(effect => In("Ingame", effect)),
        .. Interface().Select(effect => In("UI", effect)),
    ];

    /// <summary>
    /// Each effect starts on a fresh tape, so its layers never mix with those of another. The
    /// length is the same for all of them, and a longer effect would need more than this.
    /// </summary>
    private static Tape New() => new(2.6);

    /// <summary>
    /// The name "ui_common_popup_open" in the folder "UI" becomes
    /// "SFX/UI/sfx_ui_common_popup_open". Room and ceiling are shared by all effects; loudness is
    /// the one mastering value that a group chooses for each.
    /// </summary>
    private static (string, Tape) In(string folder, (string Name, double Loudness, Tape Tape) effect) =>
        ($"SFX/{folder}/sfx_{effect.Name}", effect.Tape.Master(room: 0.22, effect.Loudness, Ceiling));

    /// <summary>
    /// Times are placed so that layers follow or overlap on purpose. In the miss, the second
    /// falling glide starts at 0.15, just after the first has run its 0.14; in the match of three,
    /// the second starts at 0.035, halfway through the first.
    /// </summary>
    private static (string, double, Tape)[] Blocks() =>
    [
        ("block_common_move", Faint, New().Add(0, Noise(0.15, 700, 2200, 2, 0.4), 0.7).Add(0.01, Glide(392, 587, 0.1), 0.5)),
        ("block_common_miss", Quiet, New().Add(0, Glide(440, 330, 0.14)).Add(0.15, Glide(349, 262, 0.2))),
        ("block_normal_match_3", Plain, New()
            .Add(0, Glide(300, 784, 0.07)).Add(0.035, Glide(400, 1047, 0.07), 0.8).Add(0, Noise(0.05, 2500, 1500), 0.25)
            .Run(0.03, 0.04, "G5 C6", Marimba, 0.45)),
        ("block_normal_match_special", Plain, New()
            .Add(0, Glide(262, 1047, 0.16, 2), 0.6).Run(0.04, 0.045, "C5 G5 C6 E6 G6", Bell, 0.5).Sparkle(0.2, 0.25, 5, 0.15)),
        ("block_normal_shuffle", Plain, New()
            .Add(0, Noise(0.7, 600, 2600, 2, 0.5), 0.5).Run(0, 0.055, "C5 G5 D5 A5 E5 C6 G5 D6 A5 E6 C6", Marimba, 0.6)),
    ];

    /// <summary>
    /// The hammer's knock, falling tone and sparks are timed from HammerLands, and the missile's
    /// glide lasts exactly that long, so moving the constant keeps them together. A Run with a step
    /// of 0, as in the 5x1_5x1, sounds its notes at once as a chord. In the 2x2_2x2 each note is
    /// slid through from an octave below to an octave above: C5 goes from about 262 to 1047 Hz.
    /// </summary>
    private static (string, double, Tape)[] Specials() =>
    [
        ("block_special_match", Plain, New().Add(0, Glide(196, 784, 0.25, 1.5), 0.6).Run(0.1, 0.06, "G5 D6 G6", Bell, 0.5)),
        ("block_special_2x2_start", Quiet, New()
            .Add(0, Noise(0.45, 500, 2800, 3, 0.45), 0.8).Add(0, Glide(330, 880, 0.42, 2, wobble: 0.05), 0.4)),
        ("block_special_2x2_end", Plain, New()
            .Add(0, Glide(330, 98, 0.18)).Add(0, Noise(0.2, 2200, 600), 0.6).Add(0.02, Marimba(Pitch.Of("E5")), 0.5)),
        ("block_special_2x2_2x2", Plain, New()
            .Add(0, Noise(0.6, 400, 3200, 3, 0.5), 0.7).Run(0, 0.11, "C5 E5 G5", hz => Glide(hz / 2, hz * 2, 0.35, 2, 0.04), 0.4)),
        ("block_special_3x3", Loud, New().Boom(0, 0.55).Sparkle(0.12, 0.25, 4, 0.07)),
        ("block_special_3x3_4x1", Loud, New()
            .Add(0, Noise(0.3, 300, 2400, 2, 0.9), 0.5).Add(0, Glide(131, 523, 0.3, 0.3), 0.25).Boom(0.26, 0.8)
            .Add(0.28, Noise(0.6, 3800, 700, 2.5, 0.1), 0.5)),
        ("block_special_4x1", Plain, New()
            .Add(0, Noise(0.42, 4200, 700, 2.5, 0.15)).Add(0, Glide(1568, 262, 0.3), 0.4).Run(0.04, 0.04, "G6 E6 C6 G5", Spark, 0.22)),
        ("block_special_5x1_start", Plain, New()
            .Run(0, 0.05, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", Spark, 0.6).Add(0, Glide(262, 1047, 0.7, 1, wobble: 0.03), 0.25)),
        ("block_special_5x1_end", Loud, New()
            .Add(0, Glide(262, 65, 0.3), 0.9).Add(0, Noise(0.5, 4000, 1500), 0.4).Run(0, 0.012, "C5 G5 C6 E6", Bell, 0.4)
            .Sparkle(0.08, 0.45, 9, 0.25)),
        ("block_special_5x1_5x1", Loud, New()
            .Boom(0, 1.1).Run(0, 0, "C4 G4 C5 E5 G5", hz => Pad(hz, 1.4), 0.2)
            .Run(0.05, 0.07, "C5 E5 G5 C6 D6 E6 G6 A6 C7", Bell, 0.28).Sparkle(0.6, 0.8, 12, 0.15)),
        ("item_hammer", Loud, New()
            .Add(0, Noise(0.3, 500, 1800, 2, 0.8), 0.35).Add(HammerLands, Knock(262)).Add(HammerLands, Glide(196, 65, 0.22))
            .Run(HammerLands + 0.04, 0.06, "C6 G6", Spark, 0.2)),
        ("item_missile", Loud, New()
            .Add(0, Glide(1568, 523, HammerLands, 0.5), 0.2).Add(HammerLands, Knock(196), 0.7).Boom(HammerLands, 0.5)),
    ];

    /// <summary>Both hammers' sounds start with the swing; this is when the head comes down.</summary>
    private const double HammerLands = 0.42;

    /// <summary>
    /// Scatter hands its random source to the function, so the pieces of one break differ in pitch.
    /// Next leaves out its upper bound: the wooden box knocks at 330 to 779 Hz. The chick's cheeps
    /// are glides up into the note from 0.62 of its pitch; each lasts 0.09 at a step of 0.12, which
    /// leaves a short gap between them.
    /// </summary>
    private static (string, double, Tape)[] Obstacles() =>
    [
        ("obstacle_carpet", Faint, New().Add(0, Noise(0.24, 450, 1100, 1.5, 0.35)).Add(0.04, Glide(262, 392, 0.16), 0.4)),
        ("obstacle_foxstone_destroy", Plain, New()
            .Add(0, Glide(165, 73, 0.14)).Add(0, Noise(0.22, 1500, 500), 0.9)
            .Scatter(0.02, 0.28, 8, random => Knock(900 + random.Next(1100)), 0.4)),
        ("obstacle_grass_tile_break", Quiet, New()
            .Scatter(0, 0.17, 5, random => Noise(0.09, 2600 + random.Next(1500), 2000, 2, 0.2)).Add(0, Glide(523, 784, 0.06), 0.3)),
        ("obstacle_hidden_chick_pop", Plain, New()
            .Add(0, Glide(262, 659, 0.08), 0.8).Run(0.09, 0.12, "E7 E7 G7", hz => Glide(hz * 0.62, hz, 0.09, 1.2, wobble: 0.04), 0.4)
            .Run(0.05, 0.07, "E5 A5", Marimba, 0.4)),
        ("obstacle_jelly_destroy", Plain, New()
            .Add(0, Glide(165, 440, 0.26, 3, wobble: 0.18)).Add(0, Noise(0.14, 700, 1900, 4), 0.4)
            .Scatter(0.08, 0.16, 3, random => Glide(400, 800 + random.Next(500), 0.05), 0.4)),
        ("obstacle_rope_cut", Plain, New()
            .Add(0, Noise(0.04, 3800, 3000, 2), 0.7).Add(0.06, Noise(0.05, 4400, 2600, 2)).Run(0.07, 0.02, "G3 D4", Pluck)),
        ("obstacle_sand_destroy", Quiet, New()
            .Add(0, Noise(0.38, 2800, 1100, 1, 0.08), 0.8).Add(0, Glide(196, 110, 0.1), 0.5)
            .Scatter(0.02, 0.3, 14, random => Noise(0.02, 3000 + random.Next(2000), 3000), 0.4)),
        ("obstacle_wooden_box_destroy", Plain, New()
            .Add(0, Knock(220)).Add(0, Noise(0.09, 2200, 900), 0.7).Scatter(0.035, 0.22, 6, random => Knock(330 + random.Next(450)), 0.6)),
    ];

    /// <summary>
    /// Start times of later layers come from the run before them, so a changed step or note count
    /// needs a new start. In "good" the bell at 0.16 falls on the third note, 2 * 0.08. In
    /// "amazing" six notes at 0.06 end where the horn chord enters, at 0.36. In "out of moves" the
    /// flute joins the last note at 2 * 0.17 = 0.34.
    /// </summary>
    private static (string, double, Tape)[] Level() =>
    [
        ("level_combo_text_good", Plain, New().Run(0, 0.08, "C5 E5 G5", Marimba).Add(0.16, Bell(Pitch.Of("G6")), 0.2)),
        ("level_combo_text_fantastic", Plain, New()
            .Run(0, 0.07, "E5 G5 A5 C6", Marimba).Run(0.21, 0.02, "G5 C6 E6", Bell, 0.35).Sparkle(0.3, 0.25, 4, 0.15)),
        ("level_combo_text_amazing", Loud, New()
            .Run(0, 0.06, "G4 C5 E5 G5 A5 C6", Marimba, 0.8).Run(0.36, 0, "C5 E5 G5 C6", hz => Horn(hz, 0.55), 0.28)
            .Sparkle(0.36, 0.6, 10, 0.3)),
        ("level_moves_counter", Quiet, New().Run(0, 0.045, "G5 E6", Spark).Add(0, Glide(392, 784, 0.05), 0.4)),
        ("level_out_of_moves", Plain, New().Run(0, 0.17, "A4 G4 E4", Marimba).Add(0.34, Flute(Pitch.Of("E4"), 0.5), 0.3)),
        ("harvest_time", Quiet, New().Add(0, Noise(0.9, 1500, 5000, 1.5, 0.3), 0.2).Sparkle(0, 1.3, 22, 0.6)),
    ];

    /// <summary>
    /// Opening a popup rises, in both the noise and the two notes, and closing it falls. For the
    /// level start, four plucked notes at 0.03 lead straight into the bells at 0.12.
    /// </summary>
    private static (string, double, Tape)[] Interface() =>
    [
        ("ui_common_button_click", Quiet, New().Add(0, Glide(440, 784, 0.06)).Add(0, Knock(784), 0.35)),
        ("ui_common_popup_open", Quiet, New().Add(0, Noise(0.16, 600, 2000, 2, 0.6), 0.35).Run(0.03, 0.07, "C5 G5", Marimba)),
        ("ui_common_popup_close", Faint, New().Add(0, Noise(0.14, 1800, 600, 2, 0.3), 0.35).Run(0, 0.06, "E5 C5", Marimba)),
        ("ui_level_start_popup_open", Plain, New().Run(0, 0.03, "C4 E4 G4 C5", Pluck).Run(0.12, 0.08, "E5 G5 C6", Bell, 0.4)),
    ];

    /// <summary>
    /// The falling tone and the low noise last as long as asked, while the bright noise stays at
    /// 0.1, so a longer boom keeps the same sharp start. All three begin at the same moment.
    /// </summary>
    private static Tape Boom(this Tape tape, double at, double seconds) => tape
        .Add(at, Glide(175, 49, seconds)).Add(at, Noise(seconds, 900, 110, 0.9)).Add(at, Noise(0.1, 2600, 1100), 0.45);

    /// <summary>
    /// Each spark draws its own pitch from Pitch.Twinkle, using the random source that Scatter
    /// passes in.
    /// </summary>
    private static Tape Sparkle(this Tape tape, double at, double span, int count, double gain) =>
        tape.Scatter(at, span, count, random => Spark(Pitch.Twinkle(random)), gain);
}
