/*
 * Exposes a loaded asset as a template until the unit is released.
 */
namespace Tamo.Resource.Unit;

/// <summary>A loaded object template or widget template.</summary>
public sealed class PrefabResource(Asset asset, eResourceType resourceType, bool dontDestroy) : IResource(asset, dontDestroy)
{
    public Template? Template { get; private set; }

    public override eResourceType Type => resourceType;

    protected override bool InitUpdate()
    {
        // An asset of another type leaves this null, yet the method still returns true.
        Template = ResourceData as Template;
        return true;
    }

    protected override void UnLoad() => Template = null;
}
