/// <summary>What two special blocks do when they are swapped together. The player moved the master into the slave.</summary>
public abstract class CombinationSkill(Board board_) : ScriptedSkill(board_)
{
    protected const float SlideSeconds = 0.1f;

    protected BlockBase _bbMaster = null!;
    protected BlockBase _bbSlave = null!;

    /// <summary>The slave's cell, the centre of what follows.</summary>
    protected BoardCell _bcOrigin = null!;

    protected bool _bSlideDone;
    protected bool _bEffectDone;

    protected static GameSkillManager Skills => GameSkillManager.Instance;

    public virtual CombinationSkill SetSkill(BlockBase master_, BlockBase slave_)
    {
        _bbMaster = master_;
        _bbSlave = slave_;
        _bcOrigin = slave_.boardcell ?? throw new ArgumentException("The block is not on the board.", nameof(slave_));
        IsCarpet = _bcOrigin.IsCarpetSourceable() || master_.boardcell?.IsCarpetSourceable() == true;
        SpreadCarpet(master_.boardcell);
        SpreadCarpet(_bcOrigin);
        return this;
    }

    protected override void OnIgnite()
    {
        HoldPair();
        Slide(_bbMaster, _bbSlave.Position);
    }

    protected override void OnInterrupted()
    {
        _bbMaster.SetTerminate(false);
        _bbSlave.SetTerminate(false);
    }

    protected void Slide(BlockBase block, Vector2 to) =>
        Move(block.Position, to, block.MoveTo, SlideSeconds).OnComplete(() => _bSlideDone = true);

    protected void HoldPair()
    {
        _bbMaster.SetHoldBySkill();
        _bbSlave.SetHoldBySkill();
    }

    protected void HidePair() => _bbMaster.visible = _bbSlave.visible = false;

    protected void ConsumePair()
    {
        _bbMaster.SetTerminate(true);
        _bbSlave.SetTerminate(true);
    }

    /// <summary>Consumes the slave and leaves a bomb there, which the engine sets off once the board has settled.</summary>
    protected void ReplaceSlaveWith(E_Blocktype bonusBomb)
    {
        // A held block can fall, and then another may have taken the origin.
        var cell = _bbSlave.boardcell;
        _bbSlave.SetTerminate(true);
        (_bcOrigin.block is null ? _bcOrigin : cell)?.PlaceBlock(bonusBomb);
    }

    protected void PlayCombineEffect()
    {
        var effect = new PooledSkin("SPECIALBLOCKCOMBINE");
        Show(effect, _bcOrigin.DisplayPosition);
        effect.Play("PLAY", () =>
        {
            _bEffectDone = true;
            effect.Release();
        });
    }
}
