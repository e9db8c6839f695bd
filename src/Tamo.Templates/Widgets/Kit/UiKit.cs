namespace Tamo.Templates;

/// <summary>The pieces that every screen is put together from. Each adds a child at (x, y), from its parent's centre.</summary>
/// <remarks>Sprites are named by their path under "Sprite/".</remarks>
internal static class UiKit
{
    public const float ButtonHeight = 104;

    private const float RibbonHeight = 124;

    public static SceneObject AddCanvas(this SceneObject parent, int band, string name = "Canvas")
    {
        var canvas = parent.AddChild(name);
        canvas.Add(new Canvas { Band = band });
        canvas.Add<CanvasScaler>();
        return canvas;
    }

    /// <summary>Covers the whole picture, so that nothing beneath it can be clicked.</summary>
    public static void Blocker(this SceneObject parent, float darkness)
    {
        const float Overhang = 64;
        var blocker = parent.AddChild("Blocker");
        blocker.Add(Rect.Stretched(-Overhang));
        blocker.Add(new Image { Sprite = Load("Ui/white"), Color = Color.Hex(0x14101e, darkness) });
    }

    public static SceneObject Picture(this SceneObject parent, string sprite, float x = 0, float y = 0, float scale = 1)
    {
        var picture = parent.AddChild(sprite[(sprite.LastIndexOf('/') + 1)..], x, y);
        var art = Load(sprite);
        picture.Add(new SpriteRenderer { Sprite = art, Size = scale == 1 ? null : art?.Size * scale });
        return picture;
    }

    /// <summary>A nine-sliced sprite at a size.</summary>
    public static SceneObject Plate(this SceneObject parent, string sprite, float x, float y, float width, float height)
    {
        var plate = parent.AddChild(sprite[(sprite.LastIndexOf('/') + 1)..], x, y);
        plate.Add(new Rect(width, height));
        plate.Add(new Image { Sprite = Load(sprite) });
        return plate;
    }

    /// <summary>Keeps whichever of its children are shown centred, side by side.</summary>
    public static SceneObject Row(this SceneObject parent, string name, float y, float pitch)
    {
        var row = parent.AddChild(name, 0, y);
        row.Add(new CentredRow(pitch));
        return row;
    }

    /// <summary>A label that the game writes to.</summary>
    public static Label Value(this SceneObject parent, Lettering look, float x, float y, float width, float height = 0)
    {
        var text = parent.AddChild("Text", x, y);
        text.Add(new Rect(width, height > 0 ? height : look.Style.Size * 1.7f));
        return text.Add(new Label { Style = look.Style, Color = look.Color });
    }

    /// <summary>A label that shows a text of the language table. With a null key, the game gives it one.</summary>
    public static LocalizationText Text(
        this SceneObject parent, string? key, Lettering look, float x, float y, float width, float height = 0) =>
        parent.Value(look, x, y, width, height).Object.Add(new LocalizationText { TextKey = key });

    /// <summary>A ribbon, and the title on it.</summary>
    public static LocalizationText Ribbon(this SceneObject parent, string? key, Hue hue, float y, float width)
    {
        parent.Plate(hue == Hue.Red ? "Ui/ribbon" : $"Ui/ribbon_{NameOf(hue)}", 0, y - 13, width, RibbonHeight);
        return parent.Text(key, Lettering.Light(46, hue), 0, y + 2, width - 124);
    }

    /// <summary>Turns an object into a button. Its images, and its rectangle if it has one, take the clicks.</summary>
    public static UIModuleButton AsButton(this SceneObject node, string name)
    {
        node.Name = name;
        node.Add<Button>();
        return node.Add<UIModuleButton>();
    }

    /// <summary>A button's blank face.</summary>
    public static UIModuleButton Button(
        this SceneObject parent, string name, Hue hue, float x, float y, float width, float height = ButtonHeight) =>
        parent.Plate($"Ui/button_{NameOf(hue)}", x, y, width, height).AsButton(name);

    public static UIModuleButton TextButton(
        this SceneObject parent, string name, string? key, Hue hue, float y, float width = 340, string? icon = null)
    {
        var button = parent.Button(name, hue, 0, y, width);
        var iconRoom = icon is null ? 0 : 64;
        button.Object.Text(key, Lettering.Light(42, hue), iconRoom / 2f, 7, width - iconRoom - 52);
        if (icon is not null)
            button.Object.Picture(icon, 56 - width / 2, 7);
        return button;
    }

    /// <summary>A green button that names an action and its price in jewels.</summary>
    public static (UIModuleButton Button, Label Price) PriceButton(this SceneObject parent, string name, string key, float y)
    {
        var button = parent.Button(name, Hue.Green, 0, y, 420);
        var look = Lettering.Light(42, Hue.Green);
        button.Object.Text(key, look, -86, 7, 190);
        button.Object.Picture("Ui/jewel", 48, 7, 0.62f);
        return (button, button.Object.Value(look.AlignedLeft(), 134, 7, 104));
    }

    /// <summary>A button that is only a picture.</summary>
    public static UIModuleButton PictureButton(
        this SceneObject parent, string name, string sprite, float x, float y, float size) =>
        parent.Plate(sprite, x, y, size, size).AsButton(name);

    public static UIModuleButton RoundButton(this SceneObject parent, string name, string symbol, Hue hue, float x, float y)
    {
        var button = parent.PictureButton(name, $"Ui/round_{NameOf(hue)}", x, y, 96);
        button.Object.Picture(symbol, 0, 4, 0.9f);
        return button;
    }

    /// <summary>A red badge, and the count on it.</summary>
    public static (SceneObject Badge, Label Count) Badge(this SceneObject parent, float x, float y)
    {
        var badge = parent.Plate("Ui/badge", x, y, 56, 48);
        return (badge, badge.Value(Lettering.Light(27, Hue.Red), 0, 3, 48));
    }

    /// <summary>Slowly turning light, behind everything else on the parent.</summary>
    public static void Rays(this SceneObject parent, float x, float y, float scale) =>
        parent.Picture("Ui/rays", x, y, scale).Moving(UiMotion.Turn).SiblingIndex = 0;

    /// <summary>Plays a clip on the object from its start, whenever the object appears.</summary>
    public static SceneObject Moving(this SceneObject node, Clip clip)
    {
        node.Add(new PlayOnShow(clip));
        return node;
    }

    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.IsActive = false;
        return node;
    }

    private static Sprite? Load(string sprite) => Assets.Sprite($"Sprite/{sprite}");

    private static string NameOf(Hue hue) => hue.ToString().ToLowerInvariant();
}
