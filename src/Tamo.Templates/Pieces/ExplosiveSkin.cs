/*
 * Dresses bombs, rockets and the keg with the same parts: a halo, a body and a fuse with its ember
 * and flame. BombStates supplies the pop and block states that both tables start from, and each
 * table adds its own idles. Dress then builds the parts and hands them to the table, whose tracks
 * find them by path, so names and paths must agree.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.PieceRig;

namespace Tamo.Templates;

/// <summary>The skins of the line blocks, which are rockets, and of the bombs.</summary>
internal static class ExplosiveSkin
{
    private const string Halo = "Halo";
    private const string Fuse = "Body/Fuse";

    // A line block's pop delay is twice the others'.
    private const float LaunchSeconds = HitSeconds + PopSeconds;

    /// <summary>
    /// The axis steers both the bobbing and the halo: a horizontal rocket's halo is 1.05 wide and
    /// 0.7 high, a vertical one's the reverse. This array must stay above Table, which reads it
    /// while being built.
    /// </summary>
    private static readonly (string Name, string Sprite, Vector2 Axis)[] Rockets =
    [
        ("VERTICAL", PieceSprite("rocket_vertical"), Vector2.UnitY),
        ("HORIZONTAL", PieceSprite("rocket_horizontal"), Vector2.UnitX),
    ];

    private static readonly ParticleStyle FuseSparks =
        Sprays.Sparks(0, 16, Sunlight, Fire).AsStream(14) with { Scale = (0.18f, 0.32f), Direction = (-30, 150) };

    /// <summary>
    /// Rockets switch the fuse off because they share the bomb's parts. While one is being made,
    /// body and halo stay hidden for the whole launch time.
    /// </summary>
    private static readonly StateTable Table = BombStates()
        .Loop("BOMBIDLE", 1.2f, Ticking("bomb"))
        .Loop("BONUSBOMBIDLE", 1.2f, Ticking("bomb_bonus"))
        .ForEach(Rockets, (states, rocket) => states
            .Loop($"BOMB2IDLE{rocket.Name}", 1.2f,
                Show(rocket.Sprite),
                Switch(Fuse, false),
                Track.ScaleX(Halo, (0, 0.7f + 0.35f * rocket.Axis.X)),
                Track.ScaleY(Halo, (0, 0.7f + 0.35f * rocket.Axis.Y)),
                Glimmer(Halo, 0.6f, 1, 1.2f),
                Bob(Body, rocket.Axis * -2, rocket.Axis * 3, 1.2f))
            .Once($"BOMB2MAKE{rocket.Name}", LaunchSeconds, Hidden(Body), Hidden(Halo))
            .WithBlockStates(suffix: rocket.Name));

    /// <summary>
    /// The keg's fuse moves to (10, 33) from the (25, 27) at which Dress puts it.
    /// </summary>
    private static readonly StateTable KegTable = BombStates().Loop("BONUSIDLE", 1.2f, Ticking("keg"), Place(Fuse, 10, 33));

    public static void Build(SceneObject root) => Dress(root.AddChild("Booster01"), Table);

    /// <summary>
    /// The keg's parts sit right on the root, without the child that the bomb has.
    /// </summary>
    public static void BuildKeg(SceneObject root) => Dress(root, KegTable);

    private static void Dress(SceneObject node, StateTable states)
    {
        node.AddLight(Halo, Glow, Sunlight.Faded(0.85f));
        // Ember and flame hang under the fuse, so one switch governs all three.
        var fuse = node.AddBody().AddSpray("Fuse", FuseSparks, 25, 27).SwitchedOff();
        fuse.AddLight("Ember", Glow, Fire).Scaled(0.3f);
        fuse.AddPicture("Flame", Sparkle).Scaled(0.5f);
        states.Animate(node);
    }

    // The blast comes when the pop delay is over, so the bomb spends the delay swelling.
    private static StateTable BombStates() => States(Track.Opacity(Halo, (0, 1)))
        .Once("POP", HitSeconds,
            Track.Scale(Body, (0, 1), (0.06f, 0.88f), (PopSeconds, 1.5f, Ease.InQuad)),
            Tremble(Body, 10, PopSeconds),
            Track.Opacity(Gleam, (0, 0), (PopSeconds, 1)),
            FadeOut(Body, PopSeconds, HitSeconds),
            FadeOut(Halo, PopSeconds, HitSeconds))
        .WithBlockStates();

    /// <summary>
    /// Each movement lasts 1.2 s like the loops that use it, and the flame makes one full turn, so
    /// the loop closes without a jump.
    /// </summary>
    private static Motion Ticking(string sprite) => Motion.All(
        Show(PieceSprite(sprite)),
        Switch(Fuse, true),
        Pulse(Halo, 0.9f, 1.02f, 1.2f),
        Pulse(Body, 1, 1.06f, 1.2f),
        Spin($"{Fuse}/Flame", 360, 1.2f));
}
