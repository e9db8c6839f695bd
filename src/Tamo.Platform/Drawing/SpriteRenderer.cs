namespace Tamo.Platform;

/// <summary>Draws a sprite centred on its object.</summary>
public class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Stretches the sprite to this size in place of its own.</summary>
    public Vector2? Size { get; set; }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is null)
            return;
        list.Add(state, new DrawItem
        {
            Sprite = Sprite,
            Transform = state.Transform,
            Size = Size ?? Sprite.Size,
            Color = Color,
            Blend = Blend,
        });
    }
}
