/*
 * Builds the truck's objects and the state table that animates them. Build hangs the exhaust, body
 * and arrow under a "TRUCK" child and then attaches Table, whose tracks find those children by
 * name, so both sides use the same constants. Each of the four views adds five states, with the
 * heading's word inside the state name. Ready is a looping flourish of its own and uses none of
 * this.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.PieceRig;

namespace Tamo.Templates;

/// <summary>The orchard truck, with an arrow for the way that it will drive.</summary>
internal static class TruckSkin
{
    private const string Arrow = "Arrow";
    private const string Exhaust = "Exhaust";

    /// <summary>
    /// Table loops over this array in its own initialiser, and static fields are initialised in the
    /// order they are written, so this has to stay above Table.
    /// </summary>
    private static readonly (Heading Way, string Sprite)[] Views =
    [
        (Heading.South, PieceSprite("truck_front")),
        (Heading.North, PieceSprite("truck_back")),
        (Heading.East, PieceSprite("truck_east")),
        (Heading.West, PieceSprite("truck_west")),
    ];

    private static readonly ParticleStyle Fumes = Sprays.Puffs(0, 18, Color.White).AsTrail(26) with { Scale = (0.3f, 0.5f) };

    // "TRUCKGOAL" plays on the board, where it keeps the view, and on the flight to the goal, which has the entry's.
    private static readonly StateTable Table = States(Hidden(Arrow), Switch(Exhaust, false))
        .Entry(1, Show(PieceSprite("truck_east")))
        .Once("TRUCKGOAL", 0.3f, Pulse(Body, 1, 1.25f, 0.3f), Wobble(Body, 8, 0.3f), Flash(0.3f, 0.6f))
        .ForEach(Views, (states, view) => states
            .Loop($"TRUCK{view.Way.Word}IDLE", 0.8f,
                Show(view.Sprite),
                Bob(Body, Vector2.Zero, new(0, 1.5f), 0.8f),
                Track.Opacity(Arrow, (0, 1)),
                view.Way.Aim(Arrow),
                Bob(Arrow, view.Way.Step * 31, view.Way.Step * 37, 0.8f))
            .Loop($"TRUCK{view.Way.Word}MOVE", 0.16f,
                Driving(view.Way),
                Bob(Body, Vector2.Zero, new(0, 3), 0.16f),
                Sway(Body, 2, 0.16f))
            .Once($"TRUCK{view.Way.Word}POP2", 0.25f, Squash(Body, 0.18f, 0.25f), Flash(0.25f, 0.6f))
            .Once($"TRUCK{view.Way.Word}POP1", 0.16f, Tremble(Body, 5, 0.16f), Bob(Body, Vector2.Zero, view.Way.Step * -7, 0.16f))
            .Once($"TRUCK{view.Way.Word}OUT", 0.3f, Driving(view.Way), FadeOut(Body, 0.15f, 0.3f), FadeOut(Exhaust, 0.2f, 0.3f)));

    /// <summary>The glow under a truck that has been loaded.</summary>
    public static readonly Action<SceneObject> Ready = new Flourish()
        .Layer(node => node.AddLight("Light", Glow, Fire).Scaled(1.3f), path => Glimmer(path, 0.6f, 1, 0.5f))
        .Layer(node => node.AddLight("Light", EffectSprite("shine"), Sunlight), path => Pulse(path, 1, 1.1f, 0.5f))
        .Looping(0.5f);

    public static void Build(SceneObject root)
    {
        var node = root.AddChild("TRUCK");
        // The exhaust starts switched off, as in the rest pose. Only the MOVE and OUT states
        // switch it on, through Driving.
        node.AddSpray(Exhaust, Fumes).SwitchedOff();
        node.AddBody();
        node.AddPicture(Arrow, PieceSprite("arrow")).Scaled(0.52f);
        Table.Animate(node);
    }

    /// <summary>
    /// Puts the exhaust on the side opposite to the heading, 10 lower: a Step of (1, 0) gives (-32,
    /// -10), and (0, 1) gives (0, -36). The opacity is set to 1 because OUT leaves the exhaust
    /// faded.
    /// </summary>
    private static Motion Driving(Heading way) => Motion.All(
        Switch(Exhaust, true),
        Track.Opacity(Exhaust, (0, 1)),
        Place(Exhaust, way.Step.X * -32, way.Step.Y * -26 - 10));
}
