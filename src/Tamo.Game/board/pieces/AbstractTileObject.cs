/// <summary>The floor of a cell, with its kind and the kind's record.</summary>
public abstract class AbstractTileObject(E_Tiletype type, TilePropertyBase property) : AbstractGameBoardObject(property)
{
    public readonly TilePropertyBase _property = property;
    public readonly E_Tiletype type = type;

    public override float CalculateZOrder(float value) => value - GameEngineConfig.OFFSET_TYPE_Z * (int)type;

    protected override void AddSkinToDisplay(SceneObject skin) => GameBoardDisplayManager.Instance.AddTileObject(skin);
}
