namespace Tamo.Resource.Factory;

/// <summary>Holders for visual effects, which outlast every clearing.</summary>
public sealed class VFXFactory(SceneObject rootTransform, bool dontDestroy) : PoolFactory(rootTransform, dontDestroy)
{
    public override void DestroyPools(bool isClearAll) { }
}
