using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

/// <summary>
/// A clear is the request that the device keeps, so it shows what every answer means: a refusal ends it whatever the
/// body says, a server that turned it away unread keeps it for later, and an answer that may have come after the work
/// was done is checked against the record. The screen hears what happened, and the dialog says it in words.
/// </summary>
public sealed class AnswerRuleTests
{
    private const string Unreadable = "The server's answer couldn't be read.";

    private readonly Listener _screen = new();

    public enum Kept
    {
        Forgotten,
        Kept,
    }

    [Theory]
    // Refusals, final by their status.
    [InlineData(400, "Bad Request", Kept.Forgotten, false, "could not accept")]
    [InlineData(400, "", Kept.Forgotten, false, "could not accept")]
    [InlineData(400, """{"error":"No."}""", Kept.Forgotten, false, "could not accept")]
    [InlineData(403, "Forbidden", Kept.Forgotten, false, "refused")]
    [InlineData(422, "", Kept.Forgotten, false, "(Error 422)")]
    [InlineData(410, "Gone", Kept.Forgotten, false, "turned that away")]
    // Turned away before it was looked at, whatever the body.
    [InlineData(429, """{"error":"Slow down."}""", Kept.Kept, false, "busy")]
    [InlineData(429, "", Kept.Kept, false, "busy")]
    [InlineData(404, "Not Found", Kept.Kept, false, "could not be found")]
    [InlineData(408, "", Kept.Kept, false, "(Error 408)")]
    [InlineData(503, "Busy", Kept.Kept, false, "taking a break")]
    [InlineData(507, "The disk is full.", Kept.Kept, false, "disk is full")]
    // Perhaps carried out, so the record is read back; here it can't be read either.
    [InlineData(500, "Internal Server Error", Kept.Kept, true, "being checked")]
    [InlineData(502, "", Kept.Kept, true, "being checked")]
    [InlineData(409, "", Kept.Kept, true, "being checked")]
    [InlineData(200, "<html>Sign in to the network</html>", Kept.Kept, true, "being checked")]
    [InlineData(204, "", Kept.Kept, true, "being checked")]
    [InlineData(302, "", Kept.Kept, true, "being checked")]
    public void An_answer_means_what_its_status_says_whatever_its_body(
        int status, string body, Kept kept, bool readsBack, string words)
    {
        using var game = InLobby();
        var logins = game.Network.CountOf("users/login");
        game.AnswerWith(status, body);

        Global.RequestGameEnd(true, 10, _screen.Hear);
        game.RunUntilIdle();

        var heard = Assert.Single(_screen.Heard);
        Assert.Equal(kept, UnreportedClear.Find() is null ? Kept.Forgotten : Kept.Kept);
        Assert.Equal(readsBack, game.Network.CountOf("users/login") > logins);
        Assert.Contains(words, WordsOf(game, heard), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(HttpState.Error, 0, "", eStatusCode.LostConnect, "The connection was lost.")]
    [InlineData(HttpState.TimedOut, 0, "", eStatusCode.LostConnect, "The connection was lost.")]
    [InlineData(HttpState.Finished, 200, "<html>Sign in to the network</html>", eStatusCode.Unreadable, Unreadable)]
    [InlineData(HttpState.Finished, 200, """{"me":{"id":1,"lev""", eStatusCode.Unreadable, Unreadable)]
    [InlineData(HttpState.Finished, 200, "{}", eStatusCode.Unreadable, Unreadable)]
    [InlineData(HttpState.Finished, 500, "Oops", eStatusCode.Fail_500, "The server ran into a problem. (Error 500)")]
    [InlineData(HttpState.Finished, 418, "", (eStatusCode)418, "The server turned that away. (Error 418)")]
    [InlineData(HttpState.Finished, 501, "Not Implemented", (eStatusCode)501, "The server ran into a problem. (Error 501)")]
    public void A_clear_that_the_record_shows_not_taken_is_kept_and_its_failure_named(
        HttpState state, int status, string body, eStatusCode heard, string words)
    {
        using var game = InLobby();
        game.Network.Intercept = call => call.Url != "game/end" ? null : Task.FromResult(new HttpReply(state, status, body));

        Global.RequestGameEnd(true, 10, _screen.Hear);
        game.RunUntilIdle();
        if (heard == eStatusCode.LostConnect)
            game.AcknowledgeLostConnection();

        Assert.Equal([heard], _screen.Heard);
        Assert.NotNull(UnreportedClear.Find());
        Assert.Equal(words, WordsOf(game, heard));
    }

    [Fact]
    public void A_refusal_of_a_second_try_is_checked_against_the_record_for_a_first_try_that_landed_late()
    {
        using var game = InLobby();
        HttpCall? late = null;
        game.Network.Intercept = call =>
        {
            if (call.Url != "game/end")
                return null;
            if (late is null)
            {
                late = call;
                return Task.FromResult(new HttpReply(HttpState.TimedOut));
            }

            // It lands only now, under the token of the login that read the record back.
            game.Network.AskServer(new HttpCall(late.Method, late.Url, call.Headers, late.Body));
            return Task.FromResult(new HttpReply(HttpState.Finished, 400, "Bad Request"));
        };

        Global.RequestGameStart(false, [], null);
        Global.RequestGameEnd(true, 10, _screen.Hear);
        game.RunUntilIdle();
        game.AcknowledgeLostConnection();
        Assert.NotNull(UnreportedClear.Find());
        Resend.Of(() => Global.RequestGameEnd(true, 10, _screen.Hear));
        game.RunUntilIdle();

        Assert.Equal([eStatusCode.LostConnect, eStatusCode.Success], _screen.Heard);
        Assert.Equal((3u, 310u), (Player.Level, Player.Jewels));
        Assert.Null(UnreportedClear.Find());
    }

    // What the dialog that tells of it says, shown as a screen shows it.
    private static string WordsOf(HeadlessGame game, eStatusCode heard)
    {
        Dialogs.Show(FailurePolicy.TellingOf(heard));
        return game.WaitFor<SystemPopupWidget>().Texts()[1];
    }
}
