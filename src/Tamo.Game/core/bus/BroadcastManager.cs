namespace Tamo.Manager;

/// <summary>The message bus. Game code reaches it through the static operations of <see cref="Global"/>.</summary>
public sealed class BroadcastManager : GlobalManagerBase<BroadcastManagerSetting>
{
    private const string NoHandlerList = "BroadcastManager::BroadCastHandler -> null is handlers.";
    private const string NobodyReached = "BroadcastManager::BroadCastHandler -> zero count handler list.";

    // Highest order first.
    private readonly List<IBroadcastHandler> _handlers = [];
    private readonly List<WaitHandler> _waitHandlers = [];

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        UnSubscribeAllHandler();
    }

    public override void OnAppEnd()
    {
        UnSubscribeAllHandler();
        base.OnAppEnd();
    }

    public override void OnUpdate(float dt)
    {
        UpdateHandler();
        UpdateWaitHandler(dt);
    }

    /// <summary>A handler that subscribes twice hears every message twice.</summary>
    public void SubscribeHandler(IBroadcastHandler? handler)
    {
        if (handler is null)
        {
            LogWarning("BroadcastManager::ConnectHandler( null )");
            return;
        }

        _handlers.Insert(_handlers.FindLastIndex(other => other.GetOrder() >= handler.GetOrder()) + 1, handler);
        Log($"BroadcastManager::ConnectHandler({handler.HandlerName}) -> Handler Count: {_handlers.Count}");
        handler.Subscribe();
    }

    public void UnSubscribeHandler(IBroadcastHandler? handler)
    {
        if (handler is null)
        {
            LogWarning("BroadcastManager::UnSubscribeHandler( null )");
            return;
        }

        handler.UnSubscribe();
        _handlers.Remove(handler);
        Log($"BroadcastManager::UnSubscribeHandler({handler.HandlerName}) -> Handler Count: {_handlers.Count}");
    }

    public void UnSubscribeAllHandler()
    {
        _waitHandlers.Clear();
        foreach (var handler in _handlers)
            handler.UnSubscribe();
        _handlers.Clear();
    }

    /// <summary>Delivers at once to the active handlers of the given kinds, all chosen before the first hears.</summary>
    /// <returns>An error text, empty when the message was delivered.</returns>
    public string Broadcast(eBroadcastHandlerType handlerTypes, IBroadcast message) => BroadcastHandler(
        _handlers.FindAll(handler => handler.IsActiveAndEnabled() && (handler.GetHandlerType() & ~handlerTypes) == 0), message);

    public void WaitForFrameOfNextBroadCast(eBroadcastHandlerType handlerType, IBroadcast message) =>
        WaitForSecondsBroadCast(handlerType, 0, message);

    /// <summary>Delivers once more than the given time has passed; for no time at all, in the next frame.</summary>
    public void WaitForSecondsBroadCast(eBroadcastHandlerType handlerType, float seconds, IBroadcast message) =>
        _waitHandlers.Add(new WaitHandler(handlerType, message, seconds));

    /// <summary>Delivers to the given handlers in their order, whatever their kind or state.</summary>
    /// <inheritdoc cref="Broadcast" path="/returns"/>
    public string BroadcastHandler<T>(List<T>? handlers, IBroadcast message) where T : IBroadcastHandler?
    {
        if (handlers is null or [])
        {
            var error = handlers is null ? NoHandlerList : NobodyReached;
            LogError(error);
            return error;
        }

        foreach (var handler in handlers)
            handler?.OnSubscribe(message);
        return "";
    }

    // Drops the handlers that went inactive without saying so.
    private void UpdateHandler()
    {
        for (var i = _handlers.Count - 1; i >= 0; i--)
        {
            if (!_handlers[i].IsActiveAndEnabled())
                UnSubscribeHandler(_handlers[i]);
        }
    }

    private void UpdateWaitHandler(float dt)
    {
        for (var i = 0; i < _waitHandlers.Count; i++)
        {
            var waiting = _waitHandlers[i];
            if (!waiting.CheckWaitStatus(dt))
                continue;

            // Taken out first, or a handler that throws would get the message again in every frame.
            _waitHandlers.RemoveAt(i--);
            Broadcast(waiting.ReceiverHandlerTypes, waiting.Args);
        }
    }

    private sealed class WaitHandler(eBroadcastHandlerType receivers, IBroadcast message, float duration)
    {
        private readonly int m_currentFrameCount = Time.Frame;
        private float _currentTime;

        public eBroadcastHandlerType ReceiverHandlerTypes => receivers;
        public IBroadcast Args => message;

        public bool CheckWaitStatus(float delta)
        {
            _currentTime += delta;
            return duration == 0 ? Time.Frame != m_currentFrameCount : duration < _currentTime;
        }
    }
}
