using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.PieceRig;

namespace Tamo.Templates;

/// <summary>The bring-down block, a bunny in a basket whose bow has its colour, and the arrow that marks its exit.</summary>
internal static class BunnySkin
{
    private const string Rig = "tiny";
    private const string Thrown = "Thrown";
    private const string Bone = $"{Rig}/{Thrown}";

    /// <summary>By colour, from none.</summary>
    private static readonly string[] Names =
        [.. new[] { "", "_RED", "_YELLOW", "_GREEN", "_MAGENTA", "_NAVY", "_BLUE" }.Select(colour => $"BRINGDOWN{colour}")];

    private static readonly StateTable Table = States(Switch(Thrown, false))
        .Entry(1, Show(""), Switch(Thrown, true))
        .ForEach(Digits, (states, colour) =>
            states.Loop($"IDLE_{colour}", 2, Show(Bunny(colour)), Sway(Body, 4, 2), Pulse(Body, 1, 1.04f, 2)))
        .ForEach(Names, (states, name) => states.Once($"{name}BOUNCE", 0.35f, Squash(Body, 0.15f, 0.35f)))
        .Once("POP", PopSeconds, Burst())
        .WithBlockStates()
        .ForEach(Heading.All.Append(Heading.South with { Word = "" }), (states, way) => states
            .Loop($"BRINGARROW_{way.Word}", 0.9f,
                Show(PieceSprite("arrow_exit")),
                way.Aim(Body),
                Bob(Body, way.Step * 43, way.Step * 50, 0.9f)));

    // The colour bomb flies this template by its skeleton, without ever asking the animator for a state.
    private static readonly Dictionary<string, Clip> Flights = Names.Index().ToDictionary(
        each => $"{each.Item}GOAL2",
        each => Clip.Loop(0.5f, [Track.Sprite(Bone, (0, Bunny(each.Index))), .. Spin(Bone, 360, 0.5f).Tracks]));

    public static void Build(SceneObject root)
    {
        var node = root.AddChild(Rig);
        node.AddBody();
        node.AddPicture(Thrown);
        Table.Animate(node);
        root.Add(new Skeleton(Flights));
    }

    private static string Bunny(int colour) => PieceSprite($"bunny_{Math.Clamp(colour, 1, Juices.Length)}");
}
