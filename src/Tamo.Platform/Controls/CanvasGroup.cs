namespace Tamo.Platform;

/// <summary>Fades, disables or lets the pointer through all at and below its object. Fading alone lets nothing through.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    protected internal override void Scope(ref DrawState state) => state.Opacity *= Math.Clamp(Alpha, 0, 1);
}
