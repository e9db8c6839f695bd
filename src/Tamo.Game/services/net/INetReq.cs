namespace Tamo;

/// <summary>What to send, and where.</summary>
public interface INetReq
{
    HttpMethods HttpMethods { get; }
    IReqProtocol? ReqProtocol { get; }
    bool IsEncrypt { get; }
    string Uri { get; }
}
