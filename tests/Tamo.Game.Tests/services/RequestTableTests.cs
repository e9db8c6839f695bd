/*
 * Sends named requests from the lobby while the network loses answers, then checks what the screen
 * heard and what the player holds. Both theories look a request up by name in one dictionary,
 * which gives the path to break or count and the action that sends it. The first detects a
 * read-back as a further call to users/login. The second spends three lives, then compares an
 * answered run with one that timed out after the server had carried it out.
 */
using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

/// <summary>
/// Each kind of request has its answer dropped after the server has carried it out. Where the player's record can show
/// that, it is read back and the screen is answered from it; where it can't, no read-back is spent on it and the screen
/// hears of the lost connection.
/// </summary>
public sealed class RequestTableTests
{
    /// <summary>
    /// The test framework builds a new instance for each theory case, so the statuses heard in one
    /// case never count in the next.
    /// </summary>
    private readonly Listener _screen = new();

    /// <summary>
    /// The path has to match the URL that the action's last request calls, since the fault and the
    /// call counts go by it.
    /// </summary>
    private static readonly Dictionary<string, (string Path, Action<HeadlessGame, OnNetResultDelegate> Send)> Requests = new()
    {
        ["start without boosters"] = ("game/start", (_, heard) => Global.RequestGameStart(false, [], heard)),
        ["start with a booster"] = ("game/start", (_, heard) => Global.RequestGameStart(false, [ItemIds.Booster1], heard)),
        ["failed level"] = ("game/end", (_, heard) => Global.RequestGameEnd(false, 0, heard)),
        ["clear"] = ("game/end", (_, heard) =>
        {
            // The start goes to another path than the broken one, so only the answer to game/end
            // is lost and heard.
            Global.RequestGameStart(false, [], null);
            Global.RequestGameEnd(true, 10, heard);
        }
        ),
        ["hammer"] = ("users/use-item", (_, heard) => Global.RequestUseItem(ItemIds.SingleHammer, heard)),
        ["refill"] = ("users/use-jewel", (_, heard) => Global.RequestUseJewel(JewelGoodsIds.Lives, heard)),
        ["moves"] = ("users/use-jewel", (_, heard) => Global.RequestUseJewel(JewelGoodsIds.Moves, heard)),
        ["video life"] = ("ads/reward/2", (_, heard) => Global.RequestAdsReward(VideoRewardIds.Life, heard)),
        ["video moves"] = ("ads/reward/4", (_, heard) => Global.RequestAdsReward(VideoRewardIds.Moves, heard)),
        ["doubled jewels"] = ("ads/reward/6", (_, heard) =>
        {
            Global.RequestGameStart(false, [], null);
            Global.RequestGameEnd(true, 10, null);
            Global.RequestAdsReward(VideoRewardIds.DoubleJewels, heard);
        }
        ),
        ["purchase"] = ("users/inapp", (game, heard) =>
        {
            // The purchase needs its Buy click, and RunUntilIdle looks only at the network queue,
            // so the extra second gives the purchase time to get there.
            Global.RequestIAP("jewels_550", heard);
            game.Click("Buy");
            game.RunFor(1);
        }
        ),
    };

    [Theory]
    [InlineData("start without boosters", false)]
    [InlineData("start with a booster", true)]
    [InlineData("failed level", false)]
    [InlineData("clear", true)]
    [InlineData("hammer", true)]
    [InlineData("refill", true)]
    [InlineData("moves", true)]
    [InlineData("video life", false)]
    [InlineData("video moves", false)]
    [InlineData("doubled jewels", true)]
    [InlineData("purchase", true)]
    public void A_lost_answer_is_read_back_only_where_the_record_can_tell(string request, bool readsBack)
    {
        using var game = InLobby();
        var (path, send) = Requests[request];
        game.Network.Break(path, Fault.AnswerLost);
        // Counted after the lobby is reached, so that the login on the way there is not taken for
        // a read-back.
        var logins = game.Network.CountOf("users/login");

        send(game, _screen.Hear);
        game.RunUntilIdle();
        // Without a read-back the screen is told only once the popup is closed, so the click has
        // to come before the check.
        if (!readsBack)
            game.AcknowledgeLostConnection();

        Assert.Equal(
            (readsBack, readsBack ? eStatusCode.Success : eStatusCode.LostConnect),
            (game.Network.CountOf("users/login") > logins, Assert.Single(_screen.Heard)));
    }

    /// <summary>
    /// Three of five lives are spent, which leaves 2: the refill brings 5, the video 2 + 1 = 3, and
    /// the moves leave 2.
    /// </summary>
    [Theory]
    [InlineData("refill", 5u)]
    [InlineData("video life", 3u)]
    [InlineData("moves", 2u)]
    public void Lives_that_only_the_device_holds_come_once_whether_answered_or_read_back(string request, uint lives)
    {
        foreach (var answered in (bool[])[true, false])
        {
            using var game = InLobby();
            for (var i = 0; i < 3; i++)
                Player.Lives.UseLifeByPlayGame();
            var (path, send) = Requests[request];
            if (!answered)
                game.Network.Break(path, Fault.TimedOut.AfterCarryingOut);

            // A video's life is claimed as its screen claims it: a claim whose answer was lost is not sent again.
            if (request == "video life")
                FailurePolicy.ClaimVideo(VideoRewardIds.Life, _screen.Hear);
            else
                send(game, _screen.Hear);
            game.RunUntilIdle();
            // The popup is optional here: an answered request shows none, and neither does one
            // settled by a read-back.
            if (game.Shown<ConnectionLostPopupWidget>() is not null)
                game.AcknowledgeLostConnection();
            Assert.Equal(1, game.Network.CountOf(path));

            Assert.Equal(lives, Player.Lives.LifeCount);
            // The restart logs in again, which would reveal a life that was not saved or was
            // granted a second time.
            game.RestartToLobby();
            Assert.Equal(lives, Player.Lives.LifeCount);
        }
    }
}
