/*
 * Plays a level from its first turn to its end and checks what the player then sees, owns and
 * reports: clears with their jewels, gift box and next level, the offers after the last move, and
 * giving up. A test enters through Visit.Level, makes the one prepared swap, and then clicks
 * through the popups that follow. Win is the shared way to a clear whose jewel count has finished,
 * while CountsShown watches such a count as it runs. Results are read from static state such as
 * Player, GameState and Global, so they have to be checked while the test's game is still alive.
 */
using System.Globalization;

namespace Tamo.Game.Tests;

public sealed class LevelResultTests
{
    /// <summary>
    /// The win pays 14 and the video adds another 14, so the 300 jewels of a returning player
    /// become 328. Lives end at 4 although two levels were started at one life apiece, because the
    /// clear gave the first one back.
    /// </summary>
    [Fact]
    public void A_clear_shows_its_jewels_doubles_them_for_a_video_and_leads_to_the_next_level()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 });
        var clear = Win(game);
        clear.AssertShows("Level 2", "14", "2/10");

        game.Click("Double");
        game.WatchVideo();
        game.RunFor(GameClearPopupWidget.JewelCountSeconds);
        Assert.Equal((1, "28", 328u), (game.Network.CountOf("ads/reward/6"), clear._txtJewel.Text, Player.Jewels));
        Assert.False(clear._doubleButton.Object.IsActive);

        game.Click("Next");
        // The event is read after Next, and has to carry the doubled 28, not the 14 first won.
        Assert.Matches(@"GET_JEWEL\W+28", game.LastEvent("QV_LV_FINISH"));
        game.Click("Start");
        game.RunUntil(() => game.Shown<GameStartPopupWidget>() is null);
        game.RunUntilTurn();
        Assert.Equal((3, 4u), (GameState.Instance.CurrentLevel, Player.Lives.LifeCount));
    }

    [Fact]
    public void The_jewels_count_up_as_the_clear_opens_and_count_up_alike_to_the_total_that_the_video_doubled()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 });
        game.MakeTheSwap();
        // Win would run past the count, so the popup is caught here as soon as it shows, while the
        // label still reads 0.
        game.RunUntil(() => game.Shown<GameClearPopupWidget>() is not null, withinSeconds: 120);
        var jewels = game.Shown<GameClearPopupWidget>()!._txtJewel;
        var opening = CountsShown(game, jewels, until: 14);

        game.Click("Double");
        // These are the first two steps of WatchVideo. Its further 0.2 seconds and Await would use
        // up frames of the count that the sampling below has to see.
        game.RunFor(6);
        game.Click("Collect");
        var doubling = CountsShown(game, jewels, until: 28);
        game.RunFor(2);

        Assert.Equal((0, 14, "28", 328u), (opening[0], doubling[0], jewels.Text, Player.Jewels));
        foreach (var counts in (List<int>[])[opening, doubling])
        {
            // A sorted copy equal to the list means that the count doesn't fall from one frame to
            // the next. More than four distinct values rule out a label that jumps straight to the
            // total.
            Assert.Equal(counts.Order(), counts);
            Assert.True(counts.Distinct().Count() > 4, $"Counted {string.Join(", ", counts)}");
        }

        // Both counts take the same number of frames, although one runs from 0 to 14 and the other
        // from 14 to 28.
        Assert.Equal(opening.Count, doubling.Count);
    }

    /// <summary>
    /// Nine clears come from the lobby setup, so this win is the tenth and fills the gift to 10/10.
    /// The video doubles the whole 66 to 132, and is claimed under reward 1, where an ordinary
    /// clear claims reward 6.
    /// </summary>
    [Fact]
    public void The_tenth_clear_opens_the_gift_and_the_next_clear_finds_the_box_closed()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 7 }, number: 10);
        var clear = Win(game);
        clear.AssertShows("Level 10", "10/10", "66");
        Assert.Equal(GameClearPopupWidget.BoxOpen, clear._aniBonusBox.CurrentState);
        Assert.Equal(3, clear._goRewardBonusGift.ShownChildren().Count);

        game.Click("Double");
        game.WatchVideo();
        Assert.Equal(1, game.Network.CountOf("ads/reward/1"));
        Assert.Contains("132", clear.Texts());

        game.Click("Next");
        // Next has opened the start popup for the player's own level 11. The test level has to
        // replace it before Start, or the swap that Win makes wouldn't fit the board.
        Global.GameMgr.LoadLevel((Visit.OneSwap with { Moves = 5 }).ToRecord());
        game.Click("Start");
        game.RunUntil(() => game.Shown<GameStartPopupWidget>() is null);
        game.RunUntilTurn();
        Assert.Equal(GameClearPopupWidget.BoxClosed, Win(game)._aniBonusBox.CurrentState);
    }

    [Fact]
    public void The_last_clear_leads_through_coming_soon_to_the_lobby()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 1 }, number: 160);
        Win(game);
        game.PressBack();
        Assert.Contains("Episode 9", game.Shown<ComingSoonPopupWidget>()!.Texts());
        game.PressBack();
        game.WaitFor<LobbyWidget>();
    }

    /// <summary>
    /// The price is 90 jewels: a player with exactly 90 gets the five moves, and one with 89 keeps
    /// 0 moves and sees the shop.
    /// </summary>
    [Theory]
    [InlineData(90, 5)]
    [InlineData(89, 0)]
    public void Five_moves_cost_their_price_and_a_player_who_is_short_gets_the_shop(uint jewels, int moves)
    {
        using var game = Visit.Level(Visit.Hopeless with { Moves = 1 });
        game.MakeTheSwap();
        game.WaitFor<ContinuePopupWidget>().AssertShows("+5", "90");
        // The sum is set after the popup has opened, so Buy has to judge by the jewels held at the
        // click.
        Global.UserMgr.User.jewel = jewels;
        game.Click("Buy");
        game.Await();
        Assert.Equal(moves, GameState.Instance.CurrentMove);
        Assert.Equal(moves == 0, game.Shown<CoinShopPopupWidget>() is not null);
    }

    [Fact]
    public void Declining_the_jewels_offers_two_moves_for_a_video_that_must_be_watched_to_its_end()
    {
        using var game = Visit.Level(Visit.Hopeless with { Moves = 1 });
        game.MakeTheSwap();
        game.WaitFor<ContinuePopupWidget>();
        game.Click("Close");
        game.Click("Watch");
        // One second is well short of the six that WatchVideo allows, so the back key breaks the
        // video off and no reward may be claimed.
        game.RunFor(1);
        game.PressBack();
        game.WaitFor<CanceledAdsPopupWidget>();
        game.Click("Ok");
        Assert.Equal(0, game.Network.CountOf("ads/reward/4"));

        game.Click("Watch");
        game.WatchVideo();
        Assert.Equal((2, E_EngineState.USERTURN), (GameState.Instance.CurrentMove, game.Engine.EnumEngineState));
    }

    [Fact]
    public void Leaving_the_failed_popup_by_the_back_key_brings_the_music_back_and_offers_the_same_level()
    {
        using var game = Visit.Level(Visit.Hopeless);
        foreach (var button in (string[])["Settings", "Quit", "GiveUp"])
            game.Click(button);
        Assert.Contains("Level 2", game.WaitFor<GameFailedPopupWidget>().Texts());
        game.RunFor(2);
        game.PressBack();
        game.RunFor(2);

        Assert.Contains("Level 2", game.Shown<GameStartPopupWidget>()!.Texts());
        // The gain is part of the check because a voice that exists but is still silent would not
        // be music brought back.
        Assert.Contains(game.World.Audio.Voices, voice => voice is { Clip.Name: "IngameBGM", Gain: > 0.1f });
    }

    [Fact]
    public void A_give_up_popup_that_the_clear_overtakes_goes_away_unanswered()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 2 });
        // The swap returns while the board is still moving, so the give-up popup opens in the
        // middle of the winning move.
        game.MakeTheSwap();
        game.PressBack();
        game.Click("Quit");
        Assert.Contains("Level 2", game.Shown<GiveupPopupWidget>()!.Texts());

        game.WaitFor<GameClearPopupWidget>();
        Assert.Single(Global.WidgetMgr.GetAllActivePopupWidget());
        Assert.Equal(1, game.Network.CountOf("game/end"));
    }

    [Fact]
    public void Giving_up_while_the_winning_move_still_runs_reports_one_loss_and_opens_one_popup()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 2 });
        game.MakeTheSwap();
        foreach (var button in (string[])["Settings", "Quit", "GiveUp"])
            game.Click(button);
        // Guards the test itself: if the move had already ended, the clicks would no longer race
        // against the win.
        Assert.NotEqual(E_EngineState.USERTURN, game.Engine.EnumEngineState);

        game.WaitFor<GameFailedPopupWidget>();
        // Leaves the winning move time to finish, so that a late clear popup or a second report
        // would be caught below.
        game.RunFor(10);

        Assert.Equal(1, game.Network.CountOf("game/end"));
        Assert.IsType<GameFailedPopupWidget>(Assert.Single(Global.WidgetMgr.GetAllActivePopupWidget()));
        Assert.Null(game.Shown<GameClearPopupWidget>());
    }

    private static GameClearPopupWidget Win(HeadlessGame game)
    {
        game.MakeTheSwap();
        var clear = game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
        game.RunFor(GameClearPopupWidget.JewelCountSeconds);
        return clear;
    }

    // The label's count frame by frame until it shows the given one, from the last frame that showed the count of now.
    private static List<int> CountsShown(HeadlessGame game, Label label, int until)
    {
        // The label has to hold a plain whole number from the start, since any other text makes
        // the parse throw.
        List<int> counts = [int.Parse(label.Text, CultureInfo.InvariantCulture)];
        game.RunUntil(() =>
        {
            counts.Add(int.Parse(label.Text, CultureInfo.InvariantCulture));
            return counts[^1] == until;
        }, withinSeconds: 10);
        // Drops the frames before the count got going: 14, 14, 14, 17, 28 becomes 14, 17, 28.
        // Without this, the wait before a count would add to its length.
        return counts[(counts.LastIndexOf(counts[0]))..];
    }
}
