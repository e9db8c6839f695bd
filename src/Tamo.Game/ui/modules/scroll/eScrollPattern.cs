namespace Tamo.UIModule;

/// <summary>The direction in which a list's entries follow one another.</summary>
public enum eScrollPattern
{
    VerticalDown,
    VerticalUp,
    Horizontal,
}
