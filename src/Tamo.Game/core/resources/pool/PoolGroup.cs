/// <summary>The instances of one template. The one that has been free longest is used first.</summary>
public sealed class PoolGroup(IngameObjectPoolManager manager)
{
    private readonly Queue<PoolItemContainer> _listItems = [];
    private string _strPrefabname = "";
    private int _intPoolsize;
    private int _intExpandUnit = 1;

    public ePath Path { get; set; }

    /// <summary>The holder that free instances live under.</summary>
    public SceneObject container { get; } = manager.Object.AddChild("");

    /// <summary>The size of the last growth, until the pool has noted it.</summary>
    public int expandsize { get; set; }

    /// <summary>Instances taken and not given back; below zero when one was given back twice.</summary>
    public int BorrowedCount { get; private set; }

    public void SetItem(string name, int poolSize, int expandUnit, ePath path)
    {
        (_strPrefabname, _intPoolsize, _intExpandUnit, Path) = (name, poolSize, expandUnit, path);
        InitializeGroup();
    }

    public void InitializeGroup()
    {
        container.Name = _strPrefabname;
        _listItems.Clear();
        AddInstances(_intPoolsize);
    }

    public PoolItemContainer GetItem()
    {
        if (_listItems.Count == 0)
            ExpandSize();
        BorrowedCount++;
        return _listItems.Dequeue();
    }

    public void ExpandSize()
    {
        AddInstances(_intExpandUnit);
        expandsize = _intExpandUnit;
    }

    public void ReleaseItem(PoolItemContainer item)
    {
        BorrowedCount--;
        _listItems.Enqueue(item);
    }

    /// <summary>Destroys the free instances. Those in use follow when they are given back.</summary>
    public void Discard() => container.Destroy();

    public override string ToString() => $"+{_strPrefabname}:{expandsize}+";

    private void AddInstances(int count)
    {
        for (var i = 0; i < count; i++)
            _listItems.Enqueue(new PoolItemContainer(this, _strPrefabname, Path));
    }
}
