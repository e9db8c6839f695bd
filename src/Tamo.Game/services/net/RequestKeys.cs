using System.Globalization;

namespace Tamo.Manager;

/// <summary>
/// Numbers the requests, so that the server can tell a second try from a second wish. A request whose answer was lost
/// may well have been carried out; sent again under the same key, it is answered again and not charged again. Every
/// new request gets a new key, whatever it says; only a resend keeps the key of the try before it.
/// </summary>
public sealed class RequestKeys
{
    public const string HeaderName = "Idempotency-Key";

    // Few requests are left unanswered at once; the oldest is forgotten first.
    private const int MostRemembered = 16;

    private readonly List<(string Identity, string Key)> _unanswered = [];
    private int _number;

    /// <param name="identity">Where the request goes and its record as text.</param>
    /// <param name="isResend">The request is sent again by the one that decided so; it keeps the key of its last try
    /// while that is unanswered.</param>
    public string KeyFor(string identity, bool isResend)
    {
        var earlier = _unanswered.FindLastIndex(entry => entry.Identity == identity);
        if (isResend && earlier >= 0)
            return _unanswered[earlier].Key;

        if (earlier >= 0)
            _unanswered.RemoveAt(earlier);
        if (_unanswered.Count == MostRemembered)
            _unanswered.RemoveAt(0);
        var key = (++_number).ToString(CultureInfo.InvariantCulture);
        _unanswered.Add((identity, key));
        return key;
    }

    /// <summary>The request has been answered, so sending it again would be a new request.</summary>
    public void Settle(string identity) => _unanswered.RemoveAll(entry => entry.Identity == identity);
}
