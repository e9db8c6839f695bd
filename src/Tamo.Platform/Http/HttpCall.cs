namespace Tamo.Platform;

/// <summary>A request to send. A relative address is meant for the transport's own server.</summary>
public sealed record HttpCall(string Method, string Url, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public bool DisableCache { get; init; }

    /// <summary>Sends the request through the host's transport.</summary>
    public HttpExchange Send() => new(World.Current.Host.Http.Send(this));
}
