/*
 * Plays the headless game against requests that fail and checks where the player ends up and what
 * is left of level, lives, jewels and boosters. A test brings the game to the point of the
 * request, then sets Network.Intercept, either itself or through FailAlways or DropAfterActing,
 * and clicks on. Most then hand over to TakeTheWayOut, which works through the dialogs and leaves.
 * The intercept is a single delegate that stays in force until it is replaced or set to null, so
 * the line that clears it decides which later steps have a working connection.
 */
namespace Tamo.Game.Tests;

/// <summary>
/// A request fails every time it is sent. The dialog that tells of it lets the player leave by the third failure, or by
/// the second when the server refuses it again, and leaving loses nothing that was paid for or won.
/// </summary>
public sealed class WayOutTests
{
    /// <summary>
    /// FailAlways turns these into replies. ServerError and Refused are finished replies that hit
    /// one path, while Unreachable is an error without a status that hits every path. Only Refused
    /// shortens the run of dialogs that TakeTheWayOut expects.
    /// </summary>
    public enum Failure
    {
        ServerError,
        Unreachable,
        Refused,
    }

    /// <summary>
    /// Both ways must lead to the same place, so the tests assert the same outcome whichever one a
    /// row names.
    /// </summary>
    public enum Leaving
    {
        Button,
        BackKey,
    }

    [Theory]
    [InlineData(Failure.ServerError, Leaving.Button, ServerKind.Ours)]
    [InlineData(Failure.Unreachable, Leaving.BackKey, ServerKind.Plain)]
    public void A_title_that_can_t_log_in_offers_to_quit(Failure failure, Leaving leaving, ServerKind server)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Server = server });
        FailAlways(game, "users/login", failure);

        TakeTheWayOut(game, failure, leaving, "Quit game");
        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData(Failure.ServerError, Leaving.Button, ServerKind.Ours)]
    [InlineData(Failure.Unreachable, Leaving.Button, ServerKind.Plain)]
    [InlineData(Failure.Refused, Leaving.BackKey, ServerKind.Ours)]
    [InlineData(Failure.Refused, Leaving.Button, ServerKind.Plain)]
    public void A_level_that_can_t_start_leads_back_to_the_lobby_with_nothing_spent(
        Failure failure, Leaving leaving, ServerKind server)
    {
        // The intercept comes only after the lobby, the popup and the booster are done with,
        // because Unreachable would fail their requests too.
        using var game = Visit.Lobby(4, new HeadlessOptions { Server = server });
        game.Click("Play");
        EquipTheFirstBooster(game);
        // Held from before the failure, so that the check further down is about this very popup
        // having closed and not about whichever is shown by then.
        var popup = game.Shown<GameStartPopupWidget>()!;
        FailAlways(game, "game/start", failure);
        game.Click("Start");

        TakeTheWayOut(game, failure, leaving, "Lobby");
        game.Network.Intercept = null;
        Assert.False(popup.IsActive);
        game.WaitFor<LobbyWidget>();
        // Three boosters are still there although one was equipped, and no life is gone: a start
        // that never succeeded costs nothing.
        Assert.Equal((4u, 5u, 3u), (Player.Level, Player.Lives.LifeCount, Player.CountOf(ItemIds.Booster1)));
    }

    /// <summary>
    /// The clear is worth one level and 14 jewels, 300 to 314. The player has neither while the
    /// report is failing, and gets both once, when Play is clicked with the connection back.
    /// </summary>
    [Theory]
    [InlineData(Failure.ServerError, Leaving.Button, ServerKind.Ours)]
    [InlineData(Failure.ServerError, Leaving.Button, ServerKind.Plain)]
    [InlineData(Failure.Unreachable, Leaving.BackKey, ServerKind.Ours)]
    [InlineData(Failure.Unreachable, Leaving.BackKey, ServerKind.Plain)]
    public void A_clear_that_can_t_be_reported_is_kept_and_reported_before_the_next_level_opens(
        Failure failure, Leaving leaving, ServerKind server)
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: new HeadlessOptions { Server = server });
        FailAlways(game, "game/end", failure);
        game.MakeTheSwap();
        // The level plays out here with up to 120 seconds to do so, since TakeTheWayOut allows
        // only 60 for a dialog to appear.
        game.RunUntil(() => game.Network.CountOf("game/end") > 0, withinSeconds: 120);

        TakeTheWayOut(game, failure, leaving, "Lobby");
        game.WaitFor<LobbyWidget>();
        Assert.Equal((2u, 300u), (Player.Level, Player.Jewels));

        // Until here the failure was still on, so the lobby was reached and the old figures were
        // read without a report getting through.
        game.Network.Intercept = null;
        game.Click("Play");
        game.WaitFor<GameStartPopupWidget>().AssertShows("Level 3");
        Assert.Equal((3u, 314u), (Player.Level, Player.Jewels));

        // A second start of the game must find the kept clear gone. Were it reported again, the
        // level or the jewels would move past 3 and 314.
        game.RestartToLobby();
        game.Click("Play");
        game.WaitFor<GameStartPopupWidget>();
        Assert.Equal((3u, 314u), (Player.Level, Player.Jewels));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_clear_that_the_server_took_though_its_answers_were_lost_is_not_reported_again(ServerKind server)
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: new HeadlessOptions { Server = server });
        // The server acts on game/end, but its answer is thrown away and every call gets the same
        // error, so the game can't tell this from a report that never arrived.
        game.Network.Intercept = call =>
        {
            if (call.Url == "game/end")
                game.Network.AskServer(call);
            return Task.FromResult(new HttpReply(HttpState.Error, Error: "Connection reset by peer"));
        };
        game.MakeTheSwap();
        game.RunUntil(() => game.Network.CountOf("game/end") > 0, withinSeconds: 120);

        TakeTheWayOut(game, Failure.Unreachable, Leaving.Button, "Lobby");
        game.Network.Intercept = null;
        game.Click("Play");
        game.WaitFor<GameStartPopupWidget>().AssertShows("Level 3");
        // CountOf also counts calls that the intercept answered, so 1 covers the whole run:
        // neither the retries in the dialogs nor the click on Play may send game/end again.
        Assert.Equal((3u, 314u, 1), (Player.Level, Player.Jewels, game.Network.CountOf("game/end")));
    }

    [Fact]
    public void A_clear_that_the_server_refuses_is_told_once_and_the_level_is_not_reported_again()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 });
        FailAlways(game, "game/end", Failure.Refused);
        game.MakeTheSwap();
        game.RunUntil(() => game.Shown<SystemPopupWidget>() is not null, withinSeconds: 120);
        Assert.Contains("The server could not accept that. (Error 400)", game.Shown<SystemPopupWidget>()!.Texts());

        // Here the first button leads straight to the lobby, unlike the refused start, where it
        // only brings the next dialog. The clear is given up, so Play still opens level 2.
        game.Click(Button(game, "btn_red"));
        game.WaitFor<LobbyWidget>();
        game.Network.Intercept = null;
        game.Click("Play");
        game.WaitFor<GameStartPopupWidget>().AssertShows("Level 2");
        Assert.Equal(1, game.Network.CountOf("game/end"));
    }

    [Fact]
    public void A_kept_clear_is_reported_whichever_way_the_next_level_is_opened()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 });
        FailAlways(game, "game/end", Failure.ServerError);
        game.MakeTheSwap();
        game.RunUntil(() => game.Network.CountOf("game/end") > 0, withinSeconds: 120);
        TakeTheWayOut(game, Failure.ServerError, Leaving.Button, "Lobby");
        game.Network.Intercept = null;

        // The same lobby widget is kept to the end, to check that it also shows the new level once
        // the gift popup has led to the report.
        var lobby = game.WaitFor<LobbyWidget>();
        game.Click(lobby._bonusRewardView._giftInfoButton.Button!);
        game.Click(game.WaitFor<BonusGiftPopupWidget>()._continueButton.Button!);
        game.WaitFor<GameStartPopupWidget>().AssertShows("Level 3");
        lobby.AssertShows("Level 3");
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_start_taken_though_its_answer_and_the_record_were_lost_is_not_paid_twice(ServerKind server)
    {
        using var game = Visit.Lobby(4, new HeadlessOptions { Server = server });
        game.Click("Play");
        EquipTheFirstBooster(game);
        DropAfterActing(game, "game/start");
        game.Click("Start");
        TakeTheWayOut(game, Failure.Unreachable, Leaving.Button, "Lobby");

        game.Network.Intercept = null;
        game.Click("Play");
        // The booster is still equipped after the way out, so the second Start asks for the same
        // thing as the first, which the server has already carried out.
        Assert.True(game.WaitFor<GameStartPopupWidget>()._boosterButtonContainer.GetAllInChildren<BoosterButton>()[0].isEquip);
        game.Click("Start");
        game.WaitFor<IngameWidget>();
        game.RunUntilTurn();
        Assert.Equal(1, game.Network.CountOf("game/start"));
        // One booster of three is used, and the game and the server's record agree on it. A start
        // paid for twice would leave 1.
        Assert.Equal((2u, 2u), (Player.CountOf(ItemIds.Booster1), game.ServerRecord!.CountOf(ItemIds.Booster1)));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_refill_taken_though_its_answer_and_the_record_were_lost_is_checked_before_the_popup_goes_on(ServerKind server)
    {
        using var game = Visit.Lobby(options: new HeadlessOptions { Server = server });
        // Three lives used leave 2 of 5, which gives the refill something to do.
        for (var i = 0; i < 3; i++)
            Player.Lives.UseLifeByPlayGame();
        game.RestartToLobby();
        game.Click(game.Shown<LobbyWidget>()!._lifeView._addButton.Button!);
        game.WaitFor<LifePopupWidget>();
        DropAfterActing(game, "users/use-jewel");
        game.Click("Refill");

        // One dialog tells of it, in words that say it is being checked, for the game can't know that it is offline.
        var dialog = game.WaitForDialog();
        // The server has already refilled the lives and taken 100 jewels, but the game still shows
        // the old figures, as it has had no answer.
        Assert.Equal((2u, 300u), (Player.Lives.LifeCount, Player.Jewels));
        // Cleared before the dialog is answered, because DropAfterActing would go on refusing
        // whatever the button sends.
        game.Network.Intercept = null;
        Assert.Contains("It is being checked", dialog.Words());
        game.Click("btn_red");
        game.Await();
        Assert.Equal((5u, 200u), (Player.Lives.LifeCount, Player.Jewels));

        game.Click("Close");
        game.Click("Play");
        game.Click("Start");
        game.WaitFor<IngameWidget>();
        // The start takes one life of the five and no jewels, so the refill was paid for once.
        Assert.Equal((4u, 200u), (Player.Lives.LifeCount, Player.Jewels));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_moves_claim_refused_when_it_is_sent_again_gives_no_moves(ServerKind server)
    {
        using var game = Visit.Level(Visit.Hopeless with { Moves = 1 }, options: new HeadlessOptions { Server = server });
        game.MakeTheSwap();
        game.WaitFor<ContinuePopupWidget>();
        game.Click("Close");
        game.WaitFor<ContinuePopupWidget>();
        var claims = 0;
        // Only the claim is intercepted; null lets other calls through. The first claim gets no
        // answer and any later one a 400, so the game learns of the refusal only on the second
        // try.
        game.Network.Intercept = call => call.Url != "ads/reward/4" ? null : Task.FromResult(++claims == 1
            ? new HttpReply(HttpState.Error, Error: "Connection refused")
            : new HttpReply(HttpState.Finished, 400, """{"error":"No more videos today."}"""));
        game.Click("Watch");
        game.RunFor(6);
        game.Click("Collect");
        game.AcknowledgeLostConnection();
        game.Await();
        // Two claims show that it really was sent again, and 0 moves that nothing was granted
        // ahead of the server's word.
        Assert.Equal((2, 0), (claims, GameState.Instance.CurrentMove));
    }

    private static void EquipTheFirstBooster(HeadlessGame game)
    {
        var popup = game.WaitFor<GameStartPopupWidget>();
        game.Click(popup._boosterButtonContainer.GetAllInChildren<BoosterButton>()[0]._boosterButton.Button!);
    }

    // The request is carried out, and then neither its answer nor anything after it gets through.
    private static void DropAfterActing(HeadlessGame game, string path)
    {
        // Belongs to this one intercept and is never reset. The first call to the path reaches the
        // server and sets it; a second gets "Connection refused" without being carried out. Calls
        // made before the first go through as usual.
        var down = false;
        game.Network.Intercept = call =>
        {
            if (call.Url == path && !down)
            {
                game.Network.AskServer(call);
                down = true;
                return Task.FromResult(new HttpReply(HttpState.Error, Error: "Connection reset by peer"));
            }

            return down ? Task.FromResult(new HttpReply(HttpState.Error, Error: "Connection refused")) : null;
        };
    }

    /// <summary>
    /// Replaces whatever intercept was set. For game/start, ServerError answers that path with 500
    /// and lets users/login through, while Unreachable fails both.
    /// </summary>
    private static void FailAlways(HeadlessGame game, string path, Failure failure) => game.Network.Intercept = call =>
        call.Url != path && failure != Failure.Unreachable ? null : Task.FromResult(failure switch
        {
            Failure.ServerError => new HttpReply(HttpState.Finished, 500, ""),
            Failure.Unreachable => new HttpReply(HttpState.Error, Error: "Connection refused"),
            _ => new HttpReply(HttpState.Finished, 400, """{"error":"No."}"""),
        });

    /// <summary>Answers each dialog with its first button until one offers a way out, and takes that.</summary>
    private static void TakeTheWayOut(HeadlessGame game, Failure failure, Leaving leaving, string wayOut)
    {
        // The number of dialogs that must come without a way out. Refused gives 1: the first is
        // answered with its first button and the second has to offer the exit. Other failures use
        // up all tries but the last.
        var dialogsBeforeIt = failure == Failure.Refused ? 1 : RequestPolicy.Tries - 1;
        for (var dialogs = 0; ; dialogs++)
        {
            game.RunUntil(
                () => game.Shown<ConnectionLostPopupWidget>() is not null || game.Shown<SystemPopupWidget>() is not null,
                withinSeconds: 60);
            if (game.Shown<SystemPopupWidget>() is { } dialog && dialog.Texts().Contains(wayOut))
            {
                // Catches a way out that comes too early; the assertion below catches one that
                // comes too late, and also ends the loop.
                Assert.Equal(dialogsBeforeIt, dialogs);
                Assert.Contains("Try again", dialog.Texts());
                break;
            }

            Assert.True(dialogs < dialogsBeforeIt, "The failure is told of again without a way out.");
            // A pass counts one dialog, so this click has to close it, or the next pass would
            // count it twice.
            game.Click(game.Shown<ConnectionLostPopupWidget>() is { } lost ? lost._okButton.Button! : (Control)Button(game, "btn_red"));
        }

        if (leaving == Leaving.BackKey)
            game.PressBack();
        else
            game.Click(Button(game, "btn_green"));
        // Gives the choice a second of game time to take effect. The intercept is still on when
        // this returns, and clearing it is up to the caller.
        game.RunFor(1);
    }

    /// <summary>
    /// Needs a SystemPopupWidget on screen and throws if there is none or if it has no button of
    /// that name.
    /// </summary>
    private static Button Button(HeadlessGame game, string name) =>
        game.Shown<SystemPopupWidget>()!.Object.GetAllInChildren<Button>().First(button => button.Object.Name == name);
}
