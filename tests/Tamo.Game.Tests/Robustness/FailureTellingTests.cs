/*
 * Plays scripted failures against a headless game and checks the words and buttons of the dialogs
 * that follow. Each test brings a game to the lobby or a level, or leaves it at the title, puts
 * faults on request paths through the game's `Network`, makes the player's move and then reads the
 * dialog that opens. Faults are set after the game has got past the requests they must spare, and
 * before the click or swap that sends the one they are meant for. The theory data crosses failures
 * with reply bodies and server kinds, so a dialog can't depend on how one server words its
 * refusal.
 */
namespace Tamo.Game.Tests;

/// <summary>
/// What the dialogs say and offer fits what happened: a server that answers is not called unreachable, a full disk is
/// not a network error, one failed check is told once, and a few failures in a row of any kind, or a refusal of any
/// kind repeated, offer the way out.
/// </summary>
public sealed class FailureTellingTests
{
    private const int Refused = 400;

    // Each as a server may word it: in JSON, in plain text, or not at all.
    private static readonly string[] Bodies = ["""{"error":"Not now."}""", "Not now", ""];

    /// <summary>
    /// Four statuses by three bodies make 12 cases for each server kind; a kind added to the enum
    /// joins by itself.
    /// </summary>
    public static TheoryData<int, string, ServerKind> Refusals()
    {
        var cases = new TheoryData<int, string, ServerKind>();
        foreach (var status in (int[])[400, 403, 410, 422])
            foreach (var body in Bodies)
                foreach (var server in Enum.GetValues<ServerKind>())
                    cases.Add(status, body, server);
        return cases;
    }

    /// <summary>
    /// The two paths fail at different moments: `users/use-jewel` while the player buys moves,
    /// `game/end` when a won level is reported.
    /// </summary>
    public static TheoryData<string, string, ServerKind> LostAnswers()
    {
        var cases = new TheoryData<string, string, ServerKind>();
        foreach (var path in (string[])["users/use-jewel", "game/end"])
            foreach (var body in Bodies)
                foreach (var server in Enum.GetValues<ServerKind>())
                    cases.Add(path, body, server);
        return cases;
    }

    public static TheoryData<string, ServerKind> ServerErrors()
    {
        var cases = new TheoryData<string, ServerKind>();
        foreach (var body in Bodies)
            foreach (var server in Enum.GetValues<ServerKind>())
                cases.Add(body, server);
        return cases;
    }

    [Theory]
    [MemberData(nameof(LostAnswers))]
    public void A_lost_answer_whose_record_reads_fail_with_500_is_told_as_being_checked_not_as_no_connection(
        string path, string body, ServerKind server)
    {
        // The path decides how the level must end. For `game/end` the one swap meets the goals
        // with moves to spare; for `users/use-jewel` the goals stay out of reach and the swap
        // spends the only move, which brings up the continue popup.
        var isClear = path == "game/end";
        using var game = Visit.Level(
            Visit.OneSwap with { Goals = isClear ? Visit.OneSwap.Goals : Visit.Hopeless.Goals, Moves = isClear ? 5 : 1 },
            options: new HeadlessOptions { Server = server });
        game.Network.Break(path, Fault.AnswerLost);
        // Reading the record back goes through a login, so failing that many logins leaves the
        // game unable to learn whether the request was carried out. The login that opened this
        // game is already past and isn't touched.
        game.Network.Break("users/login", Fault.Status(500, body), RequestPolicy.Tries);
        game.MakeTheSwap();
        // A clear is reported without a click, but moves have to be bought.
        if (!isClear)
        {
            game.WaitFor<ContinuePopupWidget>();
            game.Click("Buy");
        }

        var dialog = game.WaitForDialog(withinSeconds: 120);
        Assert.IsType<SystemPopupWidget>(dialog);
        Assert.Contains("It is being checked", dialog.Words());
        Assert.DoesNotContain("check your connection", dialog.Words());
    }

    [Theory]
    [MemberData(nameof(ServerErrors))]
    public void A_title_whose_logins_keep_failing_with_a_server_error_is_not_told_that_the_server_can_t_be_reached(
        string body, ServerKind server)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Server = server });
        game.Network.BreakAlways("users/login", Fault.Status(500, body));
        // Counting from 1 answers one dialog fewer than `Tries`, so the dialog read next tells of
        // the last failure allowed. Were `Tries` 3, two would be answered here and the third would
        // have to offer the way out.
        for (var failure = 1; failure < RequestPolicy.Tries; failure++)
            game.AnswerDialog();

        var wayOut = game.WaitForDialog();
        Assert.True(wayOut.OffersWayOut("Quit game"));
        Assert.DoesNotContain("reach", wayOut.Words());
    }

    [Theory]
    [InlineData("The disk is full.", ServerKind.Ours)]
    [InlineData("The disk is full.", ServerKind.Plain)]
    [InlineData("", ServerKind.Ours)]
    [InlineData("""{"error":"The disk is full."}""", ServerKind.Plain)]
    public void A_full_disk_is_not_titled_a_network_error(string body, ServerKind server)
    {
        using var game = Visit.Lobby(options: new HeadlessOptions { Server = server });
        game.Click("Play");
        game.Network.Break("game/start", Fault.Status(507, body));
        game.Click("Start");

        var dialog = game.WaitForDialog();
        // The same two texts are expected for a plain, an empty and a JSON body, so they have to
        // follow from status 507 and not from what the server wrote. Texts after the first two
        // aren't compared.
        Assert.Equal(["No room to save", "The disk is full, so the game's progress couldn't be saved.\nFree some space, then try again. (Error 507)"],
            dialog.Texts()[..2]);
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void Each_check_that_finds_the_device_offline_is_told_by_one_dialog(ServerKind server)
    {
        using var game = Visit.Lobby(options: new HeadlessOptions { Server = server });
        game.OpenLivesWithTwoLeft();
        game.Network.Break("users/use-jewel", Fault.AnswerLost);
        game.Network.Break("users/login", Fault.Status(500), RequestPolicy.Tries);
        game.Click("Refill");
        // The device may go offline only once the refill is in doubt. Cut off sooner, the refill
        // itself could fail to go out, and there would be nothing to check.
        game.RunUntil(() => RequestPolicy.InDoubt is not null, withinSeconds: 60);
        game.Network.Reachability = Reachability.NotReachable;

        // The dialog that says the refill is being checked, then one for each check that can't go out before the third.
        Assert.Equal(RequestPolicy.Tries, game.TakeTheWayOut("Go on"));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void Moves_that_keep_failing_of_any_kind_offer_the_way_out_by_the_third_failure(ServerKind server)
    {
        using var game = Visit.Level(Visit.Hopeless with { Moves = 1 }, options: new HeadlessOptions { Server = server });
        game.MakeTheSwap();
        game.WaitFor<ContinuePopupWidget>();
        // The three faults wait in line on one path and are met in this order, one for each
        // attempt, so the row mixes two refusals with a 429.
        game.Network.Break("users/use-jewel", Fault.Status(Refused, "Bad Request"));
        game.Network.Break("users/use-jewel", Fault.Status(Refused));
        game.Network.Break("users/use-jewel", Fault.Status(429, "Too many requests"));

        List<bool> offered = [];
        for (var failure = 0; failure < 3; failure++)
        {
            // Answering a dialog may already have led to the next one; Buy is clicked only when
            // none is open.
            if (game.Dialog() is null)
                game.Click("Buy");
            var dialog = game.WaitForDialog();
            offered.Add(dialog.OffersWayOut("Go on"));
            game.AnswerDialog();
            game.Await();
        }

        Assert.Equal([false, true, true], offered);
        game.AnswerEveryDialog();
        // One purchase went through after the three failures: 90 jewels off the 300 at the start,
        // on the device and at the server alike, so no failed attempt was charged.
        Assert.Equal((5, 210u, 210u), (GameState.Instance.CurrentMove, Player.Jewels, game.ServerRecord!.Jewels));
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_start_refused_again_offers_the_way_out_whatever_the_refusal(int status, string body, ServerKind server)
    {
        using var game = Visit.Lobby(4, new HeadlessOptions { Server = server });
        game.Click("Play");
        var popup = game.WaitFor<GameStartPopupWidget>();
        // Takes a booster along, so that the last assertion can show that a refused start doesn't
        // use it up.
        game.Click(popup._boosterButtonContainer.GetAllInChildren<BoosterButton>()[0]._boosterButton.Button!);
        game.Network.BreakAlways("game/start", Fault.Status(status, body));
        game.Click("Start");

        Assert.False(game.WaitForDialog().OffersWayOut("Lobby"));
        // The result counts the dialogs answered before the one with the way out. The first
        // refusal, looked at above but not answered, is that one, so the second refusal has to
        // make the offer.
        Assert.Equal(1, game.TakeTheWayOut("Lobby"));
        game.Network.Mend();
        game.WaitFor<LobbyWidget>();
        // Neither a life nor the chosen booster was spent on the refused starts.
        Assert.Equal((4u, 5u, 3u), (Player.Level, Player.Lives.LifeCount, Player.CountOf(ItemIds.Booster1)));
    }
}
