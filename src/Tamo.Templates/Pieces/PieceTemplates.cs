/*
 * Binds the prefab names that the game looks up to the delegates that build their skins. Register
 * passes each name on to AddInLevel, which adds the same delegate under two folders. The builders
 * come from the skin classes, except for the marble, which PieceRig.Skin puts together here from a
 * small state table.
 */
using Tamo.Templates.Clips;

namespace Tamo.Templates;

/// <summary>The skins of the pieces and the board's furniture, under the names that the game asks for.</summary>
public static class PieceTemplates
{
    /// <summary>
    /// With no child name the body hangs directly on the root, so the paths "Body" and "Body/Gleam"
    /// start there. Only IDLE sets a picture; POP and the block states move whatever picture is
    /// already showing.
    /// </summary>
    private static readonly Action<SceneObject> Marble = PieceRig.Skin(child: null, PieceRig.States()
        .Hold("IDLE", PieceRig.Show(BoardArt.PieceSprite("marble")))
        .Once("POP", PieceRig.PopSeconds, PieceRig.Burst())
        .WithBlockStates());

    public static void Register(TemplateLibrary library)
    {
        library.AddInLevel("NORMAL_SPINE", FruitSkin.Build);
        library.AddInLevel("BOMB_SPINE", ExplosiveSkin.Build);
        library.AddInLevel("TNT", ExplosiveSkin.BuildKeg);
        library.AddInLevel("WILD_SPINE", WildSkin.Build);
        library.AddInLevel("BOOMERANG", Marble);

        library.AddInLevel("WOODBOX", ObstacleSkins.Crate);
        library.AddInLevel("CUSION", ObstacleSkins.Stone);
        library.AddInLevel("JELLY", ObstacleSkins.Jelly);
        library.AddInLevel("GAMCHO", ObstacleSkins.Toadstools);
        library.AddInLevel("SAND", ObstacleSkins.Sand);
        library.AddInLevel("ROPE", ObstacleSkins.Rope);
        library.AddInLevel("ICE", ObstacleSkins.Ice);
        library.AddInLevel("CARPET", ObstacleSkins.Blanket);
        library.AddInLevel("HIDDEN", MeadowSkin.Build);
        library.AddInLevel("BIGPLATE", EggBasketSkin.Build);
        library.AddInLevel("BRINGDOWN", BunnySkin.Build);
        library.AddInLevel("TRUCK", TruckSkin.Build);
        library.AddInLevel("TRUCKREADY", TruckSkin.Ready);

        library.AddInLevel("TILE", BoardFurniture.BuildTile);
        library.AddInLevel("OUTLINE", BoardFurniture.BuildFence);
        library.AddInLevel("PIPE", BoardFurniture.BuildPipe);
        library.AddInLevel("BELT_BODY", BoardFurniture.StraightBelt);
        library.AddInLevel("BELT_CORNER", BoardFurniture.BuildBeltBend);
        library.AddInLevel("SELECTOR", BoardFurniture.Selector);
        library.AddInLevel("SWAPEFFECT_GO", BoardFurniture.SwapTrail);
        library.AddInLevel("SWAPEFFECT_BACK", BoardFurniture.SwapBackTrail);
        library.AddInLevel("PRODUCE", ChuteSkin.Build);
        library.AddInLevel("GENERATORACTION", ChuteSkin.Flash);
    }

    /// <summary>The pool keeps the folder that a name is first asked for in, and users differ, so both folders serve.</summary>
    internal static void AddInLevel(this TemplateLibrary library, string name, Action<SceneObject> build)
    {
        // "TRUCK", for example, is added as "Prefabs/Ingame/TRUCK" and "Prefabs/SR/TRUCK". Both
        // entries hold one delegate, which may run for many objects, so a builder must keep what
        // belongs to one object under the root it is given.
        library.Add($"Prefabs/Ingame/{name}", build);
        library.Add($"Prefabs/SR/{name}", build);
    }
}
