/*
 * Checks how the game recovers when the server refuses its token, which the tests bring about by
 * overwriting it in the lobby. The refused request raises a system popup, closing it leads through
 * a new login back to the lobby, and the screen that asked hears nothing. Logins are counted from
 * the one that first led to the lobby, so the next is the second.
 */
using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

public sealed class TokenTests
{
    [Fact]
    public void Refusals_queued_behind_a_rejected_token_send_the_player_back_to_log_in_only_once()
    {
        using var game = InLobby();
        var screen = new Listener();
        Global.UserMgr.UpdateProtocolToken("forged");

        // All three are queued under the bad token, so each could be refused and raise a popup of
        // its own.
        Global.RequestUseJewel(1, screen.Hear);
        Global.RequestUseJewel(2, screen.Hear);
        Global.RequestUserContents(screen.Hear);
        game.Click(game.WaitFor<SystemPopupWidget>().Object.GetInChildren<Button>()!);
        game.RunUntil(() => game.Network.CountOf("users/login") == 2);
        game.WaitFor<LobbyWidget>();
        // Lets anything left in the queue finish, so that a late second popup would be seen below.
        game.RunUntilIdle();

        Assert.Null(game.Shown<SystemPopupWidget>());
        Assert.Empty(screen.Heard);
        Assert.Equal(300u, Global.UserMgr.User.jewel);

        // A token refused after that login leads back again.
        Global.UserMgr.UpdateProtocolToken("forged again");
        Global.RequestUseJewel(1, screen.Hear);
        game.Click(game.WaitFor<SystemPopupWidget>().Object.GetInChildren<Button>()!);
        game.RunUntil(() => game.Network.CountOf("users/login") == 3);
        game.WaitFor<LobbyWidget>();
        Assert.Empty(screen.Heard);
    }

    [Fact]
    public void A_purchase_refused_for_its_token_is_granted_once_after_the_next_login()
    {
        using var game = InLobby();
        var screen = new Listener();
        Global.UserMgr.UpdateProtocolToken("expired");

        Global.RequestIAP("jewels_550", screen.Hear);
        game.Click("Buy");
        game.Click(game.WaitFor<SystemPopupWidget>().Object.GetInChildren<Button>()!);
        game.RunUntil(() => game.Network.CountOf("users/login") == 2);
        game.WaitFor<LobbyWidget>();
        game.RunUntilIdle();

        Assert.Empty(screen.Heard);
        // The purchase was sent twice, refused and then repeated after the login, but granted
        // once: 300 + 550 = 850.
        Assert.Equal((850u, 2), (Global.UserMgr.User.jewel, game.Network.CountOf("users/inapp")));
        Assert.Single(game.Events("QV_PAY"));
        // Another login must not send the purchase again, or the jewels and the count of calls
        // would rise.
        game.RestartToLobby();
        Assert.Equal((850u, 2), (Global.UserMgr.User.jewel, game.Network.CountOf("users/inapp")));
    }
}
