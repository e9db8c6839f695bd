/// <summary>A piece of the block layer, with its kind and the kind's record.</summary>
public abstract class AbstractBlockObject(E_Blocktype type, BlockPropertyBase property) : BreakableBoardObject(property)
{
    public readonly BlockPropertyBase _property = property;
    public readonly E_Blocktype type = type;

    protected override void AddSkinToDisplay(SceneObject skin) => GameBoardDisplayManager.Instance.AddBlockObject(skin);
}
