/*
 * Sets how lines align sideways, centred when a TextStyle names none.
 */
namespace Tamo.Platform;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
