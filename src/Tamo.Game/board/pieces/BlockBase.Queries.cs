// What the rules ask of a block. A question that ends in "State" also looks at what the block is doing just now.
public abstract partial class BlockBase
{
    private bool IsAtRest => _enumMovingState == E_BlockMovingState.IDLE;

    /// <summary>
    /// Without a layer this compares null != false, which is true, so a bare block passes.
    /// </summary>
    private bool IsLayerStable => _layered?.IsStableState() != false;

    public bool IsLayered() => _layered is not null;

    public bool IsStableState() => IsGeneralStateStable && IsAtRest && IsLayerStable;

    public bool IsDroppable() => _property.isDroppable && _layered?.IsPreventDrop() != true;

    /// <summary>
    /// POPPING is allowed because SetPoppingStateComplete asks this before it returns a surviving
    /// block to STABLE. Zero health keeps a dying block from falling, and countTargeted one that an
    /// effect is still flying to.
    /// </summary>
    public bool IsDroppableState() =>
        health != 0 && countTargeted == 0 && IsDroppable() && IsAtRest
        && _enumGeneralState is E_BlockState.STABLE or E_BlockState.POPPING or E_BlockState.HOLDINGBYSKILL;

    public bool IsSwappable() => _property.isSwappable && _layered?.IsPreventSwap() != true;

    public bool IsSwappableState() => IsSwappable() && IsStableState();

    public bool IsMatchable() => _property.isMatchable && IsLayerStable && _layered?.IsPreventMatch() != true;

    /// <summary>
    /// BOUNCING counts, so a landed block can match before its rebound ends, while IsSwappableState
    /// asks for full rest.
    /// </summary>
    public bool IsMatchableState() =>
        IsMatchable() && countTargeted == 0 && IsGeneralStateStable
        && _enumMovingState is E_BlockMovingState.IDLE or E_BlockMovingState.BOUNCING;

    /// <summary>
    /// A layer makes even an unpoppable block a target, since TakesHit passes the hit to the layer.
    /// Movement isn't asked about, so a falling block can be hit.
    /// </summary>
    public bool IsPoppableState() =>
        (IsLayered() || _property.isPoppable) && countTargeted == 0 && IsGeneralStateStable && IsLayerStable;

    public bool IsPoppingState() => _enumGeneralState == E_BlockState.POPPING;

    public virtual bool IsKnockBackable() => true;

    /// <summary>A layer at rest holds its block still.</summary>
    public bool IsKnockBackableState() =>
        IsKnockBackable() && IsGeneralStateStable && IsAtRest && _layered?.IsStableState() != true;

    /// <summary>
    /// Disposal waits for the state animation to end. SetReadyToDispose drops the layer, and a
    /// missing layer passes the last test.
    /// </summary>
    public bool IsReadyToDisposeState() =>
        _enumGeneralState == E_BlockState.READYTODISPOSE && !_bStateAnimationPlaying
        && _layered?.IsReadyToDisposeState() != false;

    public bool IsShufflable() => _property.isShufflable && !IsLayered();

    public bool IsSwapForced() => _property.isSwapForced;

    public bool IsSingleHammerAble() => _property.isSingleHammerable || _layered?.IsSingleHammerAble() == true;

    public bool IsCrossHammerAble() => true;

    public bool IsJackInTheBoxable() => _property.isJackInTheBoxable;

    public bool IsObstacle() => _property.IsObstacle || _layered?.IsObstacle() == true;

    public bool IsCollectEffectNeeded() => _property.IsCollectEffect;

    /// <summary>
    /// A layer with health left stops carpet. Without a layer, null &gt; 0 is false and the
    /// property alone decides.
    /// </summary>
    public bool IsPreventCarpet() => _property.isPreventCarpet || _layered?.health > 0;

    public bool IsPopAffactTile() => _property.isPopAffectNear;
}
