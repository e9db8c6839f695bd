/*
 * Puts a headless game through answers that are lost, late, garbled by an error status or refused,
 * and checks what the player ends up with against the server's record. Each test reaches a screen
 * through Visit or a helper, arms a fault with Network.Break or Network.Intercept, and only then
 * does what sends the request, so that the requests of the way in don't use up the fault.
 * BlindRequests holds the scenes of the first theory, and OutOfMoves gives two of them their
 * start.
 */
namespace Tamo.Game.Tests;

/// <summary>
/// A request whose answer went astray is answered from the player's record where the record can show whether it was
/// carried out, as the server would have answered it, and the record is not read where it can show nothing.
/// </summary>
public sealed class ReadBackTests
{
    // The first level at which a booster can be taken into a level.
    private const int BoosterLevel = 4;

    /// <summary>
    /// Pairs each key of BlindRequests with each ServerKind, so a scene added to the dictionary is
    /// tested with no other change.
    /// </summary>
    public static TheoryData<string, ServerKind> BlindWays()
    {
        var cases = new TheoryData<string, ServerKind>();
        foreach (var way in BlindRequests.Keys)
            foreach (var server in Enum.GetValues<ServerKind>())
                cases.Add(way, server);
        return cases;
    }

    /// <summary>
    /// Fails a request once with a 500 and checks that the game asks for neither the login nor the
    /// contents, the two calls that would fetch the record again.
    /// </summary>
    [Theory]
    [MemberData(nameof(BlindWays))]
    public void A_failure_that_the_record_can_t_tell_about_is_not_read_back(string way, ServerKind server)
    {
        var (arrive, send, path) = BlindRequests[way];
        using var game = arrive(new HeadlessOptions { Server = server });
        // Forgets the calls of the way in, so that the counts below cover only what follows the
        // failure.
        game.Network.Calls.Clear();
        game.Network.Break(path, Fault.Status(500));
        send(game);
        // The network is idle before the request goes out too, so its sending is awaited first and
        // its end second. The extra second lets a read back that starts late be counted.
        game.RunUntil(() => game.Network.CountOf(path) == 1);
        game.RunUntil(() => Global.NetMgr.IsIdle || game.Dialog() is not null);
        game.RunFor(1);
        Assert.Equal((0, 0), (game.Network.CountOf("users/login"), game.Network.CountOf("users/contents")));
    }

    // Gets to the screen, sends the request, and names its path.
    private static readonly Dictionary<string, (Func<HeadlessOptions, HeadlessGame> Arrive, Action<HeadlessGame> Send, string Path)> BlindRequests = new()
    {
        ["a start without boosters"] = (options => Visit.Lobby(options: options), game =>
        {
            // No booster is picked between the two clicks. That sets this start apart from the one
            // tested further down, which is answered from the record.
            game.Click("Play");
            game.Click("Start");
        }, "game/start"),
        ["a lost level"] = (options => OutOfMoves(options), game =>
        {
            // The level is given up by two closes, with a ContinuePopupWidget awaited between
            // them. The result goes out after the second.
            game.Click("Close");
            game.WaitFor<ContinuePopupWidget>();
            game.Click("Close");
        }, "game/end"),
        ["a life for a video"] = (options =>
        {
            var game = Visit.Lobby(options: options);
            // A life is spent so that one can be given back, and the lobby is entered again
            // because the life counter offers more lives only when it is drawn afresh.
            Player.Lives.UseLifeByPlayGame();
            game.RestartToLobby();
            game.Click(game.Shown<LobbyWidget>()!._lifeView._addButton.Button!);
            game.WaitFor<LifePopupWidget>();
            game.Click("Watch");
            // Gives the video time to reach the point where Collect can be clicked.
            game.RunFor(6);
            return game;
        }, game => game.Click("Collect"), "ads/reward/2"),
        ["moves for a video"] = (options =>
        {
            var game = OutOfMoves(options);
            // The video for moves is taken from the popup that follows the first close.
            game.Click("Close");
            game.WaitFor<ContinuePopupWidget>();
            game.Click("Watch");
            game.RunFor(6);
            return game;
        }, game => game.Click("Collect"), "ads/reward/4"),
    };

    /// <summary>
    /// Loses the answer to a start that takes a booster, and then fails the first login that would
    /// read the record back. The level must still open, with one start sent and the life and the
    /// booster each paid once.
    /// </summary>
    [Theory]
    [InlineData(400, """{"error":"Not now."}""", ServerKind.Ours)]
    [InlineData(400, """{"error":"Not now."}""", ServerKind.Plain)]
    [InlineData(500, "", ServerKind.Ours)]
    [InlineData(500, "", ServerKind.Plain)]
    public void A_start_whose_answer_was_lost_is_answered_from_the_record_though_the_first_read_back_fails(
        int loginStatus, string loginBody, ServerKind server)
    {
        using var game = Visit.Lobby(BoosterLevel, new HeadlessOptions { Server = server });
        game.Click("Play");
        var popup = game.WaitFor<GameStartPopupWidget>();
        // A booster taken lowers its count in the record, which is how the record can show that
        // the start was carried out.
        game.Click(popup._boosterButtonContainer.GetAllInChildren<BoosterButton>()[0]._boosterButton.Button!);
        game.Network.Break("game/start", Fault.AnswerLost);
        // Armed only now, since a login made on the way to the lobby would have used it up.
        game.Network.Break("users/login", Fault.Status(loginStatus, loginBody));
        game.Click("Start");

        // Leaves time for the failed read back and another one after it.
        game.WaitFor<IngameWidget>(withinSeconds: 60);
        game.RunUntilTurn();
        Assert.Equal((1, 4u), (game.Network.CountOf("game/start"), Player.Lives.LifeCount));
        // Game and server must agree on 2 boosters; a start charged twice would leave fewer.
        Assert.Equal((2u, 2u), (Player.CountOf(ItemIds.Booster1), game.ServerRecord!.CountOf(ItemIds.Booster1)));
    }

    /// <summary>
    /// Lets the first report of a clear time out and reach the server only as the resend arrives,
    /// which is then refused. The player must still see the clear, with its reward given once.
    /// </summary>
    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_clear_that_timed_out_and_landed_late_shows_once_though_its_resend_is_refused(ServerKind server)
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: new HeadlessOptions { Server = server });
        HttpCall? first = null;
        game.Network.Intercept = call =>
        {
            // A null reply leaves the call to the server as usual.
            if (call.Url != "game/end")
                return null;
            if (first is null)
            {
                // The server isn't asked yet, so a record read between the two tries still shows
                // the level as not cleared.
                first = call;
                return Task.FromResult(new HttpReply(HttpState.TimedOut));
            }

            // The first lands just before its resend, which the server then refuses as a clear of a level passed. It
            // was let in while its token was good, though the game has logged in again since.
            game.Network.AskServer(first with
            {
                Headers = new Dictionary<string, string>(first.Headers) { ["Authorization"] = call.Headers["Authorization"] },
            });
            // The interceptor takes itself out, so later calls go to the server untouched.
            game.Network.Intercept = null;
            return Task.FromResult(new HttpReply(HttpState.Finished, 400, """{"error":"That level is cleared already."}"""));
        };
        game.MakeTheSwap();

        game.AnswerDialogsUntil(() => game.Shown<GameClearPopupWidget>() is not null);
        // The popup counts its jewels up, so the label reads 14 only after this time.
        game.RunFor(GameClearPopupWidget.JewelCountSeconds);
        game.Shown<GameClearPopupWidget>()!.AssertShows("14");
        game.Click("Next");
        game.WaitFor<GameStartPopupWidget>().AssertShows("Level 3");
        // 300 jewels and one reward of 14 make 314; a reward given twice would make 328.
        Assert.Equal((314u, 314u), (Player.Jewels, game.ServerRecord!.Jewels));
    }

    /// <summary>
    /// Refuses the resend while the record can't be read, so the game can't know whether the first
    /// try counted. It must keep the clear and offer it again instead of taking the refusal as
    /// final.
    /// </summary>
    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_refused_resend_of_a_clear_that_is_still_in_doubt_is_offered_again_and_shows_its_popup(ServerKind server)
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: new HeadlessOptions { Server = server });
        var ends = 0;
        game.Network.Intercept = call =>
        {
            if (call.Url != "game/end")
                return null;
            // Neither of the first two tries reaches the server, so the reward checked at the end
            // can only come from a later one.
            if (++ends == 1)
                return Task.FromResult(new HttpReply(HttpState.TimedOut));

            // The resend is refused, and the record that would tell why can't be read.
            game.Network.Intercept = null;
            // Fails as many logins as RequestPolicy.Tries; the logins after those work again.
            game.Network.Break("users/login", Fault.Status(500), times: RequestPolicy.Tries);
            return Task.FromResult(new HttpReply(HttpState.Finished, 400, "Bad Request"));
        };
        game.MakeTheSwap();

        // Stopping here proves that the way to the lobby was offered. The next line answers that
        // dialog instead of taking the way out, and the clear is reported after all.
        game.AnswerDialogsUntil(() => game.Dialog()?.OffersWayOut("Lobby") == true);
        game.AnswerDialogsUntil(() => game.Shown<GameClearPopupWidget>() is not null);
        Assert.Equal((3u, 314u, 314u), (Player.Level, Player.Jewels, game.ServerRecord!.Jewels));
    }

    /// <summary>
    /// Crosses a JSON, a text and an empty refusal with each ServerKind, since the body must make
    /// no difference.
    /// </summary>
    public static TheoryData<string, ServerKind> RefusalBodiesOnEveryServer()
    {
        var cases = new TheoryData<string, ServerKind>();
        foreach (var body in (string[])["""{"error":"That level can't be cleared now."}""", "Bad Request", ""])
            foreach (var server in Enum.GetValues<ServerKind>())
                cases.Add(body, server);
        return cases;
    }

    /// <summary>
    /// Here the record can be read and shows that the first try did nothing, so the refusal of the
    /// second is final: the player stays at level 2 and nothing is kept to report later.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusalBodiesOnEveryServer))]
    public void A_resend_of_a_clear_refused_once_the_record_shows_the_first_not_carried_out_is_a_refusal(string body, ServerKind server)
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: new HeadlessOptions { Server = server });
        var ends = 0;
        // This interceptor stays in place, so a third report would be refused as well and would
        // raise the count above the 2 expected at the end. Other paths pass, which lets the record
        // be read.
        game.Network.Intercept = call => call.Url != "game/end" ? null
            : ++ends == 1 ? Task.FromResult(new HttpReply(HttpState.TimedOut))
            : Task.FromResult(new HttpReply(HttpState.Finished, 400, body));
        game.MakeTheSwap();

        // The first never reached the server, as the record shows; the second is turned down, and nothing stays kept.
        for (var dialogs = 0; game.Shown<LobbyWidget>() is null && dialogs < 6; dialogs++)
        {
            // At most 6 dialogs are answered, so one that keeps coming back ends the loop instead
            // of hanging the test.
            if (game.WaitForDialog(withinSeconds: 120).OffersWayOut("Lobby"))
                game.TakeTheWayOut("Lobby");
            else
                game.AnswerDialog();
            game.RunUntil(() => game.Shown<LobbyWidget>() is not null || game.Dialog() is not null, withinSeconds: 60);
        }

        Assert.Null(UnreportedClear.Find());
        // A clear still kept would be reported before the next level opens, so Play must bring the
        // start popup with no dialog.
        game.Click("Play");
        game.RunFor(1);
        Assert.Null(game.Dialog());
        Assert.NotNull(game.Shown<GameStartPopupWidget>());
        Assert.Equal((2, 2u, 2u), (ends, Player.Level, game.ServerRecord!.Level));
    }

    /// <summary>
    /// Compares two whole games, one with the answer lost, and so needs no gift or amount written
    /// down here.
    /// </summary>
    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_gift_level_cleared_while_its_answer_was_lost_shows_the_same_gift(ServerKind server)
    {
        Assert.Equal(ClearOfTheTenthLevel(server, answerLost: false), ClearOfTheTenthLevel(server, answerLost: true));
    }

    // What the clear popup shows, once its count has run.
    private static List<string> ClearOfTheTenthLevel(ServerKind server, bool answerLost)
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, number: 10, options: new HeadlessOptions { Server = server });
        if (answerLost)
            game.Network.Break("game/end", Fault.AnswerLost);
        game.MakeTheSwap();
        game.AnswerDialogsUntil(() => game.Shown<GameClearPopupWidget>() is not null);
        // Both runs are read after the count has ended; a label caught halfway would make them
        // differ for no reason.
        game.RunFor(GameClearPopupWidget.JewelCountSeconds);
        game.Await();
        // Hidden labels are left out, and the comparison is by order as well as by text.
        return
        [
            .. from label in game.Shown<GameClearPopupWidget>()!.Object.GetAllInChildren<Label>()
               where label.Object.IsActiveInHierarchy
               select label.Text,
        ];
    }

    /// <summary>
    /// Spends the only move of a Visit.Hopeless level, which brings up the continue popup. The
    /// caller must dispose of the game returned.
    /// </summary>
    private static HeadlessGame OutOfMoves(HeadlessOptions options)
    {
        var game = Visit.Level(Visit.Hopeless with { Moves = 1 }, options: options);
        game.MakeTheSwap();
        game.WaitFor<ContinuePopupWidget>();
        return game;
    }
}
