/*
 * Tests how the widget manager shows, stacks, hides and answers popups, dialogs and the loading
 * curtain. Each test starts in the lobby, reached through a level, with the page change completed.
 * Popups form a stack on which the back key acts from the top, the curtain blocks what lies
 * beneath it, and a dialog lies above both. Callbacks append to local lists or strings, so an
 * answer given twice or to the wrong caller shows up in the comparison.
 */
namespace Tamo.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public WidgetTests()
    {
        _game.WaitFor<IngameWidget>();
        Navigation.GoToLobby();
        _game.WaitFor<LobbyWidget>();
        // The lobby's widget can be up before the change has ended, and until then the curtain
        // would block the clicks and the back key that the tests use.
        _game.RunUntil(() => !Global.PageMgr.IsChangingPage);
    }

    private static WidgetManager Widgets => Global.WidgetMgr;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_back_key_closes_popups_from_the_top_and_then_asks_whether_to_quit()
    {
        var shop = Widgets.ShowWidget(Constants.COIN_SHOP_POPUP_WIDGET_NAME)!;
        var settings = Widgets.ShowWidget(Constants.SETTING_POPUP_WIDGET_NAME)!;
        // The list runs from the bottom of the stack to the top, so the popup shown last is at its
        // end.
        Assert.Equal([shop, settings], Widgets.GetAllActivePopupWidget());

        _game.PressBack();
        Assert.Equal([shop], Widgets.GetAllActivePopupWidget());

        _game.PressBack();
        // The press before this one closed the shop; with no popup left, this one brings up the
        // question whether to quit.
        _game.PressBack();
        Assert.IsType<SystemPopupWidget>(Assert.Single(Widgets.GetAllActivePopupWidget()));

        // The dialog waits for its buttons.
        _game.PressBack();
        Assert.IsType<SystemPopupWidget>(Assert.Single(Widgets.GetAllActivePopupWidget()));
        // Green declines and red, further down, confirms.
        _game.Click("btn_green");
        Assert.Empty(Widgets.GetAllActivePopupWidget());
        Assert.False(_game.World.QuitRequested);

        _game.PressBack();
        _game.Click("btn_red");
        Assert.True(_game.World.QuitRequested);
    }

    [Fact]
    public void The_curtain_blocks_pointer_and_back_key_at_once_but_lies_beneath_a_dialog()
    {
        var settings = Widgets.ShowWidget(Constants.SETTING_POPUP_WIDGET_NAME)!;

        Widgets.ShowWaitNetwork();
        // No frame has run since the curtain was asked for, so the block must hold from the call
        // itself, not from the end of a fade.
        Assert.Empty(HitTest.Clickable());
        _game.PressBack();
        Assert.Equal([settings], Widgets.GetAllActivePopupWidget());

        Widgets.ShowSystemPopup(eSystemPopupType.OK, "title", "message");
        // The click works although the curtain is still up, which shows that the dialog lies above
        // it.
        _game.Click("btn_red");
        Widgets.HideWaitNetwork();
        // With the curtain gone, the key reaches the settings popup again and closes it.
        _game.PressBack();
        Assert.False(Widgets.HasActivePopup);
    }

    [Theory]
    [InlineData(eSystemPopupType.OK, "btn_red", 1, "True")]
    [InlineData(eSystemPopupType.OKAndCancel, "btn_green", 2, "False")]
    [InlineData(eSystemPopupType.OKAndCancel_HideBottom, "btn_red", 1, "")]
    public void The_first_dialog_wins_and_answers_by_its_type(eSystemPopupType type, string button, int buttons, string expected)
    {
        var answers = "";
        Widgets.ShowSystemPopup(type, "title", "message", null, answer => answers += answer);
        // Dropped, because a dialog is already open; if it replaced the first, "second" would end
        // up in the answers.
        Widgets.ShowSystemPopup(eSystemPopupType.OK, "title", "message", null, _ => answers += "second");
        _game.RunFor(1);
        Assert.Equal(buttons, HitTest.Clickable().Count());

        _game.Click(button);

        Assert.Equal(expected, answers);
        Assert.False(Widgets.HasActivePopup);
    }

    [Fact]
    public void A_dialog_that_an_answer_opens_stays_on_screen()
    {
        // The callback opens the next dialog while the first is closing, and that closing must not
        // take the new one down with it.
        Widgets.ShowSystemPopup(eSystemPopupType.OK, "title", "message", null, _ =>
            Widgets.ShowSystemPopup(eSystemPopupType.OK, "Network Error", "Error Code[Fail_500]", "RETRY"));

        _game.Click("btn_red");

        // Title, message and button are handed over as keys, and the widget shows their texts.
        Assert.Contains("The server ran into a problem. (Error 500)", _game.WaitFor<SystemPopupWidget>().Texts());
    }

    [Fact]
    public void A_retry_from_the_connection_lost_popup_leaves_it_on_screen_with_the_newer_callback()
    {
        List<eStatusCode> answers = [];
        // The first callback opens the popup again with a second callback. Only the second one
        // records, so the single answer at the end comes from the newer request.
        Widgets.ShowConnectionLostPopup((_, _) => Widgets.ShowConnectionLostPopup((status, _) => answers.Add(status)));

        _game.Click("Ok");
        Assert.NotNull(_game.Shown<ConnectionLostPopupWidget>());
        _game.PressBack();

        Assert.Equal([eStatusCode.LostConnect], answers);
        Assert.False(Widgets.HasActivePopup);
    }

    [Fact]
    public void The_connection_lost_popup_answers_its_request_once_however_often_it_is_closed()
    {
        List<eStatusCode> answers = [];
        Widgets.ShowConnectionLostPopup((status, _) => answers.Add(status));
        var popup = _game.Shown<ConnectionLostPopupWidget>()!;

        // A second press lands while the popup is still on its way out.
        popup.Hide();
        // The first Hide has already answered the request, so this one must not add a second
        // entry.
        popup.Hide();
        _game.RunFor(1);

        Assert.Equal([eStatusCode.LostConnect], answers);
    }

    [Theory]
    [InlineData("Tamo.SplashPage", "SplashToTitle")]
    [InlineData("Tamo.TitlePage", "TitleLoading")]
    [InlineData("Tamo.LobbyPage", "TipObject")]
    public void The_curtain_s_view_follows_from_the_page_that_is_left(string page, string view)
    {
        // The curtain is already up for a wait when the page's view is asked for, so the new view
        // has to replace the one that is showing.
        Widgets.ShowWaitNetwork();
        Widgets.ShowLoadingWidget(0, page, "");

        var canvas = _game.Shown<LoadingPopupWidget>()!.Object.Find("Canvas")!;
        string[] views = ["SplashToTitle", "TitleLoading", "TipObject", "Common"];
        Assert.Equal([view], views.Where(name => canvas.Find(name)!.IsActive));
        // Only the view with the tips holds a tip, and just one; the other views must leave none
        // behind.
        Assert.Equal(
            view == "TipObject" ? 1 : 0,
            canvas.SelfAndDescendants().Count(node => node.Name.StartsWith("Tip_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_popup_stays_while_it_fades_out_and_showing_it_again_stops_the_fade()
    {
        var popup = Widgets.ShowWidget(Constants.SETTING_POPUP_WIDGET_NAME)!;
        var group = popup.Object.GetInChildren<CanvasGroup>()!;

        popup.Hide(0.4f);
        _game.Step(0.1f);
        // A tenth of a second into a fade of 0.4 leaves an alpha of 1 - 0.1 / 0.4 = 0.75. The
        // widget counts as inactive at once and lets the pointer through, while its object stays
        // active until the fade ends.
        Assert.Equal((false, true, 0.75f, false), (popup.IsActive, popup.IsGameOjectActive, group.Alpha, group.BlocksPointer));

        popup.Show();
        // Longer than the 0.3 seconds that were left, so a fade that still ran would have switched
        // the object off by now.
        _game.RunFor(1);
        Assert.Equal((true, 1f), (popup.IsGameOjectActive, group.Alpha));

        popup.Hide(0.4f);
        _game.RunFor(1);
        Assert.False(popup.IsGameOjectActive);
    }

    [Fact]
    public void A_screen_has_a_canvas_group_only_while_it_fades_in()
    {
        // Widgets are found whatever the case of their name.
        var lobby = Widgets.FindWidget("lobbywidget")!;

        lobby.Show(0.2f);
        Assert.Equal(0, lobby.Object.Get<CanvasGroup>()?.Alpha);
        _game.RunFor(1);

        // The group is there for the fade alone and is removed at its end.
        Assert.Null(lobby.Object.Get<CanvasGroup>());
    }

    [Fact]
    public void A_flow_step_swaps_two_screens_both_ways()
    {
        var (lobby, next) = (Widgets.FindWidget("LobbyWidget")!, Widgets.ShowWidget(Constants.SETTING_POPUP_WIDGET_NAME)!);
        var step = new UIFlowCommand(lobby, next, 0);

        step.Execute();
        Assert.Equal((false, true, next.WidgetName), (lobby.IsActive, next.IsActive, step.CurrentWndName));
        // Undo restores both screens and also moves the current name back to the first.
        step.Undo();
        Assert.Equal((true, false, lobby.WidgetName), (lobby.IsActive, next.IsActive, step.CurrentWndName));
    }
}
