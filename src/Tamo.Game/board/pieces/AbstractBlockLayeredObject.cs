/// <summary>A piece that covers a block and is drawn over it.</summary>
public abstract class AbstractBlockLayeredObject(E_BlockLayeredType type, BlockLayeredPropertyBase property)
    : BreakableBoardObject(property)
{
    public readonly BlockLayeredPropertyBase _property = property;
    public readonly E_BlockLayeredType type = type;
    /// <summary>
    /// The cover finds its cell through this block.
    /// </summary>
    public BlockBase? block;

    /// <summary>
    /// A type value of 2 turns 0 into 0 - 500 - 40 = -540, in front of the block.
    /// </summary>
    public override float CalculateZOrder(float value) =>
        value - GameEngineConfig.OFFSET_CATEGORY_Z - GameEngineConfig.OFFSET_TYPE_Z * (int)type;

    /// <summary>
    /// Covers share the blocks' display, so depth decides which is on top.
    /// </summary>
    protected override void AddSkinToDisplay(SceneObject skin) => GameBoardDisplayManager.Instance.AddBlockObject(skin);
}
