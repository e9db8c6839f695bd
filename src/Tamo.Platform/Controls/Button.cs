/*
 * Turns a control's click into an event, which does nothing without listeners.
 */
namespace Tamo.Platform;

public sealed class Button : Control
{
    public event Action? Clicked;

    public override void RemoveAllListeners() => Clicked = null;

    protected override void OnClick() => Clicked?.Invoke();
}
