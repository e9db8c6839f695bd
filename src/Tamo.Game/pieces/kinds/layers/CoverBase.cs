/// <summary>A block layer whose picture shows its health.</summary>
public abstract class CoverBase : BlockLayeredBase
{
    /// <param name="bareHealth">The health of a layer that is made without any parameters.</param>
    protected CoverBase(E_BlockLayeredType type, CoverPropertyBase property, int bareHealth) : base(type, property) =>
        health = bareHealth;

    protected override string AnimatorChildName => _property.skinnamebase;

    public override ePath GetResourcePath() => ePath.IngamePrefab;

    public override string GetIdleAnimationName() => AtHealth(_property.animation_idle);

    public override string GetIdleAnimationNameFroSpine() => GetIdleAnimationName();

    public override string GetPopAnimationName() => AtHealth(_property.animation_pop);

    public override string GetPopAnimationNameFroSpine() => GetPopAnimationName();
}
