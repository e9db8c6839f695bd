namespace Tamo.Platform;

/// <summary>Clips its object and all below it to the mask above it that clips only where asked, while it is on.</summary>
public sealed class ClipToMask : Component
{
    public bool IsOn { get; set; }

    protected internal override void Scope(ref DrawState state)
    {
        if (IsOn && state.OfferedMask is { } mask)
            state.Mask = mask;
    }
}
