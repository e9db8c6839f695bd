/*
 * The screen edge that IAdNetwork.CreateBanner takes for a new banner.
 */
namespace Tamo.Platform;

public enum AdPosition
{
    Top,
    Bottom,
}
