namespace Tamo.Game.Tests;

/// <summary>
/// A request fails every time it is sent. The dialog that tells of it lets the player leave by the third failure, or by
/// the second when the server refuses it again, and leaving loses nothing that was paid for or won.
/// </summary>
public sealed class WayOutTests
{
    public enum Failure
    {
        ServerError,
        Unreachable,
        Refused,
    }

    public enum Leaving
    {
        Button,
        BackKey,
    }

    [Theory]
    [InlineData(Failure.ServerError, Leaving.Button)]
    [InlineData(Failure.Unreachable, Leaving.BackKey)]
    public void A_title_that_can_t_log_in_offers_to_quit(Failure failure, Leaving leaving)
    {
        using var game = new HeadlessGame();
        FailAlways(game, "users/login", failure);

        TakeTheWayOut(game, failure, leaving, "Quit game");
        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData(Failure.ServerError, Leaving.Button)]
    [InlineData(Failure.Unreachable, Leaving.Button)]
    [InlineData(Failure.Refused, Leaving.BackKey)]
    public void A_level_that_can_t_start_leads_back_to_the_lobby_with_nothing_spent(Failure failure, Leaving leaving)
    {
        using var game = Visit.Lobby(4);
        game.Click("Play");
        var popup = game.WaitFor<GameStartPopupWidget>();
        game.Click(popup._boosterButtonContainer.GetAllInChildren<BoosterButton>()[0]._boosterButton.Button!);
        FailAlways(game, "game/start", failure);
        game.Click("Start");

        TakeTheWayOut(game, failure, leaving, "Lobby");
        game.Network.Intercept = null;
        Assert.False(popup.IsActive);
        game.WaitFor<LobbyWidget>();
        Assert.Equal((4u, 5u, 3u), (Player.Level, Player.Lives.LifeCount, Player.CountOf(ItemIds.Booster1)));
    }

    [Theory]
    [InlineData(Failure.ServerError, Leaving.Button)]
    [InlineData(Failure.Unreachable, Leaving.BackKey)]
    public void A_clear_that_can_t_be_reported_is_kept_and_reported_before_the_next_level_opens(Failure failure, Leaving leaving)
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 });
        FailAlways(game, "game/end", failure);
        game.MakeTheSwap();
        game.RunUntil(() => game.Network.CountOf("game/end") > 0, withinSeconds: 120);

        TakeTheWayOut(game, failure, leaving, "Lobby");
        game.WaitFor<LobbyWidget>();
        Assert.Equal((2u, 300u), (Player.Level, Player.Jewels));

        game.Network.Intercept = null;
        game.Click("Play");
        game.WaitFor<GameStartPopupWidget>().AssertShows("Level 3");
        Assert.Equal((3u, 314u), (Player.Level, Player.Jewels));

        game.RestartToLobby();
        game.Click("Play");
        game.WaitFor<GameStartPopupWidget>();
        Assert.Equal((3u, 314u), (Player.Level, Player.Jewels));
    }

    [Fact]
    public void A_clear_that_the_server_took_though_its_answers_were_lost_is_not_reported_again()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 });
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
        Assert.Equal((3u, 314u, 1), (Player.Level, Player.Jewels, game.Network.CountOf("game/end")));
    }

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
        var dialogsBeforeIt = failure == Failure.Refused ? 1 : Dialogs.FailuresBeforeWayOut - 1;
        for (var dialogs = 0; ; dialogs++)
        {
            game.RunUntil(
                () => game.Shown<ConnectionLostPopupWidget>() is not null || game.Shown<SystemPopupWidget>() is not null,
                withinSeconds: 60);
            if (game.Shown<SystemPopupWidget>() is { } dialog && dialog.Texts().Contains(wayOut))
            {
                Assert.Equal(dialogsBeforeIt, dialogs);
                Assert.Contains("Try again", dialog.Texts());
                break;
            }

            Assert.True(dialogs < dialogsBeforeIt, "The failure is told of again without a way out.");
            game.Click(game.Shown<ConnectionLostPopupWidget>() is { } lost ? lost._okButton.Button! : (Control)Button(game, "btn_red"));
        }

        if (leaving == Leaving.BackKey)
            game.PressBack();
        else
            game.Click(Button(game, "btn_green"));
        game.RunFor(1);
    }

    private static Button Button(HeadlessGame game, string name) =>
        game.Shown<SystemPopupWidget>()!.Object.GetAllInChildren<Button>().First(button => button.Object.Name == name);
}
