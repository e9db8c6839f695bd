namespace Tamo.Platform;

/// <summary>This frame's input as the game sees it: a touch and a back key on a phone, a mouse anywhere.</summary>
public static class Input
{
    public static Touch? Touch => Device.IsPhone ? Pointer : null;
    public static Vector2 MousePosition => State.Position;
    public static bool MousePressed => Pointer?.Phase == TouchPhase.Began;
    public static bool MouseHeld => Pointer is { Phase: not TouchPhase.Ended };
    public static bool MouseReleased => Pointer?.Phase == TouchPhase.Ended;
    public static bool BackReleased => State is { BackReleased: true, IsCaptured: false };

    public static bool MultiTouchEnabled
    {
        get => State.MultiTouchEnabled;
        set => State.MultiTouchEnabled = value;
    }

    private static InputState State => World.Current.Input;
    private static Touch? Pointer => State.IsCaptured ? null : State.Pointer;
}
