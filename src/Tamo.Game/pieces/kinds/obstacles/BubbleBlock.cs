/// <summary>An obstacle that spreads by one cell in every turn in which none of its kind was popped.</summary>
public sealed class BubbleBlock() : ObstacleBlockBase(E_Blocktype.BUBBLE, Properties.BUBBLE_BLOCK)
{
    private const float GrowthSeconds = 0.2f;

    /// <summary>What a bubble may grow over, first choice first.</summary>
    public enum Priority
    {
        EmptyCell,
        PlainBlock,
        SpecialBlock,
    }

    public override string GetIdleAnimationName() => Prefixed(_property.animation_idle);

    public override string GetPopAnimationName() => Prefixed(_property.animation_pop);

    /// <returns>Whether a neighbour of that sort was found and overgrown.</returns>
    public bool RunBubble(Priority priority)
    {
        if (boardcell is null || BoardUtil.Shuffled(boardcell.listNearBoardCell).Find(CanGrowInto) is not { } target)
            return false;

        CreateBubble(target);
        return true;

        bool CanGrowInto(BoardCell near) =>
            near.IsTileOccupiable()
            && near.block?.IsLayered() != true
            && (priority, near.block) is
                (Priority.EmptyCell, null) or (Priority.PlainBlock, NormalBlock) or (Priority.SpecialBlock, SpecialBlockBase);
    }

    private void CreateBubble(BoardCell target)
    {
        var bubble = (BubbleBlock)target.PlaceBlock(E_Blocktype.BUBBLE);
        bubble.PlayGenAnimation(boardcell);
        bubble.SetInvincible(GrowthSeconds);
    }

    // Sideways growth is named after the side that it comes from, upright growth after where it goes.
    private void PlayGenAnimation(BoardCell? from_) => PlayOnce((boardcell?.Position - from_?.Position) switch
    {
        { X: > 0 } => "SANDMAKE_LEFT",
        { X: < 0 } => "SANDMAKE_RIGHT",
        { Y: > 0 } => "SANDMAKE_UP",
        _ => "SANDMAKE_DOWN",
    });
}
