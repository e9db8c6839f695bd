/*
 * Checks that a request which ends during a page change leaves the loading curtain up: its reply
 * is held back until the curtain shows, then released while the change is still running.
 */
using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

public sealed class WaitTests
{
    [Fact]
    public void A_request_that_ends_while_the_page_changes_leaves_the_pages_curtain_up()
    {
        using var game = InLobby();
        var answer = new TaskCompletionSource<HttpReply>();
        HttpReply? reply = null;
        // The server answers at once, but the game is handed an unfinished task, so the test
        // chooses the moment at which the request ends.
        game.Network.Intercept = call =>
        {
            reply = game.Network.AskServer(call);
            return answer.Task;
        };
        var screen = new Listener();
        Global.PageMgr.Transition(new PageTransition(new LoadingInfo(
            Constants.TITLE_PAGE_NAME, Constants.TITLE_SCENE_NAME, 0, 0.5f, false, true, null, null)));
        game.RunUntil(() => Global.WidgetMgr.IsLoadingWidgetShown);

        Global.RequestUseJewel(2, screen.Hear);
        game.RunUntil(() => reply is not null);
        answer.SetResult(reply!);
        game.RunUntil(() => screen.Heard.Count == 1);

        Assert.Equal([eStatusCode.Success], screen.Heard);
        Assert.True(Global.PageMgr.IsChangingPage);
        Assert.True(Global.WidgetMgr.IsLoadingWidgetShown);
    }
}
