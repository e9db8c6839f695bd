namespace Tamo;

/// <summary>A request whose answer is a <typeparamref name="T"/>. It drops a record that has no path.</summary>
public sealed class NetRequester<T> : INetReq, IDisposable where T : IResProtocol
{
    public NetRequester(IReqProtocol protocol, HttpMethods method, bool isEncrypt)
    {
        (ReqProtocol, HttpMethods, IsEncrypt) = (protocol, method, isEncrypt);
        if (MakeUri.TryGetUri(protocol, out var uri))
            Uri = uri;
        else
            Dispose();
    }

    public HttpMethods HttpMethods { get; }
    public IReqProtocol? ReqProtocol { get; private set; }
    public bool IsEncrypt { get; }
    public string Uri { get; } = "";

    public void Dispose() => ReqProtocol = null;
}
