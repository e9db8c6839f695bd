/*
 * Tells WindowEvents apart; Restored also covers maximizing, and BackReleased means Escape.
 */
namespace Tamo.Desktop;

internal enum WindowEventKind
{
    PointerMoved,
    PointerPressed,
    PointerReleased,
    Wheel,
    BackReleased,
    Minimized,
    Restored,
    FocusGained,
    FocusLost,
}
