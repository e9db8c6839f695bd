namespace Tamo.Manager;

/// <summary>
/// The one rule that judges an answer, by its status alone except for a 200, whose body must also be readable.
/// The server names 200, 400, 401 and 500; every other status is read by the common meaning of its class.
/// </summary>
public static class AnswerRule
{
    /// <param name="status">The HTTP status, or null when no answer came.</param>
    /// <param name="isReadable">The body was read as the record that the request expects.</param>
    /// <param name="repeatsDoubt">The request is a second try of one whose first answer left it in doubt; a refusal
    /// then may only mean that the first try was taken.</param>
    public static Verdict Judge(int? status, bool isReadable, bool repeatsDoubt) => status switch
    {
        null => Verdict.InDoubt,
        200 => isReadable ? Verdict.Done : Verdict.InDoubt,

        // Accepted, but not answered the way the server answers.
        >= 201 and < 300 => Verdict.InDoubt,

        // The server's own judgement of the request: it won't take it, now or later.
        400 or 403 or 410 or 422 => repeatsDoubt ? Verdict.InDoubt : Verdict.Refused,

        // A conflict may be a first try that is still being carried out, or was.
        409 => Verdict.InDoubt,

        // Turned away before it was looked at: not signed in, not served here, too soon, too many.
        >= 401 and < 500 => Verdict.NotCarriedOut,

        // Busy, or out of room to write it down.
        503 or 507 => Verdict.NotCarriedOut,

        // The server or a gateway failed, perhaps after the work was done.
        _ => Verdict.InDoubt,
    };
}
