/// <summary>A block whose last pop starts a skill.</summary>
public abstract class SpecialBlockBase(E_Blocktype type, SpecialBlockPropertyBase property) : BlockBase(type, property)
{
    /// <summary>The animated child of the skin that line blocks and bombs share.</summary>
    protected const string BombSkinChild = "Booster01";

    /// <summary>The animated child of the skin that planes and rainbows share.</summary>
    protected const string WildSkinChild = "Booster02_03";

    /// <summary>Blocks that a level starts with are simply there.</summary>
    protected virtual bool ShowsMaking => GameState.Instance.IsLevelStarted;

    public bool IsActivatableByDoubleClick() => property.isActivatableByDoubleClick;

    public bool IsPostAffect() => property.isPostAffect;

    public override void SetSkin()
    {
        base.SetSkin();
        if (!ShowsMaking)
            return;

        PlayMakeSound();
        PlayMakeAnimation();
    }

    public override void SetPoppingState()
    {
        base.SetPoppingState();
        if (IsPostAffect() || !IsPoppingState() || health > 0 || boardcell is not { } cell)
            return;

        cell.board.OnSpecialPop(cell, this);
        cell.board.OnPoppedBySkill(cell);
    }

    public override void SetPoppingStateComplete()
    {
        if (IsPostAffect() && health <= 0)
            boardcell?.board.OnSpecialPop(boardcell, this);
        base.SetPoppingStateComplete();
    }
}
