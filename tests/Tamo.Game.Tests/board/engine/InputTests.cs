/*
 * Drives the board with presses, drags and taps, and checks which of them become moves. Most tests
 * share one level in which a single known swap completes a line, so an unwanted swap shows in the
 * move counter or on the board. The pointer tests run for phone and desktop alike. The last test
 * swaps pairs of special blocks and checks which skill starts.
 */
using static E_EngineState;

namespace Tamo.Game.Tests;

public class InputTests
{
    /// <summary>
    /// Swapping 3,0 with 2,0 puts three reds in the bottom row. They go, the blocks above fall, and
    /// the row reads "b y p g I" with 19 of 20 moves left.
    /// </summary>
    private static readonly TestLevel Level = new("b y p y b / r r g r I") { SpareMove = true };
    private static readonly Vector2 OffTheBoard = new(360, 100);

    public static TheoryData<DeviceKind> Devices => [DeviceKind.Phone, DeviceKind.Desktop];

    [Theory]
    [MemberData(nameof(Devices))]
    public void Drag_swaps_towards_the_longer_axis_and_not_on_a_diagonal(DeviceKind device)
    {
        using var play = Play.Start(Level, new HeadlessOptions { Device = device });

        // One cell left and one up is a tie, so no swap may be tried. The next drag goes two left
        // and one up, so it counts as left.
        play.Swap(3, 0, 2, 1);
        Assert.DoesNotContain(FAKESWAP, play.StatesSeen);

        play.Swap(3, 0, 1, 1).AssertBoard("b y p g I");
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void Taps_select_move_the_selection_drop_it_and_swap(DeviceKind device)
    {
        using var play = Play.Start(Level, new HeadlessOptions { Device = device });

        // In turn: the crate cannot be selected, a second tap on the same block drops the
        // selection, and a tap on a distant block moves it there.
        Assert.Null(play.Tap(4, 0).Engine.SelectedCell);
        Assert.Null(play.Tap(0, 0).Tap(0, 0).Engine.SelectedCell);
        Assert.Same(play[3, 0], play.Tap(0, 0).Tap(3, 0).Engine.SelectedCell);
        Assert.Equal(play[3, 0].GetWorldPosition().XY(), Cursor()!.Position.XY());

        play.Tap(2, 0).Settle().AssertBoard("b y p g I");
        Assert.Equal(19, play.State.CurrentMove);
        Assert.Null(Cursor());

        // An inactive selector counts as no cursor, so the object may stay in the scene once the
        // selection is gone.
        static SceneObject? Cursor() =>
            GameEngine.BOARD_CONTAINER!.Find("OUTEREFFECT_CONTAINER/SELECTOR") is { IsActive: true } shown ? shown : null;
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void Release_off_the_board_ends_the_hold(DeviceKind device)
    {
        using var play = Play.Start(Level, new HeadlessOptions { Device = device });
        var (held, neighbour) = (play.Game.PointOf(play[3, 0]), play.Game.PointOf(play[2, 0]));

        // First a hold that ended off the board, then one that began there. Either would complete
        // the red line if it still counted, so 20 moves left proves that neither did.
        play.Press(held).Release(OffTheBoard).MoveTo(neighbour).Step(2);
        play.Press(OffTheBoard).MoveTo(neighbour).Release(neighbour).Settle();

        Assert.Equal(20, play.State.CurrentMove);
    }

    [Fact]
    public void Board_is_deaf_behind_the_settings_menu_or_a_popup_and_once_it_is_gone()
    {
        using var play = Play.Start(Level);
        // Both points are taken while the board is there, because the last drag comes after it has
        // been cleared.
        var (from, to) = (play.Game.PointOf(play[3, 0]), play.Game.PointOf(play[2, 0]));

        play.Game.PressBack();
        play.Game.Drag(from, to);
        play.Game.PressBack();
        Navigation.Open(Constants.GIVEUP_POPUP_WIDGET_NAME);
        play.Game.Drag(from, to);
        play.Game.PressBack();
        Global.GameMgr.SettingGameClear();
        play.Game.Drag(from, to);

        Assert.Equal((USERTURN, 20), (play.EngineState, play.State.CurrentMove));
    }

    [Theory]
    [InlineData("@ @", typeof(SkillDoubleWildCombination))]
    [InlineData("* @", typeof(SkillWildCombination))]
    [InlineData("@ >", typeof(SkillWildCombination))]
    [InlineData("> >", typeof(SkillTwoByTwoCombination))]
    [InlineData("* >", typeof(SkillTwoByTwoOtherCombination))]
    [InlineData("* *", typeof(SkillDoubleThreeByThreeCombination))]
    [InlineData("| *", typeof(SkillThreeByThreePlusFourByOne))]
    [InlineData("| -", typeof(SkillDoubleFourByOne))]
    public void Two_special_blocks_combine_for_one_move(string pair, Type skill)
    {
        using var play = Play.Start($"{pair} r g b");

        // BeginSwap is used so that the combination can be examined while it is under way, with
        // its one move already paid.
        play.BeginSwap(0, 0, 1, 0);

        Assert.Equal((COMBINE, 19), (play.EngineState, play.State.CurrentMove));
        Assert.IsType(skill, GameSkillManager.Instance.Running[0]);
    }
}
