/*
 * Checks the reuse of scene objects through two pools: the shared one that hands out visuals by
 * name inside a handle, and ClonePool, which copies one template. A HeadlessGame is started for
 * each case, because the shared pool and the factory are reached through statics. The visuals are
 * taken with Take and given back by releasing their handle, while clones go straight back to the
 * pool that made them.
 */
namespace Tamo.Game.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Template _marble = new("Marble", root => root.Add<SpriteRenderer>());

    private static IngameObjectPoolManager Visuals => IngameObjectPoolManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_visual_comes_back_in_its_first_pose_and_the_longest_free_is_used_first()
    {
        // Both are taken before either is released, so they are two different visuals. As b is
        // released first it has been free the longest, and the next Take must return its skin.
        var (a, b) = (Take("OUTLINE"), Take("OUTLINE"));
        var skin = b.GetItem()!;
        var pose = (skin.LocalPosition, skin.LocalScale, skin.LocalRotation);
        // Parent and pose are all changed here, so that the last assertion can pass only if the
        // pool restores the pose itself.
        skin.SetParent(new SceneObject());
        (skin.LocalPosition, skin.LocalScale, skin.LocalRotation) = (new Vector3(5), new Vector3(3), 90);

        b.Release();
        a.Release();
        Assert.False(skin.IsActive);

        Assert.Same(skin, Take("OUTLINE").GetItem());
        Assert.True(skin.IsActive);
        Assert.Equal(pose, (skin.LocalPosition, skin.LocalScale, skin.LocalRotation));
    }

    [Fact]
    public void A_missing_template_gives_an_empty_handle()
    {
        var handle = Take("NOTHING");

        Assert.Null(handle.GetItem());
        // Releasing an empty handle must not throw, and it makes the handle free again, so the
        // next failed Take returns the same one.
        handle.Release();
        Assert.Same(handle, Take("NOTHING"));
    }

    [Fact]
    public void A_new_level_leaves_nothing_of_the_last_one_behind()
    {
        Visuals.Init();
        var size = Visuals.Object.SelfAndDescendants(includeInactive: true).Count;
        var late = Take("OUTLINE");
        var skin = late.GetItem()!;
        // Out of the pool's tree, the skin can't be ended just by clearing the pool's children;
        // the second Init has to end it all the same.
        skin.SetParent(null);

        Visuals.Init();
        _game.Step();
        // This handle belongs to the level before the second Init. Its late release must not add
        // anything to the new pool, hence the size compared with the one after the first Init.
        late.Release();
        _game.Step();

        Assert.Equal(size, Visuals.Object.SelfAndDescendants(includeInactive: true).Count);
        Assert.False(skin.IsAlive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clone_pool_grows_by_two_and_gives_none_once_it_is_cleared(bool warmOnLoad)
    {
        var pool = new ClonePool(_marble, new SceneObject(), warmOnLoad, dontDestroy: false, preloadCount: 3, capacity: 0);
        pool.Init();

        // Three clones are preloaded and the fourth take finds none, so two more are made: five in
        // total, four out and one cached. The set would hold fewer than four if a clone were
        // handed out twice.
        var clones = Enumerable.Range(0, 4).Select(_ => pool.TakeClone(active: true, parent: null)).ToHashSet();

        Assert.Equal((4, 5, 1), (clones.Count(clone => clone!.IsActiveInHierarchy), pool.PreloadCount, pool.Cached));
        pool.ClearCache();
        Assert.Null(pool.TakeClone(active: true, parent: null));
    }

    [Fact]
    public void A_clone_destroyed_in_the_cache_is_skipped()
    {
        var pool = new ClonePool(_marble, new SceneObject(), warmOnLoad: false, dontDestroy: false, preloadCount: 1, capacity: 0);
        pool.Init();
        var doomed = pool.TakeClone(active: true, parent: null)!;
        pool.ReturnClone(doomed);
        doomed.Destroy();
        _game.Step();

        // The destroyed clone was the single cached entry, so a live result has to be another
        // clone, and the dead entry is reported in the log.
        Assert.True(pool.TakeClone(active: true, parent: null).IsAlive());
        Assert.Contains(_game.Log, line => line.Text.StartsWith("The pool with the Marble prefab contains null entry."));
    }

    [Fact]
    public void A_scene_load_ends_the_page_s_clones_and_keeps_the_persistent_ones()
    {
        _game.Step();
        // The two clones differ in dontDestroy alone, so that flag decides which one outlives the
        // load of the title page.
        SpriteRenderer? Clone(bool dontDestroy) =>
            Global.FactoryMgr.CreatePoolComponent<SpriteRenderer>(_marble, default, 0, null, true, dontDestroy, 1, 1);
        var (ofPage, persistent) = (Clone(false), Clone(true));
        Assert.True(ofPage.IsAlive());

        _game.RunUntil(() => Global.PageMgr.CurrentPage is TitlePage);

        Assert.False(ofPage.IsAlive());
        Assert.True(persistent.IsAlive());
    }

    private static PoolItemContainer Take(string name) => Visuals.GetItem(name, ePath.IngamePrefab);
}
