namespace Tamo.Platform;

/// <summary>The root of a tree of controls, drawn in tree order at one place in the picture's order. Canvases may nest.</summary>
public sealed class Canvas : Component
{
    /// <summary>One of <see cref="DrawBand"/>.</summary>
    public int Band { get; set; } = DrawBand.Screens;

    public int SortingOrder { get; set; }

    /// <summary>Every camera sees exactly the picture, so both modes put a control in the same place.</summary>
    public CanvasRenderMode RenderMode { get; set; }

    public Camera? Camera { get; set; }

    internal int Order => Band + SortingOrder;

    protected internal override void Scope(ref DrawState state) => (state.Order, state.IgnoresDepth) = (Order, true);
}
