using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;

namespace Tamo.Templates;

/// <summary>What the board itself is made of: tiles, the fence around them, belts and pipes, and the player's marks.</summary>
internal static class BoardFurniture
{
    // Belts are placed behind the tiles, so their pictures step forward.
    private const float BeltDepth = -40;
    private const float BeltSeconds = 1.6f;
    private const float Rail = 32;
    private const int Chevrons = 3;

    // Tiles overlap by a hair, or the background would show between them at odd window sizes.
    private static readonly StateTable TileStates = new StateTable(Track.Size("", (0, new Vector2(Cell + 1))))
        .Hold("BGTILE1", Track.Sprite("", (0, PieceSprite("tile_1"))))
        .Hold("BGTILE2", Track.Sprite("", (0, PieceSprite("tile_2"))));

    private static readonly StateTable FenceStates = new StateTable()
        .Hold("SIDE", Switch("Rail", true), Switch("Post", false))
        .Hold("OUTCORNER", Switch("Rail", false), Switch("Post", true));

    private static readonly StateTable PipeStates = new StateTable()
        .Hold("PIPE_1", Track.Sprite("", (0, PieceSprite("pipe_single"))))
        .Hold("PIPE_UP", Track.Sprite("", (0, PieceSprite("pipe_inlet"))))
        .Hold("PIPE_DOWN", Track.Sprite("", (0, PieceSprite("pipe_outlet"))))
        .Hold("PIPE_JOINT", Track.Sprite("", (0, PieceSprite("pipe_middle"))));

    /// <summary>Runs from west to east.</summary>
    public static readonly Action<SceneObject> StraightBelt =
        Belt("belt", [Rail, -Rail], (along, side) => (new Vector2((along - 0.5f) * Cell, side), 0));

    /// <summary>
    /// Joins the west and south edges. The same piece, only turned, stands for a bend to the left and one to the right,
    /// so it shows no direction of travel: marks running round it would run backwards on half of the bends.
    /// </summary>
    public static void BuildBeltBend(SceneObject root) => root.AddPicture("Band", PieceSprite("belt_bend"), z: BeltDepth);

    public static readonly Action<SceneObject> Selector = new Flourish()
        .Layer(node => node.AddPicture("Frame", PieceSprite("selector")), path => Pulse(path, 1, 1.08f, 0.7f))
        .Looping(0.7f);

    public static readonly Action<SceneObject> SwapTrail = Trail(Sunlight);
    public static readonly Action<SceneObject> SwapBackTrail = Trail(Color.White.Faded(0.4f));

    public static void BuildTile(SceneObject root) => TileStates.Animate(root.AddPicture("Block_bg"));

    public static void BuildPipe(SceneObject root) => PipeStates.Animate(root.AddPicture("PIPE"));

    // Every rail ends in pegs, which also close the inner corners, where the board lays no piece.
    public static void BuildFence(SceneObject root)
    {
        var node = root.AddChild("OUTLINE");
        var rail = node.AddPicture("Rail", PieceSprite("rail"), z: 3);
        rail.AddPicture("Start", PieceSprite("post"), x: -Cell / 2, z: -1).Scaled(0.85f);
        rail.AddPicture("End", PieceSprite("post"), x: Cell / 2, z: -1).Scaled(0.85f);
        node.AddPicture("Post", PieceSprite("post"), z: 1).Scaled(1.25f);
        FenceStates.Animate(node);
    }

    private static Action<SceneObject> Trail(Color color) => root =>
    {
        root.AddLight("Light", Glow, color);
        root.AddSpray("Sparks", Sprays.Sparks(0, 40, color).AsTrail(50) with { Radius = 30 });
    };

    // Blocks hide the middle of a belt, so the arrows that show its direction run along its rails.
    private static Action<SceneObject> Belt(string sprite, float[] sides, Func<float, float, (Vector2 Place, float Angle)> track)
    {
        var marks = (from side in sides from index in Enumerable.Range(0, Chevrons) select (Side: side, Index: index)).ToArray();
        var states = new StateTable().EntryLoop(BeltSeconds / Chevrons, [.. marks.Select((mark, i) =>
        {
            var (from, to) = (track((float)mark.Index / Chevrons, mark.Side), track((mark.Index + 1f) / Chevrons, mark.Side));
            return Motion.All(
                Travel($"Mark{i}", from.Place, to.Place, BeltSeconds / Chevrons),
                Track.Rotation($"Mark{i}", (0, from.Angle), (BeltSeconds / Chevrons, to.Angle, Ease.Linear)));
        })]);

        return root =>
        {
            root.AddPicture("Band", PieceSprite(sprite), z: BeltDepth);
            for (var i = 0; i < marks.Length; i++)
                root.AddPicture($"Mark{i}", PieceSprite("chevron"), z: BeltDepth - 1);
            states.Animate(root);
        };
    }
}
