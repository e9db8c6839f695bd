/// <summary>Grass that hides what lies under a tile. Pops on top of it wear it down.</summary>
public sealed class GrassTileLayered() : TileLayeredBase(E_TileLayeredType.GRASS, Properties.SAND_TILELAYERED)
{
    protected override string AnimatorChildName => "HIDDEN";

    public override ePath GetResourcePath() => ePath.IngamePrefab;

    public override string GetIdleAnimationName() => AtHealth(_property.animation_idle);

    public override string GetIdleAnimationForSpine() => GetIdleAnimationName();

    public override string GetPopAnimationName() => AtHealth(_property.animation_pop);

    public override string GetPopAnimationNameFroSpine() => GetPopAnimationName();

    // Grass has no skeleton, so its animator plays the skeletal names too.
    public override void PlayIdelAnimationForSpine() => PlayLoop(GetIdleAnimationForSpine());

    public override void PlayPopAnimationForSpine() => PlayOnce(GetPopAnimationNameFroSpine());

    public override void PlayMakeAnimationForSpine() => PlayOnce(GetMakeAnimationNameFroSpine());

    public override void SetPoppingState()
    {
        base.SetPoppingState();
        GameEffectManager.Instance.AddGrassPopEffect(x, y);
    }

    public override void PlayPopAnimation()
    {
        base.PlayPopAnimation();
        GameEffectManager.Instance.AddHiddenTilePopEffect(x, y);
    }
}
