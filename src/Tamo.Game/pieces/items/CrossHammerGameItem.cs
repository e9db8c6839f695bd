/// <summary>Scissors that cut through the row and the column of a cell, shields and all.</summary>
public sealed class CrossHammerGameItem()
    : HammerGameItem(E_ItemsType.CROSSHAMMER, new("SCISSORS", "ITEM_02"), "sfx_item_missile", analyticsId: 201)
{
    private const float CutSpeed = 1000;
    private const float Depth = -70;

    /// <summary>
    /// TryExecute asks this before it takes the picture or reports the use, so a refused cell costs
    /// nothing.
    /// </summary>
    public override bool ValidateTarget(BoardCell target_) => target_.IsCrossHammerAble();

    protected override Vector3 PositionOver(BoardCell target) => base.PositionOver(target) with { Z = Depth };

    protected override void OnEffectComplete(Board board, BoardCell target)
    {
        // Both cuts are told to ignore their origin, so the block on the target cell is popped
        // here.
        target.block?.SetPop(false, false);

        // Read once before either cut is added, so that the row and the column get the same
        // answer.
        var isCarpet = target.IsCarpetSourceable();
        GameSkillManager.Instance.AddVerticalRemoveSkill(
            board, target, noeffect_: true, isCarpet, CutSpeed, ignoreOrigin_: true, ignoreShield_: true, isscissor: true);
        GameSkillManager.Instance.AddHorizontalRemoveSkill(
            board, target, noeffect_: true, isCarpet, CutSpeed, ignoreOrigin_: true, ignoreShield_: true, isscissor: true);

        // The item is done when its own animation ends, whether or not the cuts have finished.
        _actionEffect.Play("MOVE", () => IsDone = true);
        GameEffectManager.Instance.AddScissorStartEffect(target.displayX, target.displayY);
    }
}
