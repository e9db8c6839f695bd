namespace Tamo.Resource.Factory;

/// <summary>Holders for sound objects, which outlast every clearing.</summary>
public sealed class SFXFactory(SceneObject rootTransform, bool dontDestroy) : PoolFactory(rootTransform, dontDestroy)
{
    public override void DestroyPools(bool isClearAll) { }
}
