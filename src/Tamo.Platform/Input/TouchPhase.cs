/*
 * Stages of a press, of which InputState reports one a frame.
 */
namespace Tamo.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
