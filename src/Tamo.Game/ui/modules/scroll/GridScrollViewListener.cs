/*
 * Connects a module's life cycle to a grid controller, passing itself as the receiver of cell
 * events. Spacing must be set before OnScrollInit, which builds the layout from it.
 */
namespace Tamo.UIModule;

/// <summary>Owns a recycling grid.</summary>
public class GridScrollViewListener<T> : ScrollListenerBase<T, GridScrollViewController<T>>
{
    public Vector2 Spacing { get; set; }

    public void OnScrollInit(ScrollView? rect, SceneObject? resource) =>
        Controller = GridScrollViewController<T>.OnInit(rect, Spacing, resource);

    /// <inheritdoc cref="GridScrollViewController{T}.OnMovePosition"/>
    public void OnMovePosition(int index) => Controller?.OnMovePosition(index);

    public override void OnRefreshModule() => OnScrollRefresh();

    public override void OnExitModule()
    {
        if (IsScrollInitialized)
            Datas.Clear();
        base.OnExitModule();
    }

    protected override void EnterController(List<T> list) => Controller?.OnEnter(list, this);
}
