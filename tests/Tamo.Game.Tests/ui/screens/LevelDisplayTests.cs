/*
 * Tests the level's display in a running game: goal icons, background, mascot, settings menu and
 * hammer bar. Most tests start from a small board in which one prepared swap can be made, then
 * click as a player would and compare the widget's fields with the game state. Requests and
 * animations need time, so Await, RunFor or RunUntilTurn comes before results that depend on them.
 */
namespace Tamo.Game.Tests;

public sealed class LevelDisplayTests
{
    [Fact]
    public void Goal_icons_count_down_and_follow_only_the_goal_that_they_were_bound_to_last()
    {
        using var game = Visit.Level(Visit.OneSwap with { Goals = "BA.C1:2-BE:5" });
        var icons = game.Shown<IngameWidget>()!._lstClearCondition;
        // There are four icon slots; the two goals fill the first two and the others are switched
        // off.
        Assert.Equal([true, true, false, false], icons.Select(icon => icon.Object.IsActive));
        Assert.Equal(["Goal_red", "Goal_bomb"], icons.Take(2).SelectMany(icon => icon._iconContainer.ShownChildren()));

        game.MakeTheSwap();
        game.RunFor(4);
        // The swap clears the red goal of 2 down to 0 and leaves the bomb goal at 5.
        Assert.Equal(["0", "5"], icons.Take(2).Select(icon => icon._countText.Text));

        var (red, bombs) = (GameState.Instance.collectTargets[0], GameState.Instance.collectTargets[1]);
        icons[0].SetIcon(bombs);
        // A marker that any later update of this icon would overwrite. The change to the red goal
        // below must not reach it, since the icon is now bound to the bombs.
        icons[0]._countText.Text = "untouched";
        red.currentcount = 7;
        Assert.Equal("untouched", icons[0]._countText.Text);
        Assert.EndsWith("Goal_bomb.svg", IconBinder.Instance.GetIconSpriteFromRawData("BE:1")!.File);
        Assert.EndsWith("Goal_green.svg", IconBinder.Instance.GetBlockIconSpriteFromTypeAndColor(E_Blocktype.NORMAL, 3)!.File);
    }

    [Theory]
    [InlineData(45, "ingame_bg_03")]
    [InlineData(130, "ingame_bg_00")]
    public void A_level_entered_from_the_lobby_has_its_episode_s_background(int level, string background)
    {
        using var game = Visit.Lobby();
        var record = Visit.OneSwap.ToRecord();
        // The same small board is passed off as another level, since the background depends on the
        // level's number and not on its board.
        record.gid = level;
        Global.GameMgr.LoadLevel(record);
        game.Click("Play");
        game.Click("Start");
        Assert.Equal(background, game.WaitFor<IngameWidget>()._spriteBG.Sprite?.Name);
    }

    [Fact]
    public void The_mascot_warns_at_five_moves_and_the_warning_goes_by_itself()
    {
        using var game = Visit.Level(Visit.Hopeless with { Moves = 6 });
        var display = game.Shown<IngameWidget>()!;
        game.MakeTheSwap();
        // One of the six moves is spent, which leaves exactly the five at which the warning comes.
        Assert.Equal(("5", "sad"), (display._txtMoves.Text, display._aniMascot.CurrentState));
        Assert.Contains("Only 5 moves left!", display.Texts());
        game.RunFor(2);
        Assert.False(display._goSpeechBubble.IsActive);
    }

    [Fact]
    public void The_bubble_s_video_adds_three_moves()
    {
        using var game = Visit.Level(Visit.Hopeless with { Moves = 4 });
        game.MakeTheSwap();
        // The offer is clicked only once the board has settled and it is the player's turn again.
        game.RunUntilTurn();
        game.Click("Offer");
        game.WatchVideo();
        var display = game.Shown<IngameWidget>()!;
        // Four moves less the swap leave 3, and the video adds 3 to make 6.
        Assert.Equal(("6", false), (display._txtMoves.Text, display._goSpeechBubble.IsActive));
    }

    [Fact]
    public void The_settings_menu_holds_the_board_and_its_toggles_save()
    {
        using var game = Visit.Level(Visit.Hopeless);
        // With no popup open in a level, the back key opens the settings menu, and the next press
        // closes it.
        game.PressBack();
        game.Click("Sound");
        game.MakeTheSwap();
        // The swap was ignored while the menu was open, so all 20 moves remain. The click turned
        // off the sound effects and left the music on.
        Assert.Equal((20, true, false), (GameState.Instance.CurrentMove, Player.Options.OnBGM, Player.Options.OnSFX));

        game.PressBack();
        game.MakeTheSwap();
        Assert.Equal(19, GameState.Instance.CurrentMove);
    }

    [Fact]
    public void The_back_key_leaves_the_board_alone_while_the_display_is_not_yet_shown()
    {
        using var game = Visit.Level(Visit.Hopeless);
        game.Shown<IngameWidget>()!.Hide();

        game.PressBack();
        game.MakeTheSwap();

        // The swap counted, so the back key did not open the menu, which would have held the
        // board.
        Assert.Equal(19, GameState.Instance.CurrentMove);
    }

    [Fact]
    public void A_hammer_is_chosen_dropped_or_swapped_and_the_one_that_strikes_is_spent()
    {
        using var game = Visit.Level(Visit.Hopeless);
        var bar = game.Shown<IngameWidget>()!._uiitems;
        (E_ItemsType, bool, bool) Press(Button button)
        {
            game.Click(button);
            return (GameState.Instance.CurrentItem, bar._goButton0Selected.IsActive, bar._goButton1Selected.IsActive);
        }

        Assert.Equal((E_ItemsType.CROSSHAMMER, true, false), Press(bar.button0));
        Assert.Equal((E_ItemsType.NONE, false, false), Press(bar.button0));
        // The press before this one dropped the hammer, so it is chosen again to test a direct
        // swap to the other.
        Press(bar.button0);
        Assert.Equal((E_ItemsType.SINGLEHAMMER, false, true), Press(bar.button1));

        game.Tap(game.Cell(0, 1));
        game.RunUntilTurn();
        game.Await();
        Assert.Contains("201", game.LastBody("users/use-item"));
        // Only the second count went down: the hammer that was swapped out is not charged.
        Assert.Equal(["3", "2"], bar.Texts());
    }

    [Fact]
    public void A_forbidden_hammer_is_locked_and_one_without_a_row_is_on_sale()
    {
        using var game = Visit.Level(Visit.Hopeless);
        // Without rows the player owns no hammers. They are cleared before the level starts, so
        // that the bar is built without them.
        Global.UserMgr.Items.Clear();
        var record = Visit.Hopeless.ToRecord();
        record.items = 2;
        game.StartLevel(record);
        game.RunUntilTurn();
        var bar = game.Shown<IngameWidget>()!._uiitems;
        // The object called Unlock is active on the forbidden hammer, here the first; the second
        // is allowed and can be bought.
        Assert.Equal((true, false), (bar._goButton0Unlock.IsActive, bar._goButton1Unlock.IsActive));

        game.Click(bar.arrSlots[1].btnPlus.Button!);
        game.Click(game.Shown<BoosterBuyPopupWidget>()!._buyButton.Button!);
        game.Await();
        // One text only, as the locked hammer shows no count.
        Assert.Equal(["6"], bar.Texts());
        Assert.Contains("INGAME_ITEM", game.LastEvent("QV_PURCHASE"));
    }

    [Fact]
    public void No_control_lies_over_the_board_or_the_banner()
    {
        using var game = Visit.Level(Visit.Hopeless);
        var display = game.Shown<IngameWidget>()!;
        display.ShowAds(true);
        // Opens the settings menu, so that its buttons are among the controls that must keep
        // clear.
        game.PressBack();
        game.RunFor(0.5f);
        // Rows 314 to 998 are the board's and rows 0 to 89 the banner's. Every row is probed, at
        // every 24th pixel across.
        var board = Enumerable.Range(314, 685);
        foreach (var y in board.Concat(Enumerable.Range(0, 90)))
        {
            for (var x = 0; x < Screen.Width; x += 24)
                Assert.Null(HitTest.ControlAt(new Vector2(x, y)));
        }
    }
}
