/// <summary>One blow to one cell: to its block, or to its tile when it has none.</summary>
public sealed class SingleHammerGameItem()
    : HammerGameItem(E_ItemsType.SINGLEHAMMER, new("ERASER", "ITEM_01"), "sfx_item_hammer", analyticsId: 202)
{
    public override bool ValidateTarget(BoardCell target_) => target_.IsSingleHammerAble();

    protected override void OnEffectComplete(Board board, BoardCell target) => _actionEffect.Play("CLEAN", () =>
    {
        IsDone = true;
        if (target.block is { } block)
            block.SetPopByHammer();
        else
            target.tile?.SetPopByHammer();
    });
}
