namespace Tamo.Platform;

/// <summary>A component that draws something in a colour.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
}
