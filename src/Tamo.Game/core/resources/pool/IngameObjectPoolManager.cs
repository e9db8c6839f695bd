/// <summary>The pool of a level's visuals, keyed by template name alone: the folder of the first request wins.</summary>
public sealed class IngameObjectPoolManager : MonoSingleton<IngameObjectPoolManager>
{
    public const ePath DEFAULT_PATH = ePath.SRIngamePrefab;

    private const int DEFAULT_POOLSIZE = 1;
    private const int DEFAULT_EXPANDUNIT = 1;

    private static readonly (string Name, int Count)[] StartGroups =
    [
        ("NEWPOP_1", 20), ("NEWPOP_2", 20), ("NEWPOP_3", 20), ("NEWPOP_4", 20), ("NEWPOP_5", 20), ("NEWPOP_6", 20),
        ("NORMAL_SPINE", 120), ("BOMB_SPINE", 5), ("WILD_SPINE", 5),
    ];

    private readonly Dictionary<string, PoolGroup> _dictPool = [];

    public IReadOnlyDictionary<string, PoolGroup> Groups => _dictPool;

    /// <summary>How much growth was noted in this frame: a sign that a group starts too small.</summary>
    public int expandsizethisframe { get; private set; }

    /// <summary>The groups that the growth was noted of.</summary>
    public string expandstr { get; private set; } = "";

    /// <summary>Starts over with the groups that every level needs, so no level gets what an earlier one has used.</summary>
    public void Init()
    {
        // Levels follow one another without a scene load, which would otherwise pile up their instances.
        foreach (var group in _dictPool.Values)
            group.Discard();
        _dictPool.Clear();

        foreach (var (name, count) in StartGroups)
            InitGroup(name, count, DEFAULT_EXPANDUNIT, ePath.IngamePrefab);
    }

    /// <summary>Makes and fills a group, unless there is one of that name.</summary>
    public void InitGroup(string name, int poolSize, int expandUnit, ePath path)
    {
        if (_dictPool.ContainsKey(name))
            return;

        var group = new PoolGroup(this);
        group.SetItem(name, poolSize, expandUnit, path);
        _dictPool[name] = group;
    }

    /// <summary>Takes an instance, which the caller gives back exactly once and never destroys.</summary>
    public PoolItemContainer GetItem(string name, ePath path)
    {
        InitGroup(name, DEFAULT_POOLSIZE, DEFAULT_EXPANDUNIT, path);
        var group = _dictPool[name];
        NoteGrowth(group);
        return group.GetItem();
    }

    public void ReleaseItem(PoolItemContainer item) => item.Release();

    protected override void OnLateFrame(float dt) => (expandsizethisframe, expandstr) = (0, "");

    private void NoteGrowth(PoolGroup group)
    {
        if (group.expandsize == 0)
            return;
        expandsizethisframe += group.expandsize;
        expandstr += group;
        group.expandsize = 0;
    }
}
