/// <summary>An obstacle whose picture shows its health. All its animations carry its prefix.</summary>
public abstract class ObstacleBlockBase(E_Blocktype type, ObstacleBlockPropertyBase property) : BlockBase(type, property)
{
    /// <summary>
    /// Nullable so that a subclass can name no child, as GamchoBlock does.
    /// </summary>
    protected override string? AnimatorChildName => _property.skinnamebase;

    public override ePath GetResourcePath() => ePath.IngamePrefab;

    public override string GetIdleAnimationName() => AtHealth(_property.animation_idle);

    /// <summary>
    /// Goes through the method above, so an override of that one changes the spine name too.
    /// </summary>
    public override string GetIdleAnimationForSpine() => GetIdleAnimationName();

    public override string GetPopAnimationName() => AtHealth(_property.animation_pop);

    /// <summary>
    /// Does not go through GetPopAnimationName: BubbleBlock overrides that one and still gets the
    /// name by health here.
    /// </summary>
    public override string GetPopAnimationNameFroSpine() => AtHealth(_property.animation_pop);

    /// <summary>
    /// Making, hint and countdown have one animation each, whatever the health.
    /// </summary>
    public override string GetMakeAnimationName() => Prefixed(_property.animation_make);

    public override string GetHintAnimationName() => Prefixed(_property.animation_hint);

    public override string GetCountdownAnimationName() => Prefixed(_property.animation_countdown);
}
