/*
 * Tests page changes through the global page manager, starting from a level that is already on
 * screen. Request starts a change and records its outcome in _reports, and Settle runs the game
 * until no change is under way. Results can be checked only after Settle, since a change takes
 * several frames.
 */
using static Tamo.Page.ePageTransitionErrorCode;

namespace Tamo.Game.Tests;

public sealed class PageTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<(string Page, ePageTransitionErrorCode Result)> _reports = [];

    public PageTests() => _game.WaitFor<IngameWidget>();

    private static PageManager Pages => Global.PageMgr;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_second_change_is_dropped_and_the_first_takes_the_old_page_s_widgets_away()
    {
        var display = _game.Shown<IngameWidget>();

        Request("LobbyPage", "2.Lobby");
        // Asked for while the first change is still running, so it is dropped without a report of
        // its own.
        Request("TitlePage", "1.Title");
        Settle();

        Assert.Equal([("LobbyPage", Success)], _reports);
        Assert.IsType<LobbyPage>(Pages.CurrentPage);
        Assert.False(display.IsAlive());
        Assert.Null(Global.WidgetMgr.FindWidget(Constants.CONTINUE_POPUP_WIDGET_NAME));
    }

    [Fact]
    public void Going_back_finds_the_same_page_in_its_scene()
    {
        var level = Pages.CurrentPage;
        Request("LobbyPage", "2.Lobby");
        Settle();

        Pages.TransitionWithBackPage(0, 0, isAsync: true, showloading: true, null, null);
        Settle();

        // Same, not Equal: going back must return the very page object that was left, not a new
        // one of its type.
        Assert.Same(level, Pages.CurrentPage);
        Assert.Equal("3.Ingame", SceneGraph.Current.ActiveSceneName);
    }

    [Fact]
    public void A_change_within_the_scene_keeps_its_widgets_and_an_unknown_name_gives_no_page()
    {
        var display = _game.Shown<IngameWidget>();

        // The scene's name differs from the current one only in case and still counts as the same
        // scene, so the level's widget is hidden but not destroyed.
        Request("MapToolPage", "3.INGAME");
        Settle();

        Assert.Equal([("MapToolPage", Success)], _reports);
        // The change reports success even though no page goes by this name.
        Assert.Null(Pages.CurrentPage);
        Assert.True(display.IsAlive() && !display.IsActive);
    }

    [Fact]
    public void A_failed_change_lifts_the_curtain_frees_the_back_key_and_lets_the_next_one_run()
    {
        Request("LobbyPage", "No such scene");

        // The fault comes out of the frames that Settle runs, not out of the request itself.
        Assert.Contains("No such scene", Assert.Throws<GameFaultException>(Settle).Message);
        Assert.Equal([("LobbyPage", Failure)], _reports);
        Assert.False(Global.WidgetMgr.IsLoadingWidgetShown);

        // Opened only to give the back key something to close, which proves that the failed change
        // no longer holds the key.
        Global.WidgetMgr.ShowConnectionLostPopup(null);
        _game.PressBack();
        Assert.False(Global.WidgetMgr.HasActivePopup);

        Request("LobbyPage", "2.Lobby");
        _game.WaitFor<LobbyWidget>();
    }

    private void Request(string page, string scene) => Pages.Transition(new PageTransition(new LoadingInfo(page, scene, 0, 0)
    {
        OnActionCompleted = result => _reports.Add((page, result)),
    }));

    private void Settle() => _game.RunUntil(() => !Pages.IsChangingPage);
}
