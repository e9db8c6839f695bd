/*
 * Makes the controller of a list and passes calls on to it; OnScrollInit has to come before the
 * entries, because without a controller they are not shown.
 */
namespace Tamo.UIModule;

/// <summary>Owns a recycling list.</summary>
public class ScrollViewListener<T> : ScrollListenerBase<T, ScrollViewController<T>>
{
    /// <summary>The gap between cells, in the direction of scrolling.</summary>
    public float Spacing { get; set; }

    public void OnScrollInit(ScrollView? rect, SceneObject? resource, eScrollPattern patternType)
    {
        // The gap goes on the scrolling axis alone: 10 becomes (10, 0) for a row and (0, 10) for a
        // column.
        var direction = patternType == eScrollPattern.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        Controller = ScrollViewController<T>.OnInit(rect, Spacing * direction, resource, patternType);
    }

    public override void OnScrollRefresh()
    {
        if (Datas.Count > 0)
            base.OnScrollRefresh();
    }

    public void AllToggle(bool on) => Controller?.AllToggle(on);
}
