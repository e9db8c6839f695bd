namespace Tamo.Platform;

/// <summary>How a text is set. Lengths are logical units. Lines are always centred from top to bottom.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public float Size { get; init; } = 32;

    /// <summary>A text too large for its box shrinks, but not below this size.</summary>
    public float MinSize { get; init; } = 12;

    public bool Bold { get; init; } = true;
    public TextAlign Align { get; init; }

    /// <summary>Whether lines break at spaces to stay within the box. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    /// <summary>The letters shade from the text's own colour at their top to this one at their foot.</summary>
    public Color? FootColor { get; init; }

    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the letters and their outline a shadow falls.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>None is the outline's colour.</summary>
    public Color? ShadowColor { get; init; }
}
