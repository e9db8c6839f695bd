namespace Tamo.Headless;

/// <summary>Ends a request to the <see cref="PlainServer"/> with an error status, before it has changed anything.</summary>
internal sealed class PlainRefusal(string reason, int status = PlainRefusal.BadRequest) : Exception(reason)
{
    public const int BadRequest = 400;
    public const int Unauthorized = 401;
    public const int NotFound = 404;

    public int Status => status;
}
