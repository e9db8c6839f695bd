namespace Tamo.Page;

/// <summary>Base of the pages, which load and show the widgets of one screen. A page is made once and reused.</summary>
public abstract class PageBase : BroadCastHandler
{
    /// <summary>The sorting order last given to one of the page's widgets.</summary>
    public int WidgetLayer { get; set; }

    /// <summary>The camera that the page's widgets are drawn through; without one they overlay the screen.</summary>
    public Camera? UICamera { get; set; }

    public override string HandlerName { get; set; } = "";

    /// <summary>The full name of the page's class, under which it is cached.</summary>
    public string TypeName => GetType().ToString();

    public override eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Page;

    public override void SubscribeHandler() => Global.SubscribeHandler(this);

    public override void UnSubscribeHandler() => Global.UnSubscribeHandler(this);

    public override void OnSubscribe(IBroadcast broadcast) { }

    /// <summary>Loads what the page needs, under the curtain. An override waits for this first.</summary>
    public virtual Routine OnEnter(float progress)
    {
        WidgetLayer = 0;
        UICamera = null;
        HandlerName = TypeName;
        SubscribeHandler();
        yield return Wait.EndOfFrame;
    }

    /// <summary>The page has been entered, and the curtain is about to lift.</summary>
    public virtual void OnInitialize() { }

    /// <summary>Called from the moment the page is current, which is before it has been entered.</summary>
    public virtual void OnUpdate(float dt) { }

    /// <summary>The page is about to be left.</summary>
    public virtual void OnFinalize() { }

    public virtual void OnExit()
    {
        UnSubscribeHandler();
        Global.WidgetMgr.HideAllWidgets(0);
    }

    public void TransitionPage(string pageName, string pageResourceName, float fadeInDuration, float fadeOutDuration) =>
        Global.PageMgr.Transition(new PageTransition(new LoadingInfo(pageName, pageResourceName, fadeInDuration, fadeOutDuration)
        {
            OnActionCompleted = _ => Global.PageMgr.Log($"Page Transition -> {pageName}"),
        }));
}
