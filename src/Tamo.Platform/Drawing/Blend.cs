/*
 * Selects an item's blending; Normal is zero, hence the default.
 */
namespace Tamo.Platform;

public enum Blend
{
    Normal,
    Additive,
}
