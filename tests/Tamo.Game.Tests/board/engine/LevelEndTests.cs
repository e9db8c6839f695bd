/*
 * Plays levels to their end and checks the reward, the offers of more moves, and how often the
 * result is sent to the server. Two small levels serve most tests: one that a single swap wins,
 * and the same one without moves, which goes straight to the offers. Tests change the network's
 * replies or the move counter while the game runs, then wait for the popup that must follow. The
 * order of those changes matters, since each sets up what the next popup reacts to.
 */
using System.Text;
using static E_EngineState;

namespace Tamo.Game.Tests;

public class LevelEndTests
{
    private const string EndPath = "game/end";

    /// <summary>
    /// Swapping 3,0 with 2,0 lines up three reds, which meets the goal of three in one move.
    /// </summary>
    private static readonly TestLevel Winnable = new("r r g r b y") { Goals = "BA.C1:3", Moves = 8, SpareMove = true };
    private static readonly TestLevel NoMoves = Winnable with { Moves = 0 };

    /// <summary>
    /// Ten plus the moves left after the winning swap: 8 moves leave 7 and give 17, while 1 leaves
    /// none and gives 10.
    /// </summary>
    [Theory]
    [InlineData(8, true, 17)]
    [InlineData(8, false, 17)]
    [InlineData(1, false, 10)]
    public void Clear_earns_ten_jewels_and_one_for_each_move_left_skipped_or_not(int moves, bool skip, int jewels)
    {
        using var play = Play.Start(Winnable with { Moves = moves });
        var before = Global.UserMgr.User.jewel;

        play.Swap(3, 0, 2, 0).Tap(0, 0);
        Assert.False(GameSkillManager.Instance.IsStable(), "A tap before the prompt skips nothing.");
        if (skip)
        {
            // The skip counts once the scene effects have come to rest; the same tap made earlier
            // had to change nothing.
            play.StepUntil(GameSceneEffectManager.Instance.IsStable);
            play.Step().Tap(0, 0).Step(2);
            Assert.Equal(END, play.EngineState);
        }
        play.Game.WaitFor<GameClearPopupWidget>();

        Assert.Equal((before + jewels, 1), (Global.UserMgr.User.jewel, play.Game.Network.CountOf(EndPath)));
        Assert.False(play.Engine.HasBoard);
    }

    [Fact]
    public void Clear_is_sent_again_until_it_is_granted_and_gives_its_life_once()
    {
        using var play = Play.Start(Winnable);
        var game = play.Game;
        Win(play);
        Assert.Equal(5u, Global.UserMgr.Lives.LifeCount);

        Global.RequestGameStart(false, [], null);
        play.Reopen(Winnable).Settle();
        // The win first fails on the server's error. The normal replies are restored before the
        // network is cut, so the second failure comes from the lost connection alone.
        game.Network.Intercept = _ => Task.FromResult(new HttpReply(HttpState.Finished, 500, "{}"));
        play.Swap(3, 0, 2, 0);
        game.WaitFor<SystemPopupWidget>(60);
        game.Network.Intercept = null;
        game.Network.Reachability = Reachability.NotReachable;
        game.Click("btn_red");
        game.WaitFor<ConnectionLostPopupWidget>();
        Assert.Null(game.Shown<GameClearPopupWidget>());
        game.Network.Reachability = Reachability.ViaLocalAreaNetwork;
        game.Click("Ok");

        game.WaitFor<GameClearPopupWidget>();
        // Two wins are counted, and the lives stand just one above the 5 read after the first,
        // although the second result failed twice before it was granted.
        Assert.Equal((3u, 6u), (Global.UserMgr.User.level, Global.UserMgr.Lives.LifeCount));
    }

    [Fact]
    public void Jewel_offer_comes_every_time_and_the_video_offer_until_three_have_brought_moves()
    {
        using var play = Play.Start(NoMoves);
        // The digits 5, 0, 2, 0, 2, 0, 2, 0 answer eight popups. The first jewel offer is taken;
        // after that each refused one leads to a video that brings 2 moves. After the third video
        // the refused jewel offer ends the level, which gives "JJVJVJVJ".
        var offers = new StringBuilder();

        // A digit is the moves that the player gets from an offer before it closes.
        foreach (var moves in "5" + "02" + "02" + "02" + "0")
        {
            var popup = play.Game.WaitFor<ContinuePopupWidget>();
            offers.Append(popup.ContinuePopupType == ContinuePopupWidget.eType.BUY_MOVE ? 'J' : 'V');
            // Set before Hide, so that the moves are there when the popup closes. With 0 the next
            // popup comes without a turn in between.
            play.State.CurrentMove = moves - '0';
            popup.Hide();
            if (moves == '0')
                continue;
            play.StepUntil(() => play.EngineState == USERTURN);
            // The counter is emptied and a swap that completes no line is made, which brings the
            // next offer while the goal stays open.
            play.State.CurrentMove = 0;
            play.Swap(4, 0, 5, 0);
        }

        play.Game.WaitFor<GameFailedPopupWidget>();
        Assert.Equal(("JJVJVJVJ", 1), (offers.ToString(), play.Game.Network.CountOf(EndPath)));
    }

    [Fact]
    public void Moves_given_after_running_out_count_for_the_reward_from_the_next_move_on()
    {
        using var play = Play.Start(NoMoves);
        var popup = play.Game.WaitFor<ContinuePopupWidget>();
        play.State.CurrentMove = 5;
        popup.Hide();
        play.StepUntil(() => play.EngineState == USERTURN);

        // The spare orange line at the top, which leaves the red goal open.
        play.Swap(2, 8, 3, 8);

        Assert.Equal((4, 4), (play.State.CurrentMove, play.State.RemainMove));
    }

    [Fact]
    public void Board_that_cannot_be_shuffled_fails_without_offers_whatever_the_server_says()
    {
        // Three cells without a spare move can never form a line, so the level must fail by
        // itself, even while the server answers with errors.
        using var play = Play.Start("r g I");
        play.Game.Network.Intercept = _ => Task.FromResult(new HttpReply(HttpState.Finished, 500, "{}"));

        play.StepUntil(() => play.Game.Shown<GameFailedPopupWidget>() is not null);

        Assert.Equal([SHOWINGSHUFFLESLIDE, SHOWINGNOPOSSIBLEMOVESLIDE, END], play.StatesSeen[^3..]);
        Assert.Equal(1, play.Game.Network.CountOf(EndPath));
    }

    [Fact]
    public void Board_that_cannot_be_shuffled_is_still_won_when_a_hammer_met_the_goals()
    {
        // The hammer takes one red, which meets the goal but leaves two, too few for a line. The
        // shuffle state comes first and must still lead to the win.
        using var play = Play.Start(new TestLevel("r r g r") { Goals = "BA.C1:1", Moves = 15 });

        play.Hammer(E_ItemsType.SINGLEHAMMER, 0, 0);

        Assert.Equal(SHOWINGSHUFFLESLIDE, play.EngineState);
        play.Game.WaitFor<GameClearPopupWidget>(60);
    }

    [Fact]
    public void Giving_up_during_the_winning_move_is_the_only_result()
    {
        using var play = Play.Start(Winnable);
        // Leaves the winning swap unfinished, so that giving up falls in the middle of it. The 500
        // steps give a late win the time to be reported, and a second attempt to give up is
        // refused.
        play.BeginSwap(3, 0, 2, 0);

        Assert.True(play.Engine.TryGiveUp());
        play.Step(500);

        Assert.Equal((END, 0), (play.EngineState, play.Game.Network.CountOf(EndPath)));
        Assert.False(play.Engine.TryGiveUp());
    }

    [Fact]
    public void Offer_waits_for_its_popup_when_the_level_starts_before_the_page_has_loaded()
    {
        // Uses the bare game instead of Play, in order to load the level as soon as the game
        // allows. Without moves it reaches OUTOFMOVE while the popup is not there yet, and the
        // offer must still appear later.
        using var game = new HeadlessGame();
        game.RunUntil(() => Global.GameMgr.IsLevelLoaded);
        Global.GameMgr.LoadLevel(NoMoves.ToRecord());

        game.RunUntil(() => Global.GameMgr.Setting.Engine?.EnumEngineState == OUTOFMOVE);
        Assert.Null(Global.WidgetMgr.FindWidget(Constants.CONTINUE_POPUP_WIDGET_NAME));

        game.WaitFor<ContinuePopupWidget>();
    }

    private static void Win(Play play) => play.Swap(3, 0, 2, 0).Game.WaitFor<GameClearPopupWidget>(60);
}
