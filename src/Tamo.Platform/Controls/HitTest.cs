namespace Tamo.Platform;

/// <summary>What the pointer would meet. Points are screen points: origin at the bottom left.</summary>
public static class HitTest
{
    private static readonly Vector2[] Probes = [new(0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    /// <summary>The topmost object that takes the pointer there: an image, a control or a scroll view.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        var search = new Search(point - Screen.Centre);
        var roots = SceneGraph.Current.Roots;
        for (var i = 0; i < roots.Count; i++)
            search.Visit(roots[i], Matrix3x2.Identity, DrawBand.Board);
        return search.Topmost;
    }

    /// <summary>The control that a click there would work, if any.</summary>
    public static Control? ControlAt(Vector2 point) =>
        Nearest<Control>(ObjectAt(point)) is { AcceptsClicks: true } control ? control : null;

    /// <summary>A point where a click would work the control; none while it is covered, clipped or disabled.</summary>
    public static Vector2? PointOn(Control control)
    {
        var screen = new Bounds(default, new Vector2(Screen.Width, Screen.Height));
        return (
            from node in control.Object.SelfAndDescendants()
            let area = SolidArea(node) ?? default
            from probe in Probes
            let point = Vector2.Transform(area.Min + area.Size * probe, node.WorldMatrix) + Screen.Centre
            where screen.Contains(point) && ControlAt(point) == control
            select (Vector2?)point).FirstOrDefault();
    }

    /// <summary>Every control that can be clicked now, in tree order, with a point to click it at.</summary>
    public static List<(Control Control, Vector2 Point)> Clickable()
    {
        var found = new List<(Control, Vector2)>();
        foreach (var node in SceneGraph.Current.ActiveObjects())
        {
            if (node.Get<Control>() is { AcceptsClicks: true } control && PointOn(control) is { } point)
                found.Add((control, point));
        }

        return found;
    }

    /// <summary>The enabled component on the object or its closest ancestor that has one.</summary>
    internal static T? Nearest<T>(SceneObject? node) where T : Component =>
        node is null ? null : Enabled<T>(node) ?? Nearest<T>(node.Parent);

    internal static bool GroupsAreInteractable(SceneObject? node) =>
        node is null || (Enabled<CanvasGroup>(node) is not { Interactable: false } && GroupsAreInteractable(node.Parent));

    private static T? Enabled<T>(SceneObject node) where T : Component =>
        node.Get<T>() is { IsActiveAndEnabled: true } found ? found : null;

    private static Bounds? SolidArea(SceneObject node) =>
        Enabled<Image>(node) is { BlocksPointer: true } image ? image.Area
        : Enabled<Control>(node) is not null || Enabled<ScrollView>(node) is not null ? node.Get<Rect>()?.Area
        : null;

    private struct Search(Vector2 point)
    {
        private int _topmostOrder = int.MinValue;

        public SceneObject? Topmost { get; private set; }

        public void Visit(SceneObject node, Matrix3x2 outer, int order)
        {
            if (!node.IsActiveInHierarchy || Enabled<CanvasGroup>(node) is { BlocksPointer: false })
                return;

            var transform = node.LocalMatrix * outer;
            if (Enabled<ScrollView>(node) is { } view && !Covers(view.Area, transform))
                return;

            order = Enabled<Canvas>(node)?.Order ?? Enabled<DrawLayer>(node)?.Order ?? order;
            if (order >= _topmostOrder && SolidArea(node) is { } area && Covers(area, transform))
                (Topmost, _topmostOrder) = (node, order);

            for (var i = 0; i < node.Children.Count; i++)
                Visit(node.Children[i], transform, order);
        }

        private readonly bool Covers(Bounds area, Matrix3x2 transform) =>
            Matrix3x2.Invert(transform, out var toLocal) && area.Contains(Vector2.Transform(point, toLocal));
    }
}
