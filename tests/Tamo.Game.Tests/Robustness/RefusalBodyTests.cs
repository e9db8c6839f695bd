/*
 * Fails the report of a clear and the purchase of a refill with different statuses and bodies, and
 * checks that the status alone decides what follows. The clear test opens the next level twice,
 * with a restart between, because something wrongly kept would show only then. The refill test
 * likewise buys something else and restarts before it counts.
 */
namespace Tamo.Game.Tests;

/// <summary>
/// A request meets an error status, with a JSON body, a text body or none. A refusal ends what is kept for it, whatever
/// its body; any other error leaves a clear kept, whatever its body, and it is reported before the next level opens.
/// </summary>
public sealed class RefusalBodyTests
{
    public enum Body
    {
        Json,
        Text,
        Empty,
    }

    /// <summary>
    /// The one status here that ends a clear. 429 and 507 leave it kept, although 429 is a 4xx
    /// status too.
    /// </summary>
    private const int Refused = 400;

    public static TheoryData<int, Body, ServerKind> Cases()
    {
        var cases = new TheoryData<int, Body, ServerKind>();
        foreach (var status in (int[])[Refused, 429, 507])
            foreach (var body in Enum.GetValues<Body>())
                foreach (var server in Enum.GetValues<ServerKind>())
                    cases.Add(status, body, server);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_clear_that_meets_an_error_is_ended_or_kept_by_its_status_alone(int status, Body body, ServerKind server)
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: new HeadlessOptions { Server = server });
        // Holds for resends too, until Mend is called.
        game.Network.BreakAlways("game/end", Fault.Status(status, BodyOf(body, status)));
        game.MakeTheSwap();
        game.RunUntil(() => game.Network.CountOf("game/end") > 0, withinSeconds: 120);

        if (status == Refused)
        {
            // A refusal is told once and answering it leads to the lobby, while a clear still kept
            // has to be left by the dialog's way out.
            var dialog = game.WaitForDialog();
            Assert.Contains(Refused, dialog.StatusesNamed());
            game.AnswerDialog();
        }
        else
        {
            game.TakeTheWayOut("Lobby");
        }

        // A server that refused the clear refuses it again; one that failed is back.
        game.WaitFor<LobbyWidget>();
        if (status != Refused)
            game.Network.Mend();
        // A refused clear leaves level 2 and 300 jewels. A kept one, reported once the server is
        // mended, gives level 3 and 300 + 14 = 314.
        var (level, jewels) = status == Refused ? (2u, 300u) : (3u, 314u);
        AssertTheNextLevelOpens(game, level);
        Assert.Equal((level, jewels), (Player.Level, Player.Jewels));
        Assert.Equal((level, jewels), (game.ServerRecord!.Level, game.ServerRecord.Jewels));

        // Counted after the clear is settled, so the restart and the second opening must add no
        // report.
        var reports = game.Network.CountOf("game/end");
        game.RestartToLobby();
        AssertTheNextLevelOpens(game, level);
        Assert.Equal((level, jewels, reports), (Player.Level, Player.Jewels, game.Network.CountOf("game/end")));
    }

    /// <summary>
    /// Refuses a refill with 2 lives left and checks that it is neither granted nor charged, then
    /// or later.
    /// </summary>
    [Theory]
    [InlineData(Body.Json, ServerKind.Ours)]
    [InlineData(Body.Json, ServerKind.Plain)]
    [InlineData(Body.Text, ServerKind.Ours)]
    [InlineData(Body.Text, ServerKind.Plain)]
    [InlineData(Body.Empty, ServerKind.Ours)]
    [InlineData(Body.Empty, ServerKind.Plain)]
    public void A_refused_refill_gives_no_lives_whatever_the_body_of_the_refusal(Body body, ServerKind server)
    {
        using var game = Visit.Lobby(5, new HeadlessOptions { Server = server });
        game.OpenLivesWithTwoLeft();
        game.Network.Break("users/use-jewel", Fault.Status(Refused, BodyOf(body, Refused)));
        game.Click("Refill");
        Assert.Contains(Refused, game.WaitForDialog().StatusesNamed());
        game.AnswerEveryDialog();
        game.Click("Close");

        // Another purchase and a restart give a refill that was wrongly kept its chance to go out.
        // The 180 jewels reflect the boosters alone.
        game.BuyBoosters();
        game.RestartToLobby();
        game.Await();
        Assert.Equal((2u, 180u), (Player.Lives.LifeCount, Player.Jewels));
    }

    private static string BodyOf(Body body, int status) => body switch
    {
        Body.Json => """{"error":"Not now."}""",
        Body.Text => status == Refused ? "Bad Request" : "Try again later",
        _ => "",
    };

    /// <summary>
    /// Fails if a dialog stands beside the popup, as when a kept clear is reported and fails again.
    /// </summary>
    private static void AssertTheNextLevelOpens(HeadlessGame game, uint level)
    {
        game.Click("Play");
        game.WaitFor<GameStartPopupWidget>(withinSeconds: 10).AssertShows($"Level {level}");
        Assert.Null(game.Dialog());
    }
}
