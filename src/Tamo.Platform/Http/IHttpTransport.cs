namespace Tamo.Platform;

/// <summary>Carries the game's requests.</summary>
public interface IHttpTransport
{
    /// <summary>Read every frame, so it must be cheap.</summary>
    Reachability Reachability { get; }

    Task<HttpReply> Send(HttpCall call);
}
