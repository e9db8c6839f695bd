namespace Tamo.Platform;

/// <summary>Gives its object and all below it a sorting order, on the scale that canvases use.</summary>
public sealed class DrawLayer : Component
{
    public int Order { get; set; }

    protected internal override void Scope(ref DrawState state) => (state.Order, state.IgnoresDepth) = (Order, false);
}
