/// <summary>Two rainbows: a ring grows from between them and hits every cell of the board once.</summary>
public sealed class SkillDoubleWildCombination(Board board_) : CombinationSkill(board_)
{
    private const float SkinDepth = -1000;

    private readonly List<Target> _listTargets = [];
    private Vector2 _v2Origin;
    private float _radius;

    protected override void OnIgnite()
    {
        // The base version isn't called, so nothing slides and _bSlideDone stays false; Script has
        // to wait for _bEffectDone instead.
        _v2Origin = (_bbMaster.Position + _bbSlave.Position) / 2;
        // Distances are measured once, but cells are stored rather than their blocks, so the ring
        // hits whatever lies in a cell when it arrives.
        _listTargets.AddRange(_board.Cells.Select(cell => new Target(cell, Vector2.Distance(cell.DisplayPosition, _v2Origin))));
        HoldPair();
        HidePair();

        var skin = PooledSkin.Wild();
        Show(skin, _v2Origin);
        skin.Depth = SkinDepth;
        skin.Play("WILDPOPWILD", () =>
        {
            _bEffectDone = true;
            skin.Release();
        });
        GameEffectManager.Instance.AddWildWildBGEffect(_v2Origin.X, _v2Origin.Y);
        PlaySound("sfx_block_special_5x1_5x1");
    }

    protected override IEnumerable<float> Script()
    {
        while (!_bEffectDone)
            yield return NextStep;

        GameEffectManager.Instance.ShakeBoard(false, GameEffectManager.StrongestShake);
        while (!_listTargets.TrueForAll(target => target.isChecked))
        {
            yield return NextStep;
            GrowRing();
        }

        ConsumePair();
        yield return NextStep;
    }

    private void GrowRing()
    {
        _radius += GameSkillConfig.SKILL_WILDWILD_SPEED * StepLength;
        // The test takes in everything inside the radius, so no cell is missed however far the
        // ring grows in one step: from radius 100 to 180, cells at 120 and 170 are both hit. The
        // isChecked flag keeps them from a second hit.
        foreach (var target in _listTargets.Where(target => !target.isChecked && target.distance < _radius))
        {
            target.isChecked = true;
            Hit(target.bc);
        }
    }

    private void Hit(BoardCell cell)
    {
        if (cell.PoppableBlock() is { } block)
        {
            block.SetPopBySkill();
            GameEffectManager.Instance.ShakeBoard();
        }
        else if (cell.block is null)
        {
            // A tile is popped only in a cell without a block; a block that can't be popped covers
            // it, and then neither is hit.
            cell.tile?.SetPop();
        }

        cell.Glow();
        SpreadCarpet(cell);
    }

    /// <summary>A cell, how far it lies from the ring's centre, and whether the ring has reached it.</summary>
    private sealed record Target(BoardCell bc, float distance)
    {
        public bool isChecked;
    }
}
