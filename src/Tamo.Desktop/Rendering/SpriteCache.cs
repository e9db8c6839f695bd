using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tamo.Desktop;

/// <summary>
/// The sprites as pixels, at the window's scale. Each has one raster that is made ahead and kept: the real thing for a
/// small sprite, a coarse preview for a large one. Other levels are made when drawing asks, and dropped when it stops.
/// </summary>
/// <param name="pictures">Where pictures made at one start are kept for the next; none keeps nothing.</param>
internal sealed class SpriteCache(Atlas atlas, BackgroundWork work, string folder, PictureFile? pictures)
{
    private const float LargeArea = 500 * 500;
    private const float EnlargeableArea = 260 * 260;
    private const float EnlargedFrom = 1.25f, ReducedBelow = 0.6f;
    private const float KeepLargeSeconds = 5, KeepSmallSeconds = 120;

    private const string KeptKey = "kept";

    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(3);

    private readonly Dictionary<string, Entry> _entryByFile = [];
    private readonly List<Entry> _entries = [];
    private readonly ConcurrentQueue<Finished> _finished = new();
    private readonly List<(Entry Entry, Action Job)> _prepared = [];

    // Pulsed as each job finishes, for a wait for a whole picture.
    private readonly object _arrival = new();
    private volatile float _scale;
    private bool _isFirstPictureShown;
    private double _now, _lastFrame;

    /// <summary>Each level has twice the pixels, each way, of the one before.</summary>
    private enum Level { Preview, Half, Full, Double }

    /// <summary>
    /// Starts making every sprite for a window scale, or, before the first picture, only sets the scale. Those of the
    /// old scale serve until then.
    /// </summary>
    public void Rescale(float scale)
    {
        _scale = scale;
        if (_isFirstPictureShown)
            MakeAhead();
    }

    /// <summary>The first picture is shown: every sprite that it didn't need is made from now on, in the background.</summary>
    public void FirstPictureShown()
    {
        _isFirstPictureShown = true;
        MakeAhead();
    }

    /// <summary>Takes in what was finished elsewhere, as far as a frame has time for.</summary>
    public void BeginFrame(double now)
    {
        (_lastFrame, _now) = (_now, now);
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadBudget && _finished.TryDequeue(out var finished))
            Store(finished);
    }

    /// <summary>Orders the raster that <see cref="Get"/> will ask for, ahead of all that isn't awaited.</summary>
    public void Prepare(Sprite sprite, float magnification)
    {
        var entry = EntryOf(sprite.File);
        var level = LevelFor(sprite.Size, magnification);
        if (entry is { IsBroken: false, IsAwaited: false } && entry.Rasters[(int)level]?.WindowScale != _scale)
            _prepared.Add((entry, Order(entry, level, urgent: true)));
    }

    /// <summary>
    /// Takes in what was prepared. Meanwhile this thread makes what no other has begun: on a busy machine the
    /// background threads may be slow to come to it.
    /// </summary>
    public void WaitForPrepared()
    {
        foreach (var (_, job) in _prepared)
            job();

        while (true)
        {
            while (_finished.TryDequeue(out var finished))
                Store(finished);
            _prepared.RemoveAll(prepared => !prepared.Entry.IsAwaited);
            if (_prepared.Count == 0)
                return;

            lock (_arrival)
            {
                if (_finished.IsEmpty)
                    Monitor.Wait(_arrival);
            }
        }
    }

    /// <summary>The best raster there is for showing a sprite at so many times its own size; none if it can't be drawn.</summary>
    public SpriteRaster? Get(Sprite sprite, float magnification)
    {
        var entry = EntryOf(sprite.File);
        var level = LevelFor(sprite.Size, magnification);
        if (entry is { Sharpest: null, IsBroken: false })
            Store(Make(entry, IsKept(entry) ? null : level, _scale));

        var wanted = entry.Rasters[(int)level];
        if (wanted?.WindowScale != _scale && entry is { IsBroken: false, IsAwaited: false })
            Order(entry, level, urgent: true);

        var raster = wanted ?? entry.Sharpest;
        raster?.LastUsed = _now;
        return raster;
    }

    private void MakeAhead()
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        foreach (var entry in files.Order().Select(EntryOf))
        {
            if (!entry.IsAwaited && entry.Sharpest?.WindowScale != _scale && !IsKept(entry))
                Order(entry, null, urgent: false);
        }
    }

    public void DropUnused()
    {
        foreach (var entry in _entries)
        {
            for (var level = 0; level < entry.Rasters.Length; level++)
            {
                if (entry.Rasters[level] is { } raster && _now - raster.LastUsed > raster.KeepSeconds)
                    Replace(ref entry.Rasters[level], null);
            }
        }
    }

    private static Level KeptLevel(Vector2 size) => size.X * size.Y > LargeArea ? Level.Preview : Level.Full;

    private static Level LevelFor(Vector2 size, float magnification) =>
        magnification < ReducedBelow && size.X * size.Y <= LargeArea ? Level.Half
        : magnification >= EnlargedFrom && size.X * size.Y <= EnlargeableArea ? Level.Double
        : Level.Full;

    /// <summary>
    /// Whether the raster that is kept for a sprite was kept from an earlier start at this scale: it is then read when
    /// first drawn, which takes far less than a frame, and not made ahead.
    /// </summary>
    private bool IsKept(Entry entry) => pictures?.LevelOf(PictureFile.KeyOf(entry.File, KeptKey, _scale)) is not null;

    /// <summary>Reads the picture from where it was kept, or makes it and keeps it there. Any thread may call it.</summary>
    private Finished Make(Entry entry, Level? asked, float scale)
    {
        if (pictures is null)
            return Rasterize(entry, asked, scale);

        // The level that is kept is known only once the drawing has been read; a level asked for may be that one.
        var key = PictureFile.KeyOf(entry.File, asked?.ToString() ?? KeptKey, scale);
        var keptKey = PictureFile.KeyOf(entry.File, KeptKey, scale);
        var isKeptLevel = asked is { } level && pictures.LevelOf(keptKey) == (int)level;
        if ((pictures.Read(key) ?? (isKeptLevel ? pictures.Read(keptKey) : null)) is { } kept)
            return new Finished(entry, (Level)kept.Level, scale) { Size = kept.Size, Bitmap = kept.Bitmap };

        var made = Rasterize(entry, asked, scale);
        if (made.Bitmap is { } bitmap)
            pictures.Write(key, (int)made.Level, made.Size, bitmap);
        return made;
    }

    /// <summary>Without a level, makes the one that is kept.</summary>
    private static Finished Rasterize(Entry entry, Level? asked, float scale)
    {
        var result = new Finished(entry, asked ?? Level.Full, scale);
        try
        {
            var bitmap = SvgRasterizer.Rasterize(entry.File, ChooseScale, Atlas.Margin);
            return result with { Bitmap = bitmap };
        }
        catch (Exception exception)
        {
            return result with { Problem = exception.Message };
        }

        float ChooseScale(Vector2 size)
        {
            result = result with { Level = asked ?? KeptLevel(size), Size = size };
            return float.ScaleB(scale, result.Level - Level.Full);
        }
    }

    private Entry EntryOf(string file)
    {
        if (_entryByFile.TryGetValue(file, out var entry))
            return entry;

        var fullPath = Path.GetFullPath(file);
        if (!_entryByFile.TryGetValue(fullPath, out entry))
            _entries.Add(_entryByFile[fullPath] = entry = new Entry(fullPath));
        return _entryByFile[file] = entry;
    }

    /// <summary>Returns the job, which does nothing when it has begun already elsewhere.</summary>
    private Action Order(Entry entry, Level? level, bool urgent)
    {
        var (scale, begun) = (_scale, 0);
        entry.IsAwaited |= urgent;
        work.Add(urgent, Job);
        return Job;

        void Job()
        {
            if (Interlocked.Exchange(ref begun, 1) == 1 || (!urgent && scale != _scale))
                return;

            _finished.Enqueue(Make(entry, level, scale) with { WasAwaited = urgent });
            lock (_arrival)
                Monitor.PulseAll(_arrival);
        }
    }

    private void Store(Finished finished)
    {
        var (entry, level, scale) = finished;
        entry.IsAwaited &= !finished.WasAwaited;
        if (finished.Bitmap is not { } bitmap)
        {
            if (!entry.IsBroken)
                Log.Error($"The picture {entry.File} can't be drawn: {finished.Problem}");
            entry.IsBroken = true;
        }
        else if (scale == _scale && entry.Rasters[(int)level]?.WindowScale != scale)
        {
            var kept = KeptLevel(finished.Size);
            entry.IsLarge = kept == Level.Preview;
            if (entry.IsLarge && level != kept)
                DropLargeOutOfSight();

            var seconds = level == kept ? float.PositiveInfinity : entry.IsLarge ? KeepLargeSeconds : KeepSmallSeconds;
            var raster = new SpriteRaster(atlas.Add(bitmap), scale, bitmap.ReachesAnEdge(), seconds) { LastUsed = _now };
            Replace(ref entry.Rasters[(int)level], raster);
        }
    }

    // A screen seldom shows two large pictures, and each holds millions of pixels: before another is added, those that
    // the last frame didn't draw go at once rather than at the end of their time.
    private void DropLargeOutOfSight()
    {
        foreach (var entry in _entries)
        {
            for (var level = Level.Preview + 1; entry.IsLarge && level <= Level.Double; level++)
            {
                if (entry.Rasters[(int)level] is { } raster && raster.LastUsed < _lastFrame)
                    Replace(ref entry.Rasters[(int)level], null);
            }
        }
    }

    private void Replace(ref SpriteRaster? slot, SpriteRaster? raster)
    {
        if (slot is not null)
            atlas.Remove(slot.Region);
        slot = raster;
    }

    private sealed class Entry(string file)
    {
        public string File => file;
        public SpriteRaster?[] Rasters { get; } = new SpriteRaster?[(int)Level.Double + 1];
        public bool IsAwaited { get; set; }
        public bool IsBroken { get; set; }
        public bool IsLarge { get; set; }
        public SpriteRaster? Sharpest => Array.FindLast(Rasters, static raster => raster is not null);
    }

    private sealed record Finished(Entry Entry, Level Level, float WindowScale)
    {
        public Vector2 Size { get; init; }
        public Bitmap? Bitmap { get; init; }
        public string? Problem { get; init; }
        public bool WasAwaited { get; init; }
    }
}
