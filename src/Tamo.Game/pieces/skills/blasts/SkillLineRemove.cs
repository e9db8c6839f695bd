/// <summary>A blast that runs from a cell to the edge of the grid and hits every cell it enters.</summary>
public sealed class SkillLineRemove(Board board_) : GameSkillBase(board_)
{
    public Vector2 v2Direction;

    private Vector2 _head;
    private float _fSpeed;
    private float _fDelay;
    private BoardCell? _origin;
    /// <summary>
    /// The head stays over one cell for several steps, so this remembers the last cell entered and
    /// keeps it from being hit again. It is null at first, which makes the origin count as newly
    /// entered.
    /// </summary>
    private BoardCell? _bcPrevTarget;
    private bool _bIgnoreOrigin;
    private bool _bIgnoreShield;
    private bool _bScissor;

    /// <summary>A speed of 0 stands for the usual one.</summary>
    public SkillLineRemove SetSkill(BoardCell origin_, E_SkillLDirection dir_, bool iscarpet, float delay,
        bool ignoreOrigin_, bool ignoreShield_, float speed_, bool isscissor)
    {
        v2Direction = dir_ switch
        {
            E_SkillLDirection.NORTH => Vector2.UnitY,
            E_SkillLDirection.EAST => Vector2.UnitX,
            E_SkillLDirection.WEST => -Vector2.UnitX,
            _ => -Vector2.UnitY,
        };
        _origin = origin_;
        _head = origin_.DisplayPosition;
        _fSpeed = speed_ == 0 ? GameSkillConfig.SKILL_LINE_REMOVE_SPEED : speed_;
        _fDelay = delay;
        _bIgnoreOrigin = ignoreOrigin_;
        _bIgnoreShield = ignoreShield_;
        _bScissor = isscissor;
        IsCarpet = iscarpet || origin_.PassesCarpetOn();
        return this;
    }

    protected override void OnUpdate(float delta)
    {
        if (_fDelay > 0)
        {
            // The step that uses up the delay doesn't move the head: with a delay of 0.05 and
            // steps of 0.02, three steps pass and the fourth is the first to move.
            _fDelay -= delta;
            return;
        }

        // Only the cell under the head after the move is looked up, so a step has to cover less
        // than a cell for none to be left out. A lookup that gives null ends the blast.
        _head += v2Direction * _fSpeed * delta;
        if (_board.getBoardCellByPixel(_head.X, _head.Y) is not { } cell)
        {
            isDone = true;
        }
        else if (cell != _bcPrevTarget)
        {
            _bcPrevTarget = cell;
            cell.Glow();
            // An ignored origin still glows and is remembered, but it gets no pop and has no
            // effect on the carpet.
            if (cell != _origin || !_bIgnoreOrigin)
                Hit(cell);
        }
    }

    private void Hit(BoardCell cell)
    {
        if (cell.PoppableBlock() is { } block)
        {
            block.SetPopByLineRemove(this);
            ShowCut(cell);
        }

        if (cell is { block: null, tile: { } tile })
        {
            tile.SetPopByLineRemove(this);
            ShowCut(cell);
        }

        // Wood stops the carpet, until the blast crosses a carpeted cell again.
        if (IsCarpet && cell.block?.type != E_Blocktype.WOODBLOCK)
            SpreadCarpet(cell);
        else
            IsCarpet = cell.IsCarpetSourceable();

        // The check comes after the pop above, so a shield without a layer can still take its hit
        // before it ends the blast. One that has a layer lets the blast run on.
        if (!_bIgnoreShield && cell.block is { type: E_Blocktype.SHIELD, layered: null })
            isDone = true;
    }

    private void ShowCut(BoardCell cell)
    {
        if (_bScissor)
            GameEffectManager.Instance.AddScissorPopEffect(cell.displayX, cell.displayY);
    }
}
