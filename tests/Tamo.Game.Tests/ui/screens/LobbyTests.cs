/*
 * Checks the lobby and the popups that open from it: progress and gift, settings, the fan page
 * link, lives and the jewel shop. Visit.Lobby plays the clears needed for a given level through
 * the server and restarts, so what shows has been loaded from the player's record. From there the
 * tests click as a player would, and compare the labels with saved values, opened links and
 * recorded requests.
 */
namespace Tamo.Game.Tests;

public sealed class LobbyTests
{
    /// <summary>
    /// Level n means n - 1 clears. Level 20 has 19, so the gift stands at 9/10 and the bar at nine
    /// tenths of 274, which is 246.6. Level 21 has 20 clears, so the gift starts over and the
    /// second episode of 20 levels begins. Level 161 lies past the last level, 160: it counts as
    /// episode 9, shows the picture of episode 1, and Play leads to the coming-soon popup.
    /// </summary>
    [Theory]
    [InlineData(20, "Level 20", "Episode 1", "episode_1", "9/10", 246.6f)]
    [InlineData(21, "Level 21", "Episode 2", "episode_2", "0/10", 0)]
    [InlineData(161, "Coming soon", "Episode 9", "episode_1", "0/10", 0)]
    public void The_lobby_shows_where_the_player_stands(
        int level, string play, string episode, string picture, string gift, float bar)
    {
        using var game = Visit.Lobby(level);
        var lobby = game.Shown<LobbyWidget>()!;
        lobby.AssertShows(play, episode, gift);
        Assert.Equal([picture], lobby._episodeImageContainer.ShownChildren());
        Assert.Equal(bar, lobby._bonusRewardView._gauge.Bar.Size.X, 0.01f);

        game.Click("Play");
        Assert.Equal(level > 160, game.Shown<ComingSoonPopupWidget>() is not null);
        Assert.Equal(level <= 160, game.Shown<GameStartPopupWidget>() is not null);
    }

    [Fact]
    public void The_gift_popup_counts_the_clears_and_leads_on_to_the_level()
    {
        using var game = Visit.Lobby(17);
        game.Click("Gift");
        var gift = game.Shown<BonusGiftPopupWidget>()!;
        // Level 17 means 16 clears: six count towards the current gift, and four are still to go.
        Assert.Equal(6, gift._gaugeContainer.ShownChildren().Count);
        Assert.EndsWith(": 4", gift._descText.Texts().Single());

        game.Click("Continue");
        Assert.IsType<GameStartPopupWidget>(Assert.Single(Global.WidgetMgr.GetAllActivePopupWidget()));
    }

    [Fact]
    public void Settings_are_kept_over_a_restart_and_quitting_needs_a_yes()
    {
        using var game = Visit.Lobby();
        game.Click("Settings");
        game.Click("Music");
        game.Click("Quit");
        // The green button declines and the red one confirms, so the first Quit must leave the
        // game running.
        game.Click("btn_green");
        Assert.False(game.World.QuitRequested);
        game.Click("Quit");
        game.Click("btn_red");
        Assert.True(game.World.QuitRequested);

        game.Restart();
        game.WaitFor<LobbyWidget>();
        game.Click("Settings");
        var settings = game.Shown<SettingsPopupWidget>()!;
        // Music was switched off and the sound effects were left alone, so a restart that lost the
        // settings or mixed the two up would show here.
        Assert.Equal((false, true), (settings._bgmToggle.Toggle!.IsOn, settings._SfxToggle.Toggle!.IsOn));
    }

    [Fact]
    public void The_fan_page_button_is_there_only_with_an_address()
    {
        // The block ends the first game before the second one starts, as both work through the
        // same static Global.
        using (var plain = Visit.Lobby())
            Assert.False(plain.Shown<LobbyWidget>()!._fanPageLikeButton.Object.IsActive);

        using var game = Visit.Lobby(options: new() { Settings = new() { ["FanPageUrl"] = "https://example.org/fans" } });
        game.Click("FanPage");
        Assert.Equal([new Uri("https://example.org/fans")], game.OpenedLinks);
    }

    [Fact]
    public void Lives_come_back_by_video_and_by_jewels_until_they_are_full()
    {
        using var game = Visit.Lobby();
        var counter = game.Shown<LobbyWidget>()!._lifeView;
        Assert.Equal(["5", "Full"], counter.Texts());
        for (var i = 0; i < 3; i++)
            Player.Lives.UseLifeByPlayGame();
        // A life takes half an hour to come back. After 17:54 there are 12:06 left, and the
        // pattern leaves the last digit open for the seconds that pass around the restart.
        game.UtcNow += new TimeSpan(0, 17, 54);
        game.Restart();
        // The restart builds a new lobby, so the counter has to be fetched again.
        counter = game.WaitFor<LobbyWidget>()._lifeView;
        Assert.Matches(@"^2 12:0\d$", string.Join(' ', counter.Texts()));

        game.Click(counter._addButton.Button!);
        game.Click("Watch");
        game.WatchVideo();
        Assert.Equal("3", game.Shown<LifePopupWidget>()!._currentLifeCountText.Text);

        // Refill takes 3 lives to 5 for 100 of the 300 jewels. A second try with full lives must
        // end in a dialog without another request, which is why the count of use-jewel stays at 1.
        game.Click("Refill");
        game.Await();
        Assert.Equal(["5", "Full"], counter.Texts());
        Assert.Equal(["200"], game.Shown<LobbyWidget>()!._jewelView.Texts());
        Assert.Contains("LIFE_5_100", game.LastEvent("QV_PURCHASE"));

        game.Click("Refill");
        Assert.Contains("Your lives are already full.", game.Shown<SystemPopupWidget>()!.Texts());
        Assert.Equal(1, game.Network.CountOf("users/use-jewel"));
    }

    [Fact]
    public void The_jewel_shop_sells_its_rows_and_a_cancelled_purchase_shows_one_dialog()
    {
        using var game = Visit.Lobby();
        var add = game.Shown<LobbyWidget>()!._jewelView._addButton.Button!;
        game.Click(add);
        // The shop is closed and opened again before its rows are counted, so rows left over from
        // the first visit would make more than five.
        game.PressBack();
        game.Click(add);
        var shop = game.Shown<CoinShopPopupWidget>()!;
        var rows = shop.Object.GetAllInChildren<IAPItem>();
        Assert.Equal(5, rows.Count);
        Assert.Equal(["$4.99", "550"], rows[1].Texts());
        Assert.Equal(["jewels_2"], rows[1]._bigIconContainer.ShownChildren());

        game.Click(rows[1]._buyButton.Button!);
        game.Click("Cancel");
        Assert.Contains("Cancelled", game.WaitFor<SystemPopupWidget>().Texts());
        game.Click("btn_red");
        // Gives a second dialog for the same cancelled purchase the time to turn up.
        game.RunFor(1);
        Assert.Null(game.Shown<SystemPopupWidget>());

        game.Click(rows[1]._buyButton.Button!);
        game.RunFor(1);
        game.Click("Buy");
        game.RunFor(1);
        // The 300 jewels at hand and the 550 bought make 850; the cancelled try added nothing.
        Assert.Equal(["850"], shop._jewelView.Texts());
    }

    [Fact]
    public void On_a_desktop_the_jewel_shop_shows_its_prices_and_says_that_there_is_no_store()
    {
        using var game = Visit.Lobby(options: new() { Device = DeviceKind.Desktop });
        game.Click(game.Shown<LobbyWidget>()!._jewelView._addButton.Button!);
        var row = game.Shown<CoinShopPopupWidget>()!.Object.GetAllInChildren<IAPItem>()[1];
        Assert.Equal(["$4.99", "550"], row.Texts());

        game.Click(row._buyButton.Button!);

        Assert.Equal(
            ["Purchase failed", "Desktop mode has no store, so jewels can't be bought here.", "OK"],
            game.WaitFor<SystemPopupWidget>().Texts());
        // The purchase ends in the dialog, before any receipt is sent to the server.
        Assert.Equal(0, game.Network.CountOf("users/inapp"));
    }
}
