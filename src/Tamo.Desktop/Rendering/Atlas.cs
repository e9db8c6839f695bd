using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tamo.Desktop;

/// <summary>Keeps sprites and labels together on a few textures, so that a frame takes few draw calls.</summary>
internal sealed class Atlas(IGraphicsDeviceService graphics) : IDisposable
{
    /// <summary>Pixels around every bitmap that keep filtering from reaching its neighbours.</summary>
    public const int Margin = 1;

    private const int PageSize = 2048;
    private const int LargestSharedArea = PageSize * PageSize / 16;

    // A bitmap too large to share a page has a texture of its own, without a packer.
    private readonly Dictionary<Texture2D, ShelfPacker?> _pages = [];

    /// <summary>How many bitmaps have been added so far.</summary>
    public int Additions { get; private set; }

    public AtlasRegion Add(Bitmap bitmap)
    {
        Additions++;
        var region = Reserve(bitmap.Width, bitmap.Height);
        region.Texture.SetData(0, region.Area, bitmap.Pixels, 0, bitmap.Pixels.Length);
        return region;
    }

    public void Remove(AtlasRegion region)
    {
        var packer = _pages[region.Texture];
        packer?.Return(region.Area);
        if (packer is { IsEmpty: false })
            return;

        _pages.Remove(region.Texture);
        region.Texture.Dispose();
    }

    public void Dispose()
    {
        foreach (var texture in _pages.Keys)
            texture.Dispose();
        _pages.Clear();
    }

    private AtlasRegion Reserve(int width, int height)
    {
        if (width * height > LargestSharedArea || Math.Max(width, height) > PageSize)
            return new AtlasRegion(AddPage(width, height, null), new Rectangle(0, 0, width, height));

        foreach (var (texture, packer) in _pages)
        {
            if (packer?.Take(width, height) is { } area)
                return new AtlasRegion(texture, area);
        }

        AddPage(PageSize, PageSize, new ShelfPacker(PageSize));
        return Reserve(width, height);
    }

    private Texture2D AddPage(int width, int height, ShelfPacker? packer)
    {
        var texture = new Texture2D(graphics.GraphicsDevice, width, height);
        _pages.Add(texture, packer);
        return texture;
    }
}
