namespace Tamo.BroadCast;

/// <summary>Something that listens to the bus.</summary>
public interface IBroadcastHandler
{
    string HandlerName { get; }

    bool IsSubscribed { get; }

    bool IsActiveAndEnabled();

    /// <summary>Handlers with a higher order hear a message first.</summary>
    int GetOrder();

    eBroadcastHandlerType GetHandlerType();

    /// <summary>Called by the bus when the handler has joined it.</summary>
    void Subscribe();

    /// <summary>Called by the bus when the handler leaves it.</summary>
    void UnSubscribe();

    /// <summary>Receives one message.</summary>
    void OnSubscribe(IBroadcast broadcast);
}
