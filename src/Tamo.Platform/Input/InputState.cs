namespace Tamo.Platform;

/// <summary>
/// Queues what the host reports and hands it to the game one change a frame, so that a click or a swipe that falls
/// within one frame is still seen whole. Positions are screen points.
/// </summary>
public sealed class InputState
{
    // Near the press a drag is followed in short hops, so that a flick passes over the neighbouring cell.
    private const float CarefulRadius = 120;
    private const float CarefulHop = 30;

    private readonly Queue<(TouchPhase Phase, Vector2 Position)> _pending = [];
    private Vector2 _pressedAt;
    private float _pendingWheel;
    private int _pendingBacks;
    private int _captures;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>This frame's pointer, whoever has captured it; none while it is up.</summary>
    public Touch? Pointer { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool BackReleased { get; private set; }
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Whether something that covers the game kept this frame's pointer and back key from <see cref="Input"/>.</summary>
    public bool IsCaptured { get; private set; }

    public bool HasPending => _pending.Count > 0 || _pendingBacks > 0;

    public void Press(Vector2 position) => _pending.Enqueue((TouchPhase.Began, position));

    public void Move(Vector2 position) => _pending.Enqueue((TouchPhase.Moved, position));

    public void Release(Vector2 position) => _pending.Enqueue((TouchPhase.Ended, position));

    public void Scroll(float notches) => _pendingWheel += notches;

    public void PressBack() => _pendingBacks++;

    /// <summary>Hides the pointer and the back key from the game until <see cref="EndCapture"/>. Controls still get the pointer.</summary>
    public void BeginCapture()
    {
        _captures++;
        IsCaptured = true;
    }

    public void EndCapture() => _captures = Math.Max(0, _captures - 1);

    internal void BeginFrame()
    {
        IsCaptured = _captures > 0;
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        BackReleased = _pendingBacks > 0;
        _pendingBacks = Math.Max(0, _pendingBacks - 1);
        Pointer = (IsDown ? ReadWhileDown() : ReadWhileUp()) is { } phase ? new Touch(phase, Position) : null;
    }

    private TouchPhase? ReadWhileUp()
    {
        while (_pending.TryDequeue(out var change))
        {
            Position = change.Position;
            if (change.Phase != TouchPhase.Began)
                continue;
            (IsDown, _pressedAt) = (true, Position);
            return TouchPhase.Began;
        }

        return null;
    }

    private TouchPhase ReadWhileDown()
    {
        var from = Position;
        var careful = Vector2.Distance(from, _pressedAt) < CarefulRadius;
        while (_pending.TryPeek(out var change))
        {
            Position = change.Position;
            if (change.Phase == TouchPhase.Ended)
            {
                if (Position != from)
                    break;
                _pending.Dequeue();
                IsDown = false;
                return TouchPhase.Ended;
            }

            _pending.Dequeue();
            if (careful && Vector2.Distance(from, Position) >= CarefulHop)
                break;
        }

        return Position == from ? TouchPhase.Stationary : TouchPhase.Moved;
    }
}
