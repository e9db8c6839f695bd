/// <summary>Clears every block of one colour. It stays on its cell, held, until its skill calls <see cref="SetDone"/>.</summary>
public sealed class RainbowBlock() : SpecialBlockBase(E_Blocktype.RAINBOW, Properties.RAINBOW_BLOCK)
{
    public bool isDone;

    protected override string AnimatorChildName => WildSkinChild;

    /// <summary>Its colour is the one that it will clear, so a level has no say in it.</summary>
    public override void SetParam(GameBoardObjectParameter? param_)
    {
        base.SetParam(param_);
        color = 0;
    }

    public override void SetSwapStateComplete()
    {
        HideSwapEffects();
        if (boardcell is { } cell)
        {
            PlayPopSound();
            cell.board.OnSpecialPop(cell, this);
            SetHoldBySkill();
        }

        CountScore(false);
    }

    public override void SetPopByLineRemove(SkillLineRemove skill) => IgniteSpreadingCarpet(skill.IsCarpet);

    public override void SetPopByBomb(SkillBomb skill) => IgniteBySkill();

    public override void SetPopByBomb2(SkillBomb2 skill) => IgniteSpreadingCarpet(skill.IsCarpet);

    public override void SetPopByFinale() => IgniteBySkill();

    public override void SetPopByMarble() => IgniteBySkill();

    public override void SetPopByRainbow() => IgniteBySkill();

    public override void SetPopBySkill() => IgniteBySkill();

    public override void SetPopByHammer() => IgniteBySkill();

    public override void SetPopByETC() => IgniteBySkill();

    public void IgniteBySkill()
    {
        SetPop(false, false);

        // With health left no skill has started, and nothing would ever let go of the block.
        if (!IsPoppingState() || health > 0)
            return;

        color = GameState.Instance.PickColorFromDropTable();
        if (boardcell is not null)
            SetHoldBySkill();
    }

    public void SetDone()
    {
        if (isDone)
            return;

        // An ignited rainbow was counted when it lost its health; a swapped one still has it.
        if (health > 0)
            boardcell?.board.OnPop(boardcell, this);
        LeaveCell();
        health = 0;
        isDone = true;
        SetReadyToDispose();
    }

    /// <summary>The skill shows the rainbow at work, so the block itself plays nothing.</summary>
    public void PlayPlayAnimation() { }

    /// <inheritdoc cref="PlayPlayAnimation"/>
    public void PlayTerminateAnimation() { }

    private void IgniteSpreadingCarpet(bool isCarpet)
    {
        IsPopBySomthingCarpeted = isCarpet;
        IgniteBySkill();
        IsPopBySomthingCarpeted = false;
    }
}
