/*
 * Checks what happens between the level-start popup and the board: which boosters go along, when a
 * life is taken, and what a refused or unanswered request does. The tests begin in the lobby, or
 * in a level that is then given up, and compare the popups with the requests that the network
 * recorded. Visit clears that record once the lobby shows, so the counts cover the test's own
 * requests.
 */
namespace Tamo.Game.Tests;

public sealed class LevelStartTests
{
    [Fact]
    public void Equipped_boosters_are_spent_and_stand_on_the_board_before_the_first_move()
    {
        using var game = Visit.Lobby(10);
        game.OpenStartPopup(Visit.Hopeless);
        // Booster102 is clicked twice and so is off again, which is why it keeps its 3 while the
        // other two stand at 2. The choice outlasts closing and reopening the popup, and is sent
        // as 101, 103 although 103 was clicked first.
        foreach (var booster in (string[])["Booster103", "Booster102", "Booster101", "Booster102"])
            game.Click(booster);
        game.PressBack();
        game.Click("Play");
        game.Click("Start");
        game.WaitFor<IngameWidget>();
        game.RunUntilTurn();

        Assert.Contains("[101,103]", game.LastBody("game/start"));
        Assert.Contains("BOOSTER1,BOOSTER3", game.LastEvent("QV_LV_START"));
        Assert.Equal(4, game.Engine.Board.GetSpecialBlocks().Count);
        Assert.Equal((2u, 3u, 2u), (Player.CountOf(101), Player.CountOf(102), Player.CountOf(103)));
    }

    [Fact]
    public void While_the_start_is_unanswered_no_life_goes_and_clicks_and_the_back_key_do_nothing()
    {
        using var game = Visit.Lobby();
        var answer = new TaskCompletionSource<HttpReply>();
        // Holds back the reply to any request, so the start stays pending until the test completes
        // the task.
        game.Network.Intercept = _ => answer.Task;
        game.Click("Play");
        game.RunFor(0.5f);
        // The point is measured once, so that later clicks land on the same spot whatever the
        // popup does with its button.
        var start = HitTest.PointOn(game.Shown<GameStartPopupWidget>()!._startButton.Button!)!.Value;
        game.Click(start);
        game.Click(start);
        game.PressBack();
        Assert.NotNull(game.Shown<GameStartPopupWidget>());
        Assert.Equal(5u, Player.Lives.LifeCount);

        // Calls[0] is the held start request. The server's own reply to it is handed over late,
        // and clicking goes on until the popup has gone, yet one request and one life are all it
        // may cost.
        answer.SetResult(game.Network.AskServer(game.Network.Calls[0]));
        while (game.Shown<GameStartPopupWidget>() is not null)
            game.Click(start);
        game.WaitFor<IngameWidget>();
        Assert.Equal((1, 4u), (game.Network.CountOf("game/start"), Player.Lives.LifeCount));
    }

    [Fact]
    public void A_refused_start_is_sent_again_after_its_dialog_and_costs_one_life()
    {
        using var game = Visit.Lobby();
        game.AnswerOnce("game/start", 400);
        game.Click("Play");
        game.Click("Start");
        Assert.Contains("Network Error", game.WaitFor<SystemPopupWidget>().Texts());
        game.Click("btn_red");
        game.WaitFor<IngameWidget>();
        Assert.Equal((2, 4u), (game.Network.CountOf("game/start"), Player.Lives.LifeCount));
    }

    [Fact]
    public void A_locked_slot_ignores_taps_and_one_without_a_row_sells_its_booster_once()
    {
        // At level 5 Booster102 is still locked, so a tap neither equips it nor offers it for
        // sale. Booster101 is open but has no row, so its tap opens the purchase.
        using var game = Visit.Lobby(5);
        Global.UserMgr.Items.Clear();
        game.Click("Play");
        game.Click("Booster102");
        Assert.False(GameState.Instance.booster_2);
        Assert.Null(game.Shown<BoosterBuyPopupWidget>());

        game.Click("Booster101");
        game.Shown<BoosterBuyPopupWidget>()!.AssertShows("Rocket & Bomb", "3", "120");
        game.Click("Buy");
        game.Await();
        Assert.Equal("6", game.Shown<GameStartPopupWidget>()!.Object.GetInChildren<BoosterButton>()!._amountText.Text);
        // Buying doesn't equip the booster by itself; it takes this further tap.
        game.Click("Booster101");
        Assert.True(GameState.Instance.booster_1);
    }

    [Fact]
    public void Without_a_life_a_retry_goes_to_the_lives_popup_and_back_and_closing_leads_to_the_lobby()
    {
        using var game = Visit.Level(Visit.Hopeless);
        // Drains the lives down to the first refusal, so the Start after Retry finds none. The one
        // game/start counted is the entry into the level.
        while (Player.Lives.UseLifeByPlayGame()) { }
        foreach (var button in (string[])["Settings", "Quit", "GiveUp", "Retry", "Start"])
            game.Click(button);
        Assert.IsType<LifePopupWidget>(Assert.Single(Global.WidgetMgr.GetAllActivePopupWidget()));
        Assert.Equal(1, game.Network.CountOf("game/start"));

        game.PressBack();
        Assert.IsType<GameStartPopupWidget>(Assert.Single(Global.WidgetMgr.GetAllActivePopupWidget()));
        game.PressBack();
        game.WaitFor<LobbyWidget>();
    }
}
