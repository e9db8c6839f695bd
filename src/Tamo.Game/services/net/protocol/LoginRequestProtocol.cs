namespace Tamo;

/// <summary>Logs in by device. Unlike the other requests it sends the version last.</summary>
public sealed class LoginRequestProtocol : IReqProtocol
{
    public uint userId;
    public string deviceType = "";
    public string deviceId = "";
    public string adId = "";
    public string appVersion = "";

    public void UserId(uint value) => userId = value;

    public void DeviceType(string value) => deviceType = value;

    public void DeviceID(string value) => deviceId = value;

    public void AdID(string value) => adId = value;

    public void AppVersion(string value) => appVersion = value;
}
