namespace Tamo.Templates.Clips;

/// <summary>The board's sprites and colours, and the leaves that its templates are built from.</summary>
internal static class BoardArt
{
    public const float Cell = 76;

    public static readonly string Glow = EffectSprite("glow");
    public static readonly string Ring = EffectSprite("ring");
    public static readonly string Rays = EffectSprite("rays");
    public static readonly string Sparkle = EffectSprite("sparkle");

    public static readonly Color Sunlight = Color.Hex(0xffe28a);
    public static readonly Color Fire = Color.Hex(0xff9a3c);
    public static readonly Color Blossom = Color.Hex(0xff8ccb);

    /// <summary>The juice of the five fruits, in the order of the block colours.</summary>
    public static readonly Color[] Juices =
        [.. new[] { 0xff4a5c, 0xffd93a, 0x7bdc3c, 0xb866f5, 0x45b4ff }.Select(rgb => Color.Hex(rgb))];

    public static string PieceSprite(string name) => $"Sprite/Pieces/{name}";

    public static string EffectSprite(string name) => $"Sprite/Effects/{name}";

    public static string GoalSprite(string name) => $"Sprite/Goals/Goal_{name}";

    /// <summary>Adds a child that shows a sprite, or none until a state gives it one.</summary>
    public static SceneObject AddPicture(
        this SceneObject parent, string name, string? sprite = null, float x = 0, float y = 0, float z = 0)
    {
        var child = parent.AddChild(name, x, y, z);
        child.Add(new SpriteRenderer { Sprite = Load(sprite) });
        return child;
    }

    /// <summary>Adds a child that brightens what lies behind it.</summary>
    public static SceneObject AddLight(this SceneObject parent, string name, string? sprite, Color color)
    {
        var child = parent.AddChild(name);
        child.Add(new SpriteRenderer { Sprite = Load(sprite), Color = color, Blend = Blend.Additive });
        return child;
    }

    /// <summary>Adds a child that throws particles from the moment it is switched on.</summary>
    public static SceneObject AddSpray(this SceneObject parent, string name, ParticleStyle style, float x = 0, float y = 0)
    {
        var child = parent.AddChild(name, x, y);
        child.Add(new ParticleEmitter(style) { PlaysOnEnable = true });
        return child;
    }

    public static SceneObject Scaled(this SceneObject node, float x, float? y = null)
    {
        node.LocalScale = new Vector3(x, y ?? x, 1);
        return node;
    }

    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static SceneObject SwitchedOff(this SceneObject node)
    {
        node.IsActive = false;
        return node;
    }

    /// <summary>Draws the object over the pops of the blocks, which come later and would otherwise cover it.</summary>
    public static SceneObject InFront(this SceneObject node)
    {
        node.LocalPosition -= Vector3.UnitZ;
        return node;
    }

    private static Sprite? Load(string? sprite) => sprite is null ? null : Assets.Sprite(sprite);
}
