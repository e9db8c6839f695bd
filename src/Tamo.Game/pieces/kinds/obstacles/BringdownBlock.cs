/// <summary>A block that cannot be popped. It is collected when a fall, a swap or a belt brings it onto an exit.</summary>
public sealed class BringdownBlock() : BlockBase(E_Blocktype.BRINGDOWN, Properties.BRINGDOWN_BLOCK)
{
    /// <summary>
    /// Built once in SetParam, so the spine and bounce names are only right after that call.
    /// </summary>
    private string _strAnimationBase = "";

    protected override string AnimatorChildName => "tiny";

    /// <summary>What the names of the animations of this colour have after their prefix.</summary>
    public static string ColorSuffix(int color) => color switch
    {
        1 => "_RED",
        2 => "_YELLOW",
        3 => "_GREEN",
        4 => "_MAGENTA",
        5 => "_NAVY",
        6 => "_BLUE",
        _ => "",
    };

    public override ePath GetResourcePath() => ePath.IngamePrefab;

    public override void SetParam(GameBoardObjectParameter? param_)
    {
        base.SetParam(param_);
        // Colour 0 stands for none given, so one is drawn from the drop table. This has to come
        // before the animation base is built from the colour.
        if (color == 0)
            color = GameState.Instance.PickColorFromDropTable();
        _strAnimationBase = Prefixed(ColorSuffix(color));
    }

    /// <summary>
    /// A pop is passed on to the layer, if there is one; the block itself stays until it is
    /// collected.
    /// </summary>
    public override void SetPop(bool affectnear_, bool byskill_) => SetPopOnlyLayered();

    public void SetPopOnlyLayered() => layered?.SetPop();

    public override void SetDropMStateComplete()
    {
        // A collected block has left its cell and is ready for disposal, so the base's completion
        // must not run on it. The same holds for the two overrides below.
        if (!TryCollectAtExit())
            base.SetDropMStateComplete();
    }

    public override void SetCustomTargetMStateComplete()
    {
        if (!TryCollectAtExit())
            base.SetCustomTargetMStateComplete();
    }

    public override void SetSwapStateComplete()
    {
        if (!TryCollectAtExit())
            base.SetSwapStateComplete();
    }

    public void FinalAction()
    {
        if (boardcell is null)
            return;

        PlayPopSound();
        Collect();
    }

    /// <summary>
    /// Collects without the sound and without FinalAction's check for a cell.
    /// </summary>
    public void SetDone() => Collect();

    public void Collect()
    {
        // Each call lowers the count, even when the block has no cell, so a block must be
        // collected only once.
        GameState.Instance.bringdownCountOnBoard--;
        GameState.Instance.bringdownCollectedAtThisTurn = true;
        SetIdleMState();
        HideSwapEffects();
        // The board is told while the block still has its cell; LeaveCell comes after because
        // OnPop needs that cell.
        boardcell?.board.OnPop(boardcell, this);
        LeaveCell();
        SetReadyToDispose();
    }

    /// <summary>
    /// This name ends in the colour's number, such as _3, where the spine names carry the word,
    /// such as _GREEN.
    /// </summary>
    public override string GetIdleAnimationName() => $"{_property.animation_idle}_{color}";

    public override string GetIdleAnimationForSpine() => _strAnimationBase + _property.animation_idle;

    public override void PlayBounceAnimationForSprite() => PlayOnce(_strAnimationBase + _property.animation_bounce);

    public override void PlayBounceAnimationForSpine() =>
        PlaySkeletal(_strAnimationBase + _property.animation_bounce, isWaitedFor: true);

    private bool TryCollectAtExit()
    {
        // A block without a cell fails this pattern too, and the caller then goes on with the
        // base's step.
        if (boardcell is not { isBringdownDestination: true })
            return false;

        FinalAction();
        return true;
    }
}
