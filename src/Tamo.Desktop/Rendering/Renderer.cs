using IGraphicsDeviceService = Microsoft.Xna.Framework.Graphics.IGraphicsDeviceService;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tamo.Desktop;

/// <summary>Puts a draw list on the graphics device. It can be made, and starts rasterising, before the device exists.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>While a window is being dragged to a new size, the old pixels are stretched rather than made again.</summary>
    private const float ResizeSettleSeconds = 0.25f;

    private const float LargestScale = 3;

    /// <summary>Around the picture, and in the window before its first one.</summary>
    public static readonly XnaColor Surround = new(0x14, 0x26, 0x25);

    private readonly IGraphicsDeviceService _graphics;
    private readonly Atlas _atlas;
    private readonly SpriteCache _sprites;
    private readonly LabelCache _labels;
    private readonly BackgroundWork _work;
    private QuadBatch? _batch;
    private Letterbox _box;
    private float _rasterScale;
    private double _now, _resizedAt, _tidiedAt;
    private int _additionsWhenTidied;

    public Renderer(IGraphicsDeviceService graphics, BackgroundWork work, string assetsDir, Letterbox box, PictureFile? pictures)
    {
        (_graphics, _box, _atlas, _work) = (graphics, box, new Atlas(graphics), work);
        _sprites = new SpriteCache(_atlas, work, assetsDir, pictures);
        _labels = new LabelCache(_atlas, work, Path.Combine(assetsDir, "Fonts"));
        Rescale();
    }

    private QuadBatch Batch => _batch ??= new QuadBatch(_graphics.GraphicsDevice);

    /// <summary>Starts making every sprite that drawing the list will ask for, before anything else is made.</summary>
    public void Prepare(DrawList list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Sprite is { } sprite && Magnification(item, sprite) is var magnification && magnification > 0)
                _sprites.Prepare(sprite, magnification);
        }
    }

    /// <summary>Waits for what <see cref="Prepare"/> ordered, and takes it in; the graphics device must exist.</summary>
    public void WaitForPrepared() => _sprites.WaitForPrepared();

    /// <summary>What the first picture didn't need is made only once it is shown, so that it isn't held up.</summary>
    public void FirstPictureShown() => _sprites.FirstPictureShown();

    public void Draw(DrawList list, Letterbox box, double now)
    {
        Prepare(box, now);
        Batch.Begin(Surround);
        Bounds? clip = null;
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Clip != clip)
                Batch.ClipTo(box.ToPixels((clip = item.Clip).Value));

            if (item.Text is { } text)
                DrawText(item, text);
            else if (item.Sprite is { } sprite)
                DrawSprite(item, sprite);
        }

        Batch.Flush();
    }

    public void Dispose()
    {
        _batch?.Dispose();
        _atlas.Dispose();
    }

    private static Vector2 ScaleOf(Matrix3x2 transform) =>
        new(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());

    private static float Larger(Vector2 pair) => Math.Max(pair.X, pair.Y);

    private static bool IsSliced(in DrawItem item, Sprite sprite) => sprite.Slice != default && item.Size != sprite.Size;

    private static float Magnification(in DrawItem item, Sprite sprite) =>
        Larger(ScaleOf(item.Transform) * (IsSliced(item, sprite) ? Vector2.One : item.Size / sprite.Size));

    // Premultiplied. Without alpha, blending takes nothing from what is behind, so additive items need no state of their own.
    private static XnaColor TintOf(in DrawItem item)
    {
        var (color, alpha) = (item.Color, Math.Min(item.Color.A, 1));
        return new XnaColor(color.R * alpha, color.G * alpha, color.B * alpha, item.Blend == Blend.Additive ? 0 : alpha);
    }

    private void Prepare(Letterbox box, double now)
    {
        (_resizedAt, _box, _now) = (box == _box ? _resizedAt : now, box, now);
        if (now - _resizedAt >= ResizeSettleSeconds)
            Rescale();

        _sprites.BeginFrame(now);
        if (now - _tidiedAt < 1)
            return;

        _tidiedAt = now;
        _sprites.DropUnused();
        _labels.DropUnused(now);

        // Making and uploading pictures frees much in native code on this thread too. The background threads hand what
        // was freed back to the system whenever they run out of work, so an empty job has it done once more; a second
        // that made nothing new leaves this be, and allocates nothing.
        if (_atlas.Additions != _additionsWhenTidied)
        {
            _additionsWhenTidied = _atlas.Additions;
            _work.Add(urgent: false, static () => { });
        }
    }

    private void Rescale()
    {
        var scale = Math.Min(_box.Scale, LargestScale);
        if (scale != _rasterScale)
            _sprites.Rescale(_rasterScale = scale);
    }

    private void DrawText(in DrawItem item, TextBlock text)
    {
        var (region, area) = _labels.Get(text, _rasterScale, Larger(ScaleOf(item.Transform)), _now);
        DrawWhole(region, PixelQuad.Of(area, item.Transform * _box.WorldToWindow), adjoins: false, TintOf(item));
    }

    private void DrawSprite(in DrawItem item, Sprite sprite)
    {
        var magnification = Magnification(item, sprite);
        if (!(magnification > 0) || _sprites.Get(sprite, magnification) is not { } raster)
            return;

        var (toWindow, tint) = (item.Transform * _box.WorldToWindow, TintOf(item));
        if (IsSliced(item, sprite))
            DrawSliced(raster.Region, new NineSlice(sprite, item.Size), toWindow, tint);
        else
            DrawWhole(raster.Region, PixelQuad.Of(Bounds.Around(default, item.Size), toWindow), raster.ReachesAnEdge, tint);
    }

    // What stands upright at its own size is put on whole pixels, since filtering would blur it anywhere between them.
    private void DrawWhole(AtlasRegion region, PixelQuad quad, bool adjoins, XnaColor tint)
    {
        const float Rounding = 0.6f;
        if (quad.IsUpright && Larger(Vector2.Abs(quad.Size - region.Size)) < Rounding && quad.Size is { X: > 1, Y: > 1 })
            quad = adjoins ? quad.WithWholeEdges() : quad.WithWholeSize(region.Size);
        Batch.Add(region.Texture, quad, region.At(Vector2.Zero), region.At(Vector2.One), tint);
    }

    private void DrawSliced(AtlasRegion region, NineSlice slices, Matrix3x2 toWindow, XnaColor tint)
    {
        for (var index = 0; index < NineSlice.Count; index++)
        {
            var (area, source) = slices[index];
            var quad = PixelQuad.Of(area, toWindow);
            if (quad.IsUpright)
                quad = quad.WithWholeEdges();
            Batch.Add(region.Texture, quad, region.At(source.Min), region.At(source.Max), tint);
        }
    }
}
