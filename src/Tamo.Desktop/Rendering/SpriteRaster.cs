namespace Tamo.Desktop;

/// <summary>A sprite's pixels at one level of detail.</summary>
/// <param name="Region">Where they are.</param>
/// <param name="WindowScale">The scale of the window that they were made for.</param>
/// <param name="ReachesAnEdge">Whether the sprite may adjoin another, so that a gap or an overlap would show.</param>
/// <param name="KeepSeconds">How long they stay once nothing draws them.</param>
internal sealed record SpriteRaster(AtlasRegion Region, float WindowScale, bool ReachesAnEdge, float KeepSeconds)
{
    public double LastUsed { get; set; }
}
