using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tamo.Desktop;

/// <summary>Where a bitmap lies in the atlas. The area includes the margin; sizes and coordinates leave it out.</summary>
internal sealed record AtlasRegion(Texture2D Texture, Rectangle Area)
{
    public Vector2 Size { get; } = new(Area.Width - 2 * Atlas.Margin, Area.Height - 2 * Atlas.Margin);

    /// <summary>The texture coordinates of a point of the picture, given from (0, 0) top left to (1, 1) bottom right.</summary>
    public Vector2 At(Vector2 point) =>
        (new Vector2(Area.X + Atlas.Margin, Area.Y + Atlas.Margin) + point * Size) / new Vector2(Texture.Width, Texture.Height);
}
