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
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }

        _items[Count] = item;
        _keys[Count] = new SortKey(state.Order, state.IgnoresDepth ? 0 : state.Depth, Count);
        Count++;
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
