/// <summary>Carpet, which matches and skills spread from the cells that have it. It never leaves its tile.</summary>
public sealed class CarpetTileLayered() : TileLayeredBase(E_TileLayeredType.CARPET, Properties.CARPET_TILELAYERED)
{
    protected override string AnimatorChildName => "CARPET";

    public override ePath GetResourcePath() => ePath.IngamePrefab;

    public override string GetIdleAnimationName() => Prefixed(_property.animation_idle);

    public override string GetPopAnimationName() => Prefixed(_property.animation_pop);

    public override string GetMakeAnimationName() => Prefixed(_property.animation_make);
}
