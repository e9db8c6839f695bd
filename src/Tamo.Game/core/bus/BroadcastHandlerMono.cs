/*
 * Ties a component's enabled state to its place on the bus: enabling runs SubscribeHandler and
 * disabling runs UnSubscribeHandler, both left to the subclass, while the bus calls back Subscribe
 * and UnSubscribe to flip the flag.
 */
namespace Tamo.BroadCast;

/// <summary>Base of the handlers that are components: they are asked to join when enabled and to leave when disabled.</summary>
public abstract class BroadcastHandlerMono : Component, IBroadcastHandler
{
    private bool _isSubscribed;

    public string HandlerName
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    public virtual bool IsSubscribed => _isSubscribed;

    public virtual int GetOrder() => (int)GetHandlerType();

    public virtual eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Default;

    public virtual void Subscribe() => _isSubscribed = true;

    public virtual void UnSubscribe() => _isSubscribed = false;

    public abstract void SubscribeHandler();

    public abstract void UnSubscribeHandler();

    public abstract void OnSubscribe(IBroadcast broadcast);

    /// <summary>
    /// BroadcastManager asks this before a broadcast and in every update, where false gets the
    /// handler dropped. It reads the field, so overriding IsSubscribed doesn't change the answer.
    /// </summary>
    bool IBroadcastHandler.IsActiveAndEnabled() => _isSubscribed && IsActiveAndEnabled && Object.IsActiveInHierarchy;

    protected override void OnEnabled() => SubscribeHandler();

    protected override void OnDisabled() => UnSubscribeHandler();
}
