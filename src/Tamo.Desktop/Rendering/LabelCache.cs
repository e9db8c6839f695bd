namespace Tamo.Desktop;

/// <summary>Texts as pixels. One takes about a millisecond, so it is made in the frame that first shows it.</summary>
internal sealed class LabelCache
{
    private const float KeepSeconds = 5;
    private const float EnlargedFrom = 1.35f;

    private readonly Dictionary<(TextBlock Block, float Scale), Entry> _entries = [];
    private readonly Atlas _atlas;
    private readonly TextRasterizer _rasterizer;

    public LabelCache(Atlas atlas, BackgroundWork work, string fontFolder)
    {
        (_atlas, _rasterizer) = (atlas, new TextRasterizer(fontFolder));

        // The first text of all loads the font and compiles the code, which would otherwise cost a frame.
        var sample = new TextBlock("A b", new TextStyle { OutlineWidth = 1, Wraps = true }, Color.White, new Vector2(40));
        work.Add(urgent: true, () => _rasterizer.Rasterize(sample, 1));
    }

    /// <summary>The text's pixels, and the area that they cover from the middle of its box.</summary>
    public (AtlasRegion Region, Bounds Area) Get(TextBlock block, float windowScale, float magnification, double now)
    {
        var scale = magnification >= EnlargedFrom ? 2 * windowScale : windowScale;
        if (!_entries.TryGetValue((block, scale), out var entry))
        {
            var (bitmap, offset) = _rasterizer.Rasterize(block, scale);
            var region = _atlas.Add(bitmap);
            _entries[(block, scale)] = entry = new Entry(region, Bounds.Around(offset, region.Size / scale));
        }

        entry.LastUsed = now;
        return (entry.Region, entry.Area);
    }

    public void DropUnused(double now)
    {
        foreach (var (key, entry) in _entries)
        {
            if (now - entry.LastUsed > KeepSeconds && _entries.Remove(key))
                _atlas.Remove(entry.Region);
        }
    }

    private sealed record Entry(AtlasRegion Region, Bounds Area)
    {
        public double LastUsed { get; set; }
    }
}
