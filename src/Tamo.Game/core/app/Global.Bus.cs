// Before the managers are all there, and after they are gone, subscriptions and messages are dropped.
public sealed partial class Global
{
    /// <summary>
    /// Claimed is read rather than Existing, so a call neither searches the scene nor throws when
    /// there is no root. The flag turns true only after the last manager is registered, so a
    /// subscription made here from within a manager's OnAppStart is dropped.
    /// </summary>
    private static BroadcastManager? Bus => Claimed is { _isInitialized: true } root ? root._broadcastManager : null;

    public static void SubscribeHandler(IBroadcastHandler handler) => Bus?.SubscribeHandler(handler);

    public static void UnSubscribeHandler(IBroadcastHandler handler) => Bus?.UnSubscribeHandler(handler);

    public static void BroadCast(eBroadcastHandlerType handlerTypes, IBroadcast message) => Bus?.Broadcast(handlerTypes, message);

    public static void WaitForFrameOfNextBroadCast(eBroadcastHandlerType handlerType, IBroadcast message) =>
        Bus?.WaitForFrameOfNextBroadCast(handlerType, message);

    public static void WaitForSecondsBroadCast(eBroadcastHandlerType handlerType, float seconds, IBroadcast message) =>
        Bus?.WaitForSecondsBroadCast(handlerType, seconds, message);
}
