namespace Tamo.Templates;

/// <summary>The colours that buttons and ribbons come in. Green is for a popup's main action, orange for videos.</summary>
internal enum Hue
{
    Wood,
    Red,
    Orange,
    Green,
    Blue,
    Purple,
}
