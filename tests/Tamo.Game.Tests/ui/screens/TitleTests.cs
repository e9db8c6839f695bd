/*
 * Follows the launch from the splash through login and contents to the first level, and breaks it
 * at its different steps. Most tests start a bare HeadlessGame, not one from Visit, because the
 * launch itself is under test. AnswerOnce replaces a single reply, so the retry that follows a
 * dialog reaches the normal server.
 */
namespace Tamo.Game.Tests;

public sealed class TitleTests
{
    [Fact]
    public void A_new_player_goes_from_the_splash_into_level_1_and_keeps_every_life()
    {
        using var game = new HeadlessGame();
        game.RunFor(1.4f);
        Assert.IsType<SplashPage>(Global.PageMgr.CurrentPage);

        game.WaitFor<IngameWidget>();
        Assert.Equal(["users/login", "users/contents", "game/start"], game.Network.Calls.Select(call => call.Url));
        // Level 1 is entered without paying: its start request is sent, but the lives stay at 5,
        // where a start from level 2 leaves 4.
        Assert.Equal((1, 5u), (GameState.Instance.CurrentLevel, Player.Lives.LifeCount));
        Assert.Contains("Play", game.LastEvent("QV_APP_OPEN"));
    }

    [Fact]
    public void Offline_the_popup_comes_back_until_the_third_failure_offers_to_quit_and_online_a_retry_logs_in()
    {
        using var game = new HeadlessGame();
        game.Network.Reachability = Reachability.NotReachable;
        // The first Tries - 1 failures show the connection popup, and the last one shows the
        // dialog with the way out.
        for (var i = 1; i < RequestPolicy.Tries; i++)
        {
            game.WaitFor<ConnectionLostPopupWidget>();
            game.Click("Ok");
        }

        Assert.Equal(
            ["Please reconnect", "The game can't sign in to its server now.\nTry again, or come back later.", "Try again", "Quit game"],
            game.WaitFor<SystemPopupWidget>().Texts());
        game.Network.Reachability = Reachability.ViaLocalAreaNetwork;
        game.Step();
        game.Click("btn_red");
        game.WaitFor<IngameWidget>();
        // The offline tries left no login on record, so the one counted is the retry after the
        // network came back.
        Assert.Equal(1, game.Network.CountOf("users/login"));
    }

    /// <summary>
    /// A launch makes three requests. A total of 4, with two for the refused path, shows that the
    /// refused step alone is repeated and the launch doesn't begin again at login.
    /// </summary>
    [Theory]
    [InlineData("users/login", 4)]
    [InlineData("users/contents", 4)]
    // A start without boosters leaves no mark on the record, so nothing is read back before it is sent again.
    [InlineData("game/start", 4)]
    public void A_refused_step_is_repeated_after_its_dialog(string path, int requests)
    {
        using var game = new HeadlessGame();
        game.AnswerOnce(path, 500);
        Assert.Equal(
            ["Please reconnect", "The server ran into a problem. (Error 500)", "Retry"],
            game.WaitFor<SystemPopupWidget>().Texts());

        game.Click("btn_red");
        game.WaitFor<IngameWidget>();
        Assert.Equal((2, requests), (game.Network.CountOf(path), game.Network.Calls.Count));
    }

    /// <summary>
    /// Both links lead to a second login, but the file link must not be handed to the system to
    /// open.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/update", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void A_forced_update_opens_only_a_web_link_and_logs_in_again(string link, int opened)
    {
        using var game = new HeadlessGame();
        game.AnswerOnce("users/login", 200, $$"""{"forceUpdate":"{{link}}"}""");
        Assert.Contains("Update", game.WaitFor<SystemPopupWidget>().Texts());

        game.Click("btn_red");
        game.WaitFor<IngameWidget>();
        Assert.Equal((opened, 2), (game.OpenedLinks.Count, game.Network.CountOf("users/login")));
    }

    [Fact]
    public void A_401_in_a_level_leads_through_its_dialog_to_a_fresh_login()
    {
        using var game = Visit.Level(Visit.OneSwap);
        game.AnswerOnce("game/end", 401);
        game.MakeTheSwap();
        game.WaitFor<SystemPopupWidget>(withinSeconds: 120);
        game.Click("btn_red");

        game.WaitFor<LobbyWidget>();
        // Visit cleared the calls of the launch, so this login can only come from the 401.
        Assert.Equal(1, game.Network.CountOf("users/login"));
        Assert.Empty(Global.WidgetMgr.GetAllActivePopupWidget());
    }
}
