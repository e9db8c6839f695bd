namespace Tamo;

/// <summary>A page that loads one screen, with the popups it can open, and shows the screen once all are there.</summary>
public abstract class ScreenPage<TScreen>(string screenPath, params string[] popupPaths) : PageBase where TScreen : WidgetBase
{
    protected TScreen? Screen { get; private set; }

    public override Routine OnEnter(float progress)
    {
        Screen = null;
        yield return Wait.For(base.OnEnter(progress));
        yield return Wait.For(LoadWidgets());
        yield return Wait.For(LoadPopups());
    }

    public override void OnInitialize() => Screen?.Show();

    protected virtual Routine LoadWidgets() => Global.WidgetMgr.OnCreateWidgetAsync<TScreen>(screenPath, screen =>
    {
        Screen = screen;
        screen?.Hide();
    }, false);

    private Routine LoadPopups()
    {
        foreach (var path in popupPaths)
            yield return Wait.For(Global.WidgetMgr.OnCreateWidgetAsync<WidgetBase>(path, _ => { }, false));
    }
}
