namespace Tamo.Manager;

/// <summary>A request that the network manager has accepted, with all it needs to send it and hand back the answer.</summary>
/// <param name="IsResend">A second try of the request before it, decided by whoever made it.</param>
public sealed record ReqQueued(
    string Uri,
    HttpMethods HttpMethods,
    IReqProtocol ReqProtocol,
    Type ResponseType,
    bool IsEncrypt,
    bool ShowLoading,
    OnResponseDelegate Response,
    OnNetResultDelegate? Result,
    bool IsResend = false);
