/*
 * Pairs a text style with a colour for the labels that UiKit makes. Dark presets are shared static
 * values, while Light and Gold work out a new one from a size. Sized and AlignedLeft return
 * changed copies, so the shared presets stay as they are.
 */
namespace Tamo.Templates;

/// <summary>The interface's kinds of text: ink on paper, and light letters with an outline wherever they lie on art.</summary>
internal sealed record Lettering(TextStyle Style, Color Color)
{
    private const int Ink = 0x6b3a1a;
    private const int DarkWood = 0x54290f;

    public static readonly Lettering Body = new(new TextStyle { Size = 32, Bold = false, Wraps = true }, Color.Hex(Ink));
    public static readonly Lettering Heading = new(new TextStyle { Size = 36 }, Color.Hex(Ink));
    public static readonly Lettering Note = new(new TextStyle { Size = 24, Bold = false }, Color.Hex(0x96562a));

    /// <summary>
    /// Outline and shadow grow with the letters: size 60 gets an outline of 5 and a drop of 3.5.
    /// </summary>
    public static Lettering Light(float size, Hue hue = Hue.Wood) => new(
        new TextStyle
        {
            Size = size,
            OutlineWidth = 2 + size / 20,
            OutlineColor = Color.Hex(OutlineOf(hue)),
            ShadowDrop = 1 + size / 24,
        },
        Color.White);

    public static Lettering Gold(float size) =>
        new(Light(size).Style with { FootColor = Color.Hex(0xffb41f) }, Color.Hex(0xfff8b8));

    /// <summary>
    /// Changes the size alone. Light(60).Sized(30) keeps its outline of 5, where Light(30) has 3.5.
    /// </summary>
    public Lettering Sized(float size) => this with { Style = Style with { Size = size } };

    public Lettering AlignedLeft() => this with { Style = Style with { Align = TextAlign.Left } };

    private static int OutlineOf(Hue hue) => hue switch
    {
        Hue.Red => 0x7d122c,
        Hue.Orange => 0x8a3a08,
        Hue.Green => 0x1c6324,
        Hue.Blue => 0x12408c,
        Hue.Purple => 0x481a7c,
        _ => DarkWood,
    };
}
