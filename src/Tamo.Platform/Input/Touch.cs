namespace Tamo.Platform;

/// <summary>The pointer while it is down, in screen points: origin at the bottom left.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position);
