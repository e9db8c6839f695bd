/*
 * The choices for Canvas.RenderMode, where a new canvas starts with ScreenSpaceOverlay, the zero
 * value.
 */
namespace Tamo.Platform;

public enum CanvasRenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
}
