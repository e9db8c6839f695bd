using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tamo.Desktop;

/// <summary>Where the picture lies in a window. Drawing and the pointer both go through this one transform.</summary>
public readonly record struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, Math.Min(windowHeight, windowWidth * Screen.Height / Screen.Width));
        Scale = (float)height / Screen.Height;
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * Scale));
        Picture = new Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        WorldToWindow = new Matrix3x2(
            (float)width / Screen.Width, 0, 0, -Scale, Picture.X + width / 2f, Picture.Y + height / 2f);
    }

    /// <summary>In window pixels, from the top left.</summary>
    public Rectangle Picture { get; }

    /// <summary>Pixels to a logical unit.</summary>
    public float Scale { get; }

    public Matrix3x2 WorldToWindow { get; }

    /// <summary>The screen point under a pixel of the window.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        Matrix3x2.Invert(WorldToWindow, out var toWorld);
        return Vector2.Transform(pixel + new Vector2(0.5f), toWorld) + Screen.Centre;
    }

    /// <summary>The pixels of the picture that lie within an area of the world.</summary>
    public Rectangle ToPixels(Bounds area)
    {
        area = area.Intersect(Bounds.Around(default, new Vector2(Screen.Width, Screen.Height)));
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return Rectangle.Empty;

        var pixels = area.Transformed(WorldToWindow);
        var (from, to) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        return new Rectangle((int)from.X, (int)from.Y, (int)(to.X - from.X), (int)(to.Y - from.Y));
    }
}
