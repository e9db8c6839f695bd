namespace Tamo.Platform;

/// <summary>A frame's picture as a list of items, back to front. The host keeps one and hands it to every frame.</summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[1024];
    private SortKey[] _keys = new SortKey[1024];

    public int Count { get; private set; }

    public ref readonly DrawItem this[int index] => ref _items[_keys[index].Index];

    /// <summary>Adds an item at the state's place in the order, clipped and faded as the state says.</summary>
    public void Add(in DrawState state, DrawItem item)
    {
        item.Color = (item.Color * state.Tint).Faded(state.Opacity);
        item.Clip = state.Clip;
        if (item.Color.A <= 0)
            return;
        if (state.Mask is { } mask)
            AddMasked(state, item, mask.InWorld);
        else
            Append(state, item);
    }

    /// <summary>Replaces the list with what the scene shows now.</summary>
    public void Collect(SceneGraph scene)
    {
        Count = 0;
        var top = new DrawState { Transform = Matrix3x2.Identity, Opacity = 1, Tint = Color.White, Clip = Bounds.Everything };
        for (var i = 0; i < scene.Roots.Count; i++)
            Visit(scene.Roots[i], top);
        _keys.AsSpan(0, Count).Sort();
    }

    /// <summary>Where an item may show, in world space; everywhere for a text that sets its own size.</summary>
    private static Bounds Extent(in DrawItem item)
    {
        if (item.Size == default)
            return Bounds.Everything;

        var (half, transform) = (item.Size / 2, item.Transform);
        var reach = new Vector2(
            Math.Abs(transform.M11) * half.X + Math.Abs(transform.M21) * half.Y,
            Math.Abs(transform.M12) * half.X + Math.Abs(transform.M22) * half.Y);
        return Bounds.Around(transform.Translation, 2 * reach);
    }

    // An item within one of the areas needs no clip of its own. One that crosses their edges is added once for each
    // area that it reaches, clipped to that area: the areas don't overlap, so no pixel of it is drawn twice. An item as
    // large as a cell meets the edges of its area exactly, so what lies a rounding error beyond them doesn't count.
    private void AddMasked(in DrawState state, DrawItem item, ReadOnlySpan<Bounds> areas)
    {
        const float Slack = 0.01f;
        var extent = Extent(item);
        var within = Bounds.Around(extent.Centre, Vector2.Max(extent.Size - new Vector2(2 * Slack), Vector2.Zero));
        foreach (var area in areas)
        {
            if (area.Contains(within))
            {
                Append(state, item);
                return;
            }
        }

        var clip = item.Clip;
        foreach (var area in areas)
        {
            item.Clip = clip.Intersect(area);
            if (item.Clip.Intersect(extent).Size is { X: > Slack, Y: > Slack })
                Append(state, item);
        }
    }

    private void Append(in DrawState state, in DrawItem item)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }

        _items[Count] = item;
        _keys[Count] = new SortKey(state.Order, state.IgnoresDepth ? 0 : state.Depth, Count);
        Count++;
    }

    private void Visit(SceneObject node, in DrawState outer)
    {
        if (!node.IsActiveInHierarchy || node.Opacity <= 0)
            return;
        var state = outer;
        state.Transform = node.LocalMatrix * outer.Transform;
        state.Depth += node.LocalPosition.Z;
        state.Opacity *= Math.Min(node.Opacity, 1);

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
                components[i].Scope(ref state);
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
                components[i].Draw(this, state);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], state);
    }

    private readonly record struct SortKey(int Order, float Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Index.CompareTo(other.Index);
    }
}
