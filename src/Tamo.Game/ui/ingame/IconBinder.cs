/// <summary>The scene's icon sprites by name, for the pictures that fly to the goals and those drawn from code.</summary>
public sealed class IconBinder : MonoSingleton<IconBinder>
{
    public const string Prefix = "ICON_";

    private const int AnyColor = -1;

    public Sprite?[] iconSprites = [];

    /// <summary>
    /// Takes the first sprite whose name matches exactly, case included; empty slots are passed
    /// over, and no match gives null.
    /// </summary>
    public Sprite? GetIconSprite(string name) => Array.Find(iconSprites, sprite => sprite?.Name == name);

    public Sprite? GetIconSpriteFromCollecData(CollectData data_) => GetIconSprite(Prefix + data_.GetIconPrefabString());

    /// <summary>The icon of a goal as a level file writes it.</summary>
    public Sprite? GetIconSpriteFromRawData(string data_)
    {
        // Parsing into a throwaway goal puts the text through the same naming as a live goal, so
        // both find the same sprite.
        var goal = new CollectData();
        goal.ParseData(data_);
        return GetIconSpriteFromCollecData(goal);
    }

    public Sprite? GetBlockIconSpriteFromTypeAndColor(E_Blocktype blocktype_, int color_)
    {
        // For NORMAL, color 3 looks for ICON_, the type's iconnamebase and then _3, while color -1
        // leaves the suffix out. A type without a property adds no base name, which isn't an error
        // here: the lookup just gives null unless a sprite bears that bare name.
        var name = Prefix + PropertyOf(blocktype_)?.iconnamebase;
        return GetIconSprite(color_ == AnyColor ? name : $"{name}_{color_}");
    }

    /// <summary>
    /// A block type needs its own line here before GetBlockIconSpriteFromTypeAndColor can build its
    /// icon name.
    /// </summary>
    private static BlockPropertyBase? PropertyOf(E_Blocktype type) => type switch
    {
        E_Blocktype.NORMAL => Properties.NORMAL_BLOCK,
        E_Blocktype.VERTICAL => Properties.VERTICAL_BLOCK,
        E_Blocktype.HORIZONTAL => Properties.HORIZONTAL_BLOCK,
        E_Blocktype.BOMB => Properties.BOMB_BLOCK,
        E_Blocktype.RAINBOW => Properties.RAINBOW_BLOCK,
        E_Blocktype.BOOMERANG => Properties.BOOMERANG_BLOCK,
        E_Blocktype.BRINGDOWN => Properties.BRINGDOWN_BLOCK,
        E_Blocktype.BOX => Properties.BOX_BLOCK,
        E_Blocktype.WOODBLOCK => Properties.WOODBLOCK_BLOCK,
        E_Blocktype.SHIELD => Properties.SHIELD_BLOCK,
        E_Blocktype.BUBBLE => Properties.BUBBLE_BLOCK,
        E_Blocktype.JACKINTHEBOX => Properties.JACKINTHEBOX_BLOCK,
        E_Blocktype.BIGPLATE => Properties.BIGPLATE_BLOCK,
        E_Blocktype.GAMCHO => Properties.GAMCHO_BLOCK,
        _ => null,
    };
}
