/// <summary>A possible move, as the blocks that wiggle to suggest it.</summary>
public sealed class HintSet(E_MATCHTYPE type = E_MATCHTYPE.NORMAL, params IEnumerable<BlockBase> blocks)
{
    public bool isCombinationSet;
    public E_MATCHTYPE matchType = type;

    /// <summary>
    /// A copy, so that later changes to the caller's list do not reach the hint.
    /// </summary>
    private readonly List<BlockBase> _listBlocks = [.. blocks];

    public IReadOnlyList<BlockBase> Blocks => _listBlocks;

    /// <summary>
    /// Adds the pair to the blocks already held, so it is called on a newly made, empty set.
    /// </summary>
    public void SetCombinationSet(BlockBase special, BlockBase partner)
    {
        isCombinationSet = true;
        _listBlocks.AddRange(special, partner);
        // Order matters for a rainbow block with a normal one: only the rainbow as special gives
        // COMBINATION_WILD_NORMAL, while the reverse falls through to NORMAL. With a blast block
        // both orders give COMBINATION_WILD_BOMB. HintModule ranks moves by this value.
        matchType = (special, partner) switch
        {
            (RainbowBlock, RainbowBlock) => E_MATCHTYPE.COMBINATION_DOUBLEWILD,
            (RainbowBlock, NormalBlock) => E_MATCHTYPE.COMBINATION_WILD_NORMAL,
            (RainbowBlock, _) when IsBlast(partner) => E_MATCHTYPE.COMBINATION_WILD_BOMB,
            (_, RainbowBlock) when IsBlast(special) => E_MATCHTYPE.COMBINATION_WILD_BOMB,
            _ when IsBlast(special) && IsBlast(partner) => E_MATCHTYPE.COMBINATION_DOUBLEBOMB,
            _ => E_MATCHTYPE.NORMAL,
        };
    }

    public void HintOn() => _listBlocks.ForEach(block => block.PlayHintAnimation());

    public void HintOff() => _listBlocks.ForEach(block => block.PlayIdleAnimation());

    private static bool IsBlast(BlockBase block) => block is VerticalBlock or HorizontalBlock or BombBlock or BoomerangBlock;
}
