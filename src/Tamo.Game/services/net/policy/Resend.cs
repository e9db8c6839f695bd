namespace Tamo.Manager;

/// <summary>
/// Marks the requests that go out as second tries of ones made before. Only the place that decides to send a request
/// again knows that it is a resend; every other request is a new one, with a request key of its own.
/// </summary>
public static class Resend
{
    // Each game runs on a thread of its own, and a resend is marked only while it is being made, on that thread.
    [ThreadStatic] private static bool _isUnderWay;

    /// <summary>Whether the request being made now is a second try.</summary>
    public static bool IsUnderWay => _isUnderWay;

    /// <summary>Runs <paramref name="again"/>, marking every request that it makes at once as a resend.</summary>
    public static void Of(Action again)
    {
        var outer = _isUnderWay;
        _isUnderWay = true;
        try
        {
            again();
        }
        finally
        {
            _isUnderWay = outer;
        }
    }
}
