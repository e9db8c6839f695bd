namespace Tamo.Platform;

/// <summary>Turns a world's pointer into presses, clicks and scrolling, once a frame before the updates.</summary>
public sealed class PointerDispatcher
{
    // A hand on a mouse strays further than a finger, so only something that scrolls takes a short move for a drag.
    private const float ClickSlop = 32;

    private Control? _pressed;
    private ScrollView? _held;
    private Vector2 _pressedAt;
    private Vector2 _draggedTo;
    private bool _isDragging;

    /// <summary>How far the pointer moves in a scroll view before it drags rather than clicks.</summary>
    public int DragThreshold { get; set; } = 10;

    internal void Dispatch(InputState input)
    {
        if (input.Wheel != 0)
            ScrollViewOver(HitTest.ObjectAt(input.Position))?.Turn(input.Wheel);

        if (input.Pointer is not var (phase, point))
            return;

        switch (phase)
        {
            case TouchPhase.Began: Press(point); break;
            case TouchPhase.Ended: Release(point); break;
            default: Move(point); break;
        }
    }

    private static ScrollView? ScrollViewOver(SceneObject? node) =>
        HitTest.Nearest<ScrollView>(node) is { } view && HitTest.GroupsAreInteractable(view.Object) ? view : null;

    private void Press(Vector2 point)
    {
        (_pressedAt, _draggedTo, _isDragging) = (point, point, false);
        _pressed = HitTest.ControlAt(point);
        _pressed?.IsPressed = true;
        _held = ScrollViewOver(HitTest.ObjectAt(point));
        _held?.Hold();
    }

    private void Move(Vector2 point)
    {
        _isDragging |= Vector2.Distance(point, _pressedAt) > (_held is null ? Math.Max(DragThreshold, ClickSlop) : DragThreshold);
        if (!_isDragging)
            return;

        _pressed?.IsPressed = false;
        if (_held is { IsActiveAndEnabled: true })
            _held.Drag(_draggedTo - Screen.Centre, point - Screen.Centre);
        _draggedTo = point;
    }

    private void Release(Vector2 point)
    {
        var clicked = _pressed is { IsPressed: true } && HitTest.ControlAt(point) == _pressed ? _pressed : null;
        _pressed?.IsPressed = false;
        _held?.LetGo();
        (_pressed, _held) = (null, null);
        clicked?.Call(static control => ((Control)control).Click());
    }
}
