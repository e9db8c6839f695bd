namespace Tamo;

public sealed record LoginResponseProtocol : IResProtocol
{
    public UserData me = new();
    public string token = "";

    /// <summary>Where to get the update that the player must install; empty when there is none.</summary>
    public string forceUpdate = "";

    /// <summary>Leaves out the token.</summary>
    public override string ToString() => $"{nameof(LoginResponseProtocol)} {{ me = {me}, forceUpdate = {forceUpdate} }}";
}
