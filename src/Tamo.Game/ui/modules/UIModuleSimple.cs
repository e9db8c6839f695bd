/*
 * Pairs a panel with its event listeners: entering connects them and then shows the panel, leaving
 * disconnects, disposes and then hides it. Subclasses fill in the protected hooks.
 */
namespace Tamo.UIModule;

/// <summary>Base of the modules whose panel is shown from entering to leaving.</summary>
public class UIModuleSimple : IUIModule
{
    private bool _enter;

    public SceneObject? Panel { get; set; }

    public void ActivatePanel(bool isActive) => Panel.OrNull()?.IsActive = isActive;

    public virtual void OnEnterModule()
    {
        // A second entry is ignored, so listeners are not connected twice. OnExitModule has no
        // such guard, so its hooks must tolerate leaving without entering.
        if (_enter)
            return;
        ConnectEventsListener();
        ActivatePanel(true);
        _enter = true;
    }

    public virtual void OnExitModule()
    {
        DisconnectEventsListener();
        OnDispose();
        ActivatePanel(false);
        _enter = false;
    }

    public virtual void OnRefreshModule() { }

    public virtual void OnDestroyModule() => Panel = null;

    protected virtual void ConnectEventsListener() { }

    protected virtual void DisconnectEventsListener() { }

    protected virtual void OnDispose() { }
}
