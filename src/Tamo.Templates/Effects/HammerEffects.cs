/*
 * Builds the mallet and the shears, each as a child of the root with its own animator. Both first
 * play TARGETING, which shows the aim, and then the stroke: CLEAN for the mallet, MOVE for the
 * shears. At the end of CLEAN the mallet's Impact child is switched on, and its own animator plays
 * the blow with a second copy of the mallet. The tracks find objects by name, so the names in the
 * build methods and in the state tables must agree.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.Clips.Sprays;

namespace Tamo.Templates;

/// <summary>The two paid tools: the mallet that strikes one cell and the shears that cut a cross.</summary>
internal static class HammerEffects
{
    private const string Target = "Target";
    private const string Grip = "Grip";
    private const string Impact = "Impact";
    /// <summary>
    /// The swing ends at this angle and the recoil of the second mallet starts from it, so the
    /// change from one to the other does not show.
    /// </summary>
    private const float Struck = 40;
    private const float SwingSeconds = 0.08f;
    /// <summary>
    /// Over CutSeconds this multiplies a heading's step by 1000 * 0.65 = 650.
    /// </summary>
    private const float CutSpeed = 1000;
    private const float CutSeconds = 0.65f;

    // The mallet turns about the end of its handle, which lies here when its face is on the cell.
    private static readonly Vector2 GripPlace = new(78, 36);

    // The blow lands when the swing's state ends, so what follows it plays by itself.
    private static readonly Action<SceneObject> BuildImpact = new Flourish()
        .Flash(Ring, Sunlight, 0.2f, 1, 0.35f)
        .Splash(EffectSprite("blast"), Color.White, 0.25f, 0.55f, 0.2f)
        .Spray(Stars(8, 110))
        .Layer(AddMallet, path => Motion.All(
            Place(path, GripPlace.X, GripPlace.Y),
            Track.Rotation(path, (0.05f, Struck), (0.3f, 5, Ease.OutCubic)),
            FadeOut(path, 0.15f, 0.32f)))
        .OnEntry();

    /// <summary>
    /// The rest pose keeps Impact off, so that CLEAN can switch it on afresh each time; its Trigger
    /// comes later and overrides the rest pose. CLEAN sets no position for Grip and relies on
    /// TARGETING having brought it to GripPlace. That field must stay declared above this one, as
    /// static fields are set in order.
    /// </summary>
    private static readonly StateTable MalletStates = new StateTable(Switch(Impact, false))
        .Once("TARGETING", 0.3f,
            Aiming(),
            FadeIn(Grip, 0.1f),
            Travel(Grip, GripPlace + new Vector2(70, -70), GripPlace, 0.25f, Ease.OutCubic),
            Track.Rotation(Grip, (0, 15), (0.3f, -45, Ease.OutCubic)))
        .Once("CLEAN", SwingSeconds,
            Hidden(Target),
            Track.Rotation(Grip, (0, -45), (SwingSeconds, Struck, Ease.InQuad)),
            Track.Opacity(Grip, (0, 1), (SwingSeconds, 0, Ease.Step)),
            Trigger(Impact, at: SwingSeconds));

    /// <summary>
    /// With no rest pose, each state must undo what the other leaves: TARGETING puts the pairs back
    /// at the centre, and MOVE resets the scale of 1.3. While aiming, the four pairs lie on one
    /// another, so only the north one is shown.
    /// </summary>
    private static readonly StateTable ShearsStates = new StateTable()
        .Once("TARGETING", 0.55f, [Aiming(), .. Heading.All.Select(way => Motion.All(
            Track.Opacity(way.Word, (0, way == Heading.North ? 1 : 0)),
            Place(way.Word, 0, 0),
            Appear(way.Word, 0.3f, size: 1.3f),
            Snip(way.Word, snips: 2, 0.55f)))])
        .Once("MOVE", CutSeconds, [Hidden(Target), .. Heading.All.Select(way => Motion.All(
            Track.Scale(way.Word, (0, 1)),
            Travel(way.Word, Vector2.Zero, way.Step * CutSpeed * CutSeconds, CutSeconds),
            FadeOut(way.Word, CutSeconds - 0.15f, CutSeconds),
            Snip(way.Word, snips: 5, CutSeconds)))]);

    public static readonly Action<SceneObject> CutStart =
        new Flourish().Flash(Ring, Sunlight, 0.2f, 1.2f, 0.4f).Spray(Stars(6, 100)).OnEntry();

    public static readonly Action<SceneObject> Cut =
        new Flourish().Flash(EffectSprite("shine"), Sunlight.Faded(0.45f), 1, 1.05f, 0.35f).Spray(Debris(3, "leaf")).OnEntry();

    public static void BuildMallet(SceneObject root)
    {
        var node = root.AddChild("ITEM_01");
        node.AddPicture(Target, EffectSprite("target"));
        AddMallet(node.AddChild(Grip));
        // Switched off before the effect is built on it, since its entry state would otherwise
        // play without a blow.
        BuildImpact(node.AddChild(Impact).SwitchedOff());
        MalletStates.Animate(node);
    }

    public static void BuildShears(SceneObject root)
    {
        var node = root.AddChild("ITEM_02");
        node.AddPicture(Target, EffectSprite("target"));
        foreach (var way in Heading.All)
        {
            // A step straight up gives 0 degrees and one along positive X gives -90, so the blades
            // are taken to point up when unturned.
            var shears = node.AddChild(way.Word).Turned(float.RadiansToDegrees(MathF.Atan2(-way.Step.X, way.Step.Y)));
            // The same sprite mirrored, which makes the pair from one blade.
            shears.AddPicture("Under", EffectSprite("shears_blade")).Scaled(-1, 1);
            shears.AddPicture("Over", EffectSprite("shears_blade"));
        }

        ShearsStates.Animate(node);
    }

    /// <summary>
    /// The picture is set off from the grip, so turning the grip swings the mallet about it.
    /// </summary>
    private static void AddMallet(SceneObject grip) => grip.AddPicture("Mallet", EffectSprite("mallet"), -30, 50);

    private static Motion Aiming() => Motion.All(FadeIn(Target, 0.1f), Track.Scale(Target, (0, 1.8f), (0.25f, 1, Ease.OutCubic)));

    /// <summary>
    /// Opens and shuts the blades in mirror image, starting and ending shut. Two snips in 0.55 s
    /// give five keys, 0.1375 s apart, at 4, 28, 4, 28 and 4 degrees. Snips must be at least 1, as
    /// the key times are divided by it.
    /// </summary>
    private static Motion Snip(string shears, int snips, float seconds)
    {
        return Motion.All(Blade("Under", 1), Blade("Over", -1));

        Track Blade(string name, float side) => Track.Rotation($"{shears}/{name}",
        [
            .. from i in Enumerable.Range(0, snips * 2 + 1)
               select new Key<float>(seconds * i / (snips * 2), side * (i % 2 == 0 ? 4 : 28)),
        ]);
    }
}
