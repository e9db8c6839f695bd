/// <summary>Scissors that cut through the row and the column of a cell, shields and all.</summary>
public sealed class CrossHammerGameItem() : GameItemBase(new("SCISSORS", "ITEM_02"), "sfx_item_missile", analyticsId: 201)
{
    private const float CutSpeed = 1000;

    public override bool ValidateTarget(BoardCell target_) => target_.IsCrossHammerAble();

    protected override void Strike(Board board, BoardCell target)
    {
        target.block?.SetPop(false, false);

        var isCarpet = target.IsCarpetSourceable();
        GameSkillManager.Instance.AddVerticalRemoveSkill(
            board, target, noeffect_: true, isCarpet, CutSpeed, ignoreOrigin_: true, ignoreShield_: true, isscissor: true);
        GameSkillManager.Instance.AddHorizontalRemoveSkill(
            board, target, noeffect_: true, isCarpet, CutSpeed, ignoreOrigin_: true, ignoreShield_: true, isscissor: true);

        Effect.Play("MOVE", () => IsDone = true);
        GameEffectManager.Instance.AddScissorStartEffect(target.displayX, target.displayY);
    }
}
