namespace Tamo;

/// <summary>Hands a finished exchange back from the transport, along with the callback of the screen that asked.</summary>
public delegate void OnResponseDelegate(
    eStatusCode statusCode, IReadOnlyDictionary<string, string> headers, IResProtocol? response, OnNetResultDelegate? result);
