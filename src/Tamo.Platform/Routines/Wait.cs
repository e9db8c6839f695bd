namespace Tamo.Platform;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>After the updates of a later frame, never of this one.</summary>
    public static Wait NextFrame => default;

    /// <summary>After this frame is drawn; yielded in that phase, after the next one.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Runs another routine from now to its end.</summary>
    public static Wait For(Routine nested) => new(WaitKind.Nested, subject: nested);

    /// <summary>Until a load, a request or a started routine is done.</summary>
    public static Wait For(Operation operation) => new(WaitKind.Operation, subject: operation);
}
