namespace Tamo.Benchmarks;

/// <summary>What a running game holds on to at one moment.</summary>
/// <param name="Stock">What waits in the pools, and the pools' own holders. A pool is made when its kind is first
/// needed and grows to the most that one turn has needed at once, so its stock may rise a little after a rare turn and
/// then stays: it is shown, not judged.</param>
internal sealed record Census(int Objects, int Stock, int Routines, int Tweens, int Sprites, long HeapBytes)
{
    /// <summary>The heap moves a little with the collector's own book-keeping.</summary>
    private const long HeapNoise = 2 << 20;

    private const string PoolRoot = "Pool/";

    public bool IsNone => Objects <= 0 && Routines <= 0 && Tweens <= 0 && Sprites <= 0 && HeapBytes <= HeapNoise;

    public static Census Take(HeadlessGame game)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var world = game.World;
        var all = world.Scene.Roots.SelectMany(root => root.SelfAndDescendants(includeInactive: true)).ToList();
        var live = world.Scene.ActiveObjects()
            .Where(node => !node.FullPath.StartsWith(PoolRoot, StringComparison.Ordinal))
            .ToList();
        var sprites = live.SelectMany(node => node.Components.OfType<SpriteRenderer>())
            .Select(renderer => renderer.Sprite).OfType<Sprite>().Distinct().Count();
        return new Census(
            live.Count, all.Count - live.Count, world.Routines.Count, world.Tweens.Count, sprites,
            GC.GetTotalMemory(forceFullCollection: true));
    }

    public static Census operator -(Census later, Census earlier) => new(
        later.Objects - earlier.Objects, later.Stock - earlier.Stock, later.Routines - earlier.Routines,
        later.Tweens - earlier.Tweens, later.Sprites - earlier.Sprites, later.HeapBytes - earlier.HeapBytes);

    public override string ToString() =>
        $"{Objects} live objects ({Stock} pooled), {Routines} routines, {Tweens} tweens, {Sprites} sprites, "
        + $"{HeapBytes / (1 << 20)} MB";
}
