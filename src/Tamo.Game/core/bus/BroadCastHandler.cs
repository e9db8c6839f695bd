namespace Tamo.BroadCast;

/// <summary>Base of the handlers that are plain objects, and so decide for themselves when to join and leave.</summary>
public abstract class BroadCastHandler : IBroadcastHandler
{
    private bool _isSubscribed;

    public abstract string HandlerName { get; set; }

    public virtual bool IsSubscribed => _isSubscribed;

    public virtual bool IsActiveAndEnabled() => _isSubscribed;

    public virtual int GetOrder() => (int)GetHandlerType();

    public virtual eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Default;

    public virtual void Subscribe() => _isSubscribed = true;

    public virtual void UnSubscribe() => _isSubscribed = false;

    public abstract void SubscribeHandler();

    public abstract void UnSubscribeHandler();

    public abstract void OnSubscribe(IBroadcast broadcast);
}
