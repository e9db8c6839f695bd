/// <summary>A bomb and a line block: they pull the blocks around them in and fire a cross three cells wide.</summary>
public sealed class SkillThreeByThreePlusFourByOne(Board board_) : CombinationSkill(board_)
{
    private const float ShrinkDelaySeconds = 0.2f;
    /// <summary>
    /// With its delay the shrink takes 0.2 + 0.6 = 0.8 seconds. Script reaches RemoveSuspended
    /// after about 0.1 + 0.35 + 0.3 = 0.75 seconds and a few steps, so the two end at nearly the
    /// same time and a change to one affects the other.
    /// </summary>
    private const float ShrinkSeconds = 0.6f;
    private const float WindUpSeconds = 0.35f;
    private const float BetweenBlastsSeconds = 0.3f;
    private const float LingerSeconds = 0.45f;

    private static readonly (int, int)[] Ring = [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];

    private readonly List<BlockBase> _listSuspended = [];

    protected override void OnIgnite()
    {
        base.OnIgnite();
        PlaySound("sfx_block_special_3x3_4x1");
        foreach (var cell in CellsAround(_bcOrigin, Ring))
        {
            // Each neighbour is owned, even one whose block is left alone; Script gives the cells
            // back after the blasts have had their time.
            Own(cell);
            if (cell.block is { } block and not (SpecialBlockBase or BringdownBlock) && block.IsDroppable())
                PullIn(block);
        }
    }

    protected override void OnInterrupted()
    {
        base.OnInterrupted();
        foreach (var block in _listSuspended)
        {
            Unsuspend(block);
            // The pull has moved the block away from its cell, so it needs its position back as
            // well as its scale.
            block.boardcell?.ResetPosition();
        }
    }

    protected override IEnumerable<float> Script()
    {
        while (!_bSlideDone)
            yield return NextStep;

        HidePair();
        PlayCombineEffect();
        yield return WindUpSeconds;
        yield return NextStep;

        foreach (var cell in CellsAround(_bcOrigin, (0, 0), (0, -1), (0, 1)))
            Skills.AddHorizontalRemoveSkill(_board, cell, noeffect_: false, IsCarpet);
        yield return BetweenBlastsSeconds;

        foreach (var cell in CellsAround(_bcOrigin, (0, 0), (-1, 0), (1, 0)))
            Skills.AddVerticalRemoveSkill(_board, cell, noeffect_: false, IsCarpet);
        RemoveSuspended();

        // The step that fired the blasts is part of the wait.
        yield return LingerSeconds - StepLength;

        ReleaseOwnedCells();
        ConsumePair();
        do
            yield return NextStep;
        while (!_bEffectDone);
    }

    private void PullIn(BlockBase block)
    {
        Track(Tween.Float(null, () => block.Scale, scale => block.Scale = scale, 0, ShrinkSeconds)).WithDelay(ShrinkDelaySeconds);
        Move(block.Position, _bbSlave.Position, block.MoveTo, SlideSeconds).WithEase(Ease.InBack);
        block.SetInvinsibleByExternal();
        // A block made invincible has to be in this list, as RemoveSuspended and OnInterrupted
        // undo that only for the blocks they find here.
        _listSuspended.Add(block);
    }

    private void RemoveSuspended()
    {
        // The tweens have to stop first, or a shrink still running would overwrite the scale that
        // Unsuspend sets back to 1.
        KillTweens();
        foreach (var block in _listSuspended)
        {
            Unsuspend(block);

            // A neighbour's pop reaches even an invincible block, so this one may be gone already.
            if (block.boardcell is not null)
                block.SetSoftTerminate();
        }

        // An interruption later in Script must find no blocks here, or it would try to restore
        // ones already removed.
        _listSuspended.Clear();
    }

    private static void Unsuspend(BlockBase block)
    {
        block.Scale = 1;
        block.SetUninvinsibleByExternal();
    }
}
