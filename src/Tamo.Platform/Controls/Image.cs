namespace Tamo.Platform;

/// <summary>A sprite stretched over its object's <see cref="Rect"/>, or at its own size without one.</summary>
public sealed class Image : SpriteRenderer
{
    /// <summary>Turn this off for decoration that lies over a control without being part of it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share of an upright image, from its left, that shows.</summary>
    public float Fill { get; set; } = 1;

    internal Bounds Area => Object.Get<Rect>()?.Area ?? Bounds.Around(default, Size ?? Sprite?.Size ?? default);

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        var area = Area;
        var size = area.Size;
        if (Sprite is null || size.X <= 0 || size.Y <= 0)
            return;

        if (KeepsAspect)
            size = Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);

        var shown = state;
        if (Fill < 1)
        {
            var filled = area with { Max = area.Max with { X = area.Min.X + area.Size.X * Math.Max(Fill, 0) } };
            shown.Clip = shown.Clip.Intersect(filled.Transformed(state.Transform));
        }

        list.Add(shown, new DrawItem
        {
            Sprite = Sprite,
            Transform = Matrix3x2.CreateTranslation(area.Centre) * state.Transform,
            Size = size,
            Color = Color,
            Blend = Blend,
        });
    }
}
