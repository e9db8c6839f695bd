/// <summary>A piece that covers a tile and is drawn over it.</summary>
public abstract class AbstractTileLayeredObject(E_TileLayeredType type, TileLayeredPropertyBase property)
    : BreakableBoardObject(property)
{
    public readonly TileLayeredPropertyBase _property = property;
    public readonly E_TileLayeredType type = type;
    public TileBase? tile;

    /// <summary>
    /// A smaller z is drawn nearer. The category offset, which a plain tile doesn't subtract, sets
    /// this piece apart from the tile it covers; the type offset then orders the kinds.
    /// </summary>
    public override float CalculateZOrder(float value) =>
        value - GameEngineConfig.OFFSET_CATEGORY_Z - GameEngineConfig.OFFSET_TYPE_Z * (int)type;

    protected override void AddSkinToDisplay(SceneObject skin) => GameBoardDisplayManager.Instance.AddTileObject(skin);
}
