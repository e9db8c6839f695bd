/*
 * Builds panels, labels and buttons as child objects through extension methods on SceneObject.
 * Picture is the base: Frame, Showcase, AdMark and TextButton place sprites with it and add
 * captions or behaviour on top. A Hue picks both the sprite variant and the outline colour, so the
 * lettering matches its ground.
 */
namespace Tamo.StandIns;

/// <summary>The few controls that the stand-ins need, made of the game's own interface sprites.</summary>
internal static class Looks
{
    public static readonly Color Shade = Color.Hex(0x14233a, alpha: 0.86f);
    public static readonly TextStyle Heading = new() { Size = 50 };
    public static readonly TextStyle Body = new() { Size = 32, Bold = false, Wraps = true };

    private const float ButtonHeight = 104;

    private static readonly Color Ink = Color.Hex(0x6b3a1a);
    private static readonly Color Bark = Color.Hex(0x54290f);

    /// <summary>
    /// The object is named after the last part of the path: "Ui/rays" gives "rays", and a path
    /// without a slash is used whole.
    /// </summary>
    public static SceneObject Picture(this SceneObject parent, string sprite, float x, float y, float width, float height)
    {
        var picture = parent.AddChild(sprite[(sprite.LastIndexOf('/') + 1)..], x, y);
        picture.Add(new Rect(width, height));
        picture.Add(new Image { Sprite = Assets.Sprite("Sprite/" + sprite) });
        return picture;
    }

    /// <summary>Dark text, for a cream ground.</summary>
    public static Label Text(
        this SceneObject parent, string name, string text, TextStyle style, float y, float width, float height)
    {
        var label = parent.AddChild(name, 0, y);
        label.Add(new Rect(width, height));
        return label.Add(new Label { Text = text, Style = style, Color = Ink });
    }

    /// <summary>White outlined text on a ribbon, a button or a badge.</summary>
    public static Label Caption(this SceneObject parent, string text, Hue hue, float size, float y)
    {
        // The enum's number is itself the colour, so a new Hue needs a real shade as its value.
        var outline = Color.Hex((int)hue);
        // Outline and shadow grow with the lettering: size 48 gives an outline of 4.4 and a drop
        // of 3.
        var style = new TextStyle { Size = size, OutlineWidth = 2 + size / 20, OutlineColor = outline, ShadowDrop = size / 16 };
        return parent.AddChild("Caption", 0, y).Add(new Label { Text = text, Style = style, Color = Color.White });
    }

    /// <summary>
    /// Offsets count from the panel's middle. For 620 by 800 the ribbon sits at y 376 and is 510
    /// wide, and the sprig sits at -286, -364.
    /// </summary>
    public static void Frame(this SceneObject panel, string title, Hue ribbon, float width, float height)
    {
        panel.Picture("Ui/panel", 0, 0, width, height);
        panel.Picture(InHue("Ui/ribbon", ribbon), 0, height / 2 - 24, width - 110, 124).Caption(title, ribbon, 48, y: 12);
        panel.Picture("Ui/sprig", -width / 2 + 24, -height / 2 + 36, 140, 120);
    }

    /// <summary>A picture in front of slowly turning sunbeams.</summary>
    public static void Showcase(this SceneObject parent, string sprite, float y, float size)
    {
        parent.Picture("Ui/rays", 0, y, size * 1.7f, size * 1.7f).Add<Turning>();
        // The box is square, so a sprite of another shape would be stretched without this.
        if (parent.Picture(sprite, 0, y, size, size).Get<Image>() is { } image)
            image.KeepsAspect = true;
    }

    public static void AdMark(this SceneObject parent, float x, float y) =>
        parent.Picture("Ui/badge", x, y, 72, 48).Caption("Ad", Hue.Red, 26, y: 2);

    /// <summary>
    /// Renames the object, replacing the name that Picture took from the sprite, and returns it so
    /// that calls can be chained.
    /// </summary>
    public static SceneObject Clickable(this SceneObject picture, string name, Action clicked)
    {
        picture.Name = name;
        picture.Add<Button>().Clicked += clicked;
        return picture;
    }

    public static SceneObject TextButton(
        this SceneObject parent, string text, Hue hue, float x, float y, float width, Action clicked)
    {
        var button = parent.Picture(InHue("Ui/button", hue), x, y, width, ButtonHeight).Clickable(text, clicked);
        button.Caption(text, hue, 42, y: 6);
        return button;
    }

    /// <summary>
    /// Hue.Green turns "Ui/button" into "Ui/button_green", so renaming a Hue member also changes
    /// which sprite is looked up.
    /// </summary>
    private static string InHue(string sprite, Hue hue) => $"{sprite}_{hue.ToString().ToLowerInvariant()}";

    private sealed class Turning : Component
    {
        private const float DegreesASecond = 14;

        /// <summary>
        /// Scaled by the frame's time, so the speed doesn't hang on the frame rate; a full turn
        /// takes about 26 seconds.
        /// </summary>
        protected override void OnAnimate(float dt) => Object.LocalRotation -= DegreesASecond * dt;
    }
}
