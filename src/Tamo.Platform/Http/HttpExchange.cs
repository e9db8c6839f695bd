namespace Tamo.Platform;

/// <summary>A request on its way. However quick the answer, the game sees it on a later frame.</summary>
public sealed class HttpExchange(Task<HttpReply> reply) : Operation
{
    private readonly int _sentFrame = Time.Frame;

    public override bool IsDone => Time.Frame > _sentFrame && reply.IsCompleted;

    public HttpReply Reply =>
        !IsDone ? throw new InvalidOperationException("The request is still on its way.")
        : reply.IsCompletedSuccessfully ? reply.Result
        : new HttpReply(HttpState.Error, Error: reply.Exception?.GetBaseException().Message ?? "The request was cancelled.");
}
