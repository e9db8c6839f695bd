namespace Tamo;

/// <summary>The two keys that open every request but the login.</summary>
public abstract class RequestProtocol : IReqProtocol
{
    public uint userId;
    public string appVersion = "";

    public void UserId(uint value) => userId = value;

    public void AppVersion(string value) => appVersion = value;
}
