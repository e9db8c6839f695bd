/// <summary>A possible move, as the blocks that wiggle to suggest it.</summary>
public sealed record HintSet(E_MATCHTYPE matchType, IReadOnlyList<BlockBase> Blocks, bool isCombinationSet = false)
{
    public static HintSet Combination(BlockBase special, BlockBase partner)
    {
        var type = (special, partner) switch
        {
            (RainbowBlock, RainbowBlock) => E_MATCHTYPE.COMBINATION_DOUBLEWILD,
            (RainbowBlock, NormalBlock) => E_MATCHTYPE.COMBINATION_WILD_NORMAL,
            (RainbowBlock, _) when IsBlast(partner) => E_MATCHTYPE.COMBINATION_WILD_BOMB,
            (_, RainbowBlock) when IsBlast(special) => E_MATCHTYPE.COMBINATION_WILD_BOMB,
            _ when IsBlast(special) && IsBlast(partner) => E_MATCHTYPE.COMBINATION_DOUBLEBOMB,
            _ => E_MATCHTYPE.NORMAL,
        };
        return new HintSet(type, [special, partner], isCombinationSet: true);
    }

    public void HintOn()
    {
        foreach (var block in Blocks)
            block.PlayHintAnimation();
    }

    public void HintOff()
    {
        foreach (var block in Blocks)
            block.PlayIdleAnimation();
    }

    private static bool IsBlast(BlockBase block) => block is VerticalBlock or HorizontalBlock or BombBlock or BoomerangBlock;
}
