/// <summary>Two rainbows: a ring grows from between them and hits every cell of the board once.</summary>
public sealed class SkillDoubleWildCombination(Board board_) : CombinationSkill(board_)
{
    private const float SkinDepth = -1000;

    private Vector2 _v2Origin;

    protected override void OnIgnite()
    {
        _v2Origin = (_bbMaster.Position + _bbSlave.Position) / 2;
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
        var cellsLeft = _board.Cells.ToList();
        for (var radius = 0f; cellsLeft.Count > 0;)
        {
            yield return NextStep;
            radius += GameSkillConfig.SKILL_WILDWILD_SPEED * StepLength;
            foreach (var cell in cellsLeft.FindAll(cell => Vector2.Distance(cell.DisplayPosition, _v2Origin) < radius))
            {
                cellsLeft.Remove(cell);
                Hit(cell);
            }
        }

        ConsumePair();
        yield return NextStep;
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
            cell.tile?.SetPop();
        }

        cell.Glow();
        SpreadCarpet(cell);
    }
}
