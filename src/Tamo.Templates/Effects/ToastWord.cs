/*
 * Stacks three labels under one node, shadow first and letters last, all with the same text key so
 * that they spell the same word in any language.
 */
namespace Tamo.Templates;

/// <summary>A toast's text, lettered like a sticker: shaded letters in a dark outline, on a cream border.</summary>
internal sealed record ToastWord(string Key, float Size, int LetterRgb, int OutlineRgb)
{
    private static readonly Color Cream = Color.Hex(0xfffaf0);

    public void Build(SceneObject node)
    {
        var (letters, outline) = (Color.Hex(LetterRgb), Color.Hex(OutlineRgb));
        var border = new TextStyle { Size = Size, OutlineWidth = 16, OutlineColor = Cream, ShadowDrop = 8 };
        // The dark outline is 8 wide and the cream one behind it 16, so 8 of cream stay visible
        // around it.
        var face = border with { OutlineWidth = 8, OutlineColor = outline, FootColor = letters };
        Add("Shadow", outline.Faded(0.4f), border with { OutlineColor = outline }, y: -7);
        Add("Border", Cream, border);
        // Four fifths white; the full colour comes in as FootColor.
        Add("Letters", Color.Lerp(letters, Color.White, 0.8f), face);

        void Add(string name, Color color, TextStyle style, float y = 0)
        {
            var layer = node.AddChild(name, y: y);
            layer.Add(new Label { Color = color, Style = style });
            layer.Add(new LocalizationText { TextKey = Key });
        }
    }
}
