using System.Diagnostics.CodeAnalysis;

namespace Tamo.Widget;

/// <summary>Widgets by the name of their class, in any letter case.</summary>
public sealed class WidgetRepository : IRepository<string, WidgetBase>
{
    private readonly Dictionary<string, WidgetBase> _widgets = new(StringComparer.OrdinalIgnoreCase);

    public Dictionary<string, WidgetBase>.ValueCollection Widgets => _widgets.Values;

    public void Insert(WidgetBase? item)
    {
        if (item is not null)
            _widgets.TryAdd(item.WidgetName, item);
    }

    public bool Remove(string name) => _widgets.Remove(name);

    /// <summary>Goes by the widget's path, so one that was loaded from a folder stays.</summary>
    public bool Remove(WidgetBase widget) => Remove(widget.UniqueName);

    public bool Get(string name, [NotNullWhen(true)] out WidgetBase? item) => _widgets.TryGetValue(name, out item);

    public void Initialize() { }

    public void Terminate() => _widgets.Clear();

    /// <summary>The hook must not file or remove widgets.</summary>
    public void ForEachActive(Action<WidgetBase, float> hook, float dt)
    {
        foreach (var widget in _widgets.Values)
        {
            if (widget.IsActive)
                hook(widget, dt);
        }
    }

    public void HideAllWidgets(float deactiveTime)
    {
        // Hiding a popup can open, and so load, another.
        foreach (var widget in _widgets.Values.ToList())
        {
            if (widget is { IsActive: true, IsSystemPopup: false })
                widget.Hide(deactiveTime);
        }
    }
}
