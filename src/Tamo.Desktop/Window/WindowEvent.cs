namespace Tamo.Desktop;

/// <summary>Something the player did. The value is a point in window pixels, or the notches that the wheel turned.</summary>
internal readonly record struct WindowEvent(WindowEventKind Kind, Vector2 Value = default);
