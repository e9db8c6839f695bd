namespace Tamo.Server;

/// <summary>Ends a request with an error status and undoes whatever it has changed.</summary>
internal sealed class Refusal(string reason, int status = Refusal.BadRequest) : Exception(reason)
{
    public const int BadRequest = 400;
    public const int Unauthorized = 401;
    public const int NotFound = 404;

    public int Status => status;
}
