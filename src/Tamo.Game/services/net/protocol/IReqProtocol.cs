namespace Tamo;

/// <summary>A request's body. The transport fills in these two values as the request starts.</summary>
public interface IReqProtocol
{
    void UserId(uint value);

    void AppVersion(string value);
}
