namespace Tamo.StandIns;

/// <summary>The colours that ribbons and buttons come in. The value is the dark shade that outlines their lettering.</summary>
internal enum Hue
{
    Red = 0x6e1028,
    Orange = 0x8a4a0c,
    Green = 0x17521f,
    Blue = 0x0f3578,
    Purple = 0x3c1668,
}
