using System.Globalization;

namespace Tamo.Manager;

/// <summary>
/// Numbers the requests, so that the server can tell a second try from a second wish. A request whose answer was lost
/// may well have been carried out; sent again under the same key, it is answered again and not charged again.
/// </summary>
public sealed class RequestKeys
{
    public const string HeaderName = "Idempotency-Key";

    private int _number;
    private (string Uri, string Json)? _unanswered;

    /// <param name="uri">Where the request goes.</param>
    /// <param name="json">Its record as text.</param>
    /// <param name="isAwaited">The player waits for the answer, and so would ask again without one.</param>
    public string KeyFor(string uri, string json, bool isAwaited)
    {
        if (_unanswered != (uri, json))
            _number++;
        _unanswered = isAwaited ? (uri, json) : null;
        return _number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The latest request has succeeded, so the next one is new whatever it says.</summary>
    public void Settle() => _unanswered = null;
}
