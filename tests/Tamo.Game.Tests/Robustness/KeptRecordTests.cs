/*
 * Checks what becomes of a refill, a video life, a purchase or a kept clear when its request
 * fails, stalls or is cut off by a kill. Each test breaks a request at a chosen point, restarts or
 * kills the game over the same data folder, and compares lives and jewels on the device, often
 * with the server's record or the number of requests sent. Many restart a second time, because a
 * grant repeated at login shows only then. The amounts build on a player with 300 jewels, for whom
 * a refill costs 100 and fills the lives from 2 to 5.
 */
namespace Tamo.Game.Tests;

/// <summary>
/// What the game keeps on the device for a request on its way (a refill, a life from a video, a purchase) is kept only
/// for a request that was sent, outlives a kill at any moment, and is granted once, however it was settled.
/// </summary>
public sealed class KeptRecordTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the folder outlives the restarts within a case
    /// but is never shared between two.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tamo-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_refill_tapped_while_offline_gives_no_lives_when_the_jewels_drop_later(ServerKind server)
    {
        using var game = Visit.Lobby(5, Options(server));
        game.OpenLivesWithTwoLeft();
        // Offline before the tap, so the refill is never sent and nothing may be kept for it.
        game.Network.Reachability = Reachability.NotReachable;
        game.Click("Refill");
        game.TakeTheWayOut("Go on");
        game.Network.Reachability = Reachability.ViaLocalAreaNetwork;
        game.Click("Close");

        // The boosters cost 120, taking 300 jewels to 180. To a refill wrongly kept from the tap
        // above, this drop could pass for its own payment.
        game.BuyBoosters();
        Assert.Equal(180u, game.ServerRecord!.Jewels);

        game.RestartToLobby();
        // Still two lives after a login that had the lower jewel count to look at.
        Assert.Equal((2u, 180u), (Player.Lives.LifeCount, Player.Jewels));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_refill_killed_between_its_saves_keeps_the_lives_it_paid_for(ServerKind server)
    {
        using var game = Visit.Lobby(options: Options(server));
        game.OpenLivesWithTwoLeft();
        // Runs as the call goes out, so the one save still let through is the first to follow it.
        // Returning null lets the call go on to the server as usual.
        game.Network.Intercept = call =>
        {
            if (call.Url == "users/use-jewel")
                game.FreezeSavesAfterTheNext();
            return null;
        };
        game.Click("Refill");
        game.Await();
        // The lives are there in memory; whether they also reached the disk shows only after the
        // kill.
        Assert.Equal(5u, Player.Lives.LifeCount);

        game.Kill();
        game.WaitFor<LobbyWidget>();
        Assert.Equal((5u, 200u), (Player.Lives.LifeCount, Player.Jewels));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_life_from_a_video_granted_just_before_the_game_was_killed_is_there_once_on_the_next_start(ServerKind server)
    {
        using var game = Visit.Lobby(options: Options(server));
        game.OpenLivesWithTwoLeft();
        game.Click("Watch");
        // The video is played by hand here, as the fault has to be in place before Collect sends
        // the claim.
        game.RunFor(6);
        // The server grants the life, but its answer never arrives, so the game is killed not
        // knowing.
        game.Network.Break("ads/reward/2", Fault.Stalled.AfterCarryingOut);
        game.Click("Collect");
        // Waits until the claim is out; killed before that, the server would have had nothing to
        // grant.
        game.RunUntil(() => game.Network.CountOf("ads/reward/2") == 1);

        game.Kill();
        game.WaitFor<LobbyWidget>();
        game.Await();
        Assert.Equal(3u, Player.Lives.LifeCount);

        // The second start would give a fourth life if the claim were still kept after it had been
        // settled.
        game.RestartToLobby();
        game.Await();
        Assert.Equal((3u, 300u), (Player.Lives.LifeCount, Player.Jewels));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_refused_claim_of_a_video_life_leaves_the_life_of_an_earlier_video_owed(ServerKind server)
    {
        using var game = Visit.Lobby(options: Options(server));
        game.OpenLivesWithTwoLeft();
        // Turned away unread every time, so the player leaves its claim with the life still owed.
        game.Network.BreakAlways("ads/reward/2", Fault.Status(429));
        game.Click("Watch");
        game.WatchVideo();
        game.TakeTheWayOut("Go on");
        Assert.Equal(2u, Player.Lives.LifeCount);

        // A second video, whose claim the server turns down while the first one's life is still owed.
        game.Network.Mend();
        // A single fault, unlike the standing one before it: this claim is read and refused, while
        // the first was never settled.
        game.Network.Break("ads/reward/2", Fault.Status(400, "Bad Request"));
        game.Click("Watch");
        game.WatchVideo();
        game.AnswerEveryDialog();
        // The refused video gives nothing, and its refusal doesn't pay out the older life either.
        Assert.Equal(2u, Player.Lives.LifeCount);

        game.RestartToLobby();
        game.Await();
        // Only the first video's life is given, 2 + 1 = 3; a fourth would mean that the refused
        // claim had been kept too.
        Assert.Equal(3u, Player.Lives.LifeCount);

        game.RestartToLobby();
        game.Await();
        Assert.Equal(3u, Player.Lives.LifeCount);
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_clear_kept_by_an_earlier_version_is_reported_once_at_the_next_start(ServerKind server)
    {
        using var game = Visit.Lobby(options: Options(server));
        // Asks for a start directly, without the screens, so that the server knows of a started
        // level before the clear is reported.
        Global.RequestGameStart(false, [], null);
        game.Await();
        // Writes the old entry by hand under the id of the logged-in user. Level 2 with 14 jewels
        // has to become level 3 and 300 + 14 = 314.
        game.Preferences.Set("UNREPORTED_CLEAR", $$"""{"userId":{{Global.UserMgr.User.id}},"level":2,"earnJewel":14}""");
        // The entry has to be on the disk before the restart, which reads it from there.
        game.Preferences.Save();

        game.RestartToLobby();
        game.Await();
        // A clear not removed once reported would be sent again here, and the count of `game/end`
        // below would be 2.
        game.RestartToLobby();
        game.Await();
        Assert.Equal((3u, 314u), (Player.Level, Player.Jewels));
        Assert.Equal((3u, 314u, 1), (game.ServerRecord!.Level, game.ServerRecord.Jewels, game.Network.CountOf("game/end")));
    }

    /// <summary>
    /// The ways in which a sent refill comes to be known as paid. In each the server takes the 100
    /// jewels; they differ in how the game learns of it.
    /// </summary>
    public enum Settling
    {
        /// <summary>The server's answer came.</summary>
        Answered,

        /// <summary>The game was killed while the refill was out, and the next login settled it.</summary>
        KilledAndSettledAtLogin,

        /// <summary>The answer was lost, and the record read back showed the refill taken.</summary>
        SettledFromTheRecord,
    }

    [Theory]
    [InlineData(Settling.Answered, ServerKind.Ours)]
    [InlineData(Settling.Answered, ServerKind.Plain)]
    [InlineData(Settling.KilledAndSettledAtLogin, ServerKind.Ours)]
    [InlineData(Settling.KilledAndSettledAtLogin, ServerKind.Plain)]
    [InlineData(Settling.SettledFromTheRecord, ServerKind.Ours)]
    [InlineData(Settling.SettledFromTheRecord, ServerKind.Plain)]
    public void A_refill_is_granted_once_however_it_was_settled(Settling settling, ServerKind server)
    {
        using var game = Visit.Lobby(options: Options(server));
        game.OpenLivesWithTwoLeft();
        // Both faults let the server carry out the refill. The stalled one leaves the game waiting
        // until it is killed; the lost one tells it that no answer will come, so it reads the
        // record. An answered refill needs no fault.
        if (settling == Settling.KilledAndSettledAtLogin)
            game.Network.Break("users/use-jewel", Fault.Stalled.AfterCarryingOut);
        else if (settling == Settling.SettledFromTheRecord)
            game.Network.Break("users/use-jewel", Fault.AnswerLost);
        game.Click("Refill");
        game.RunUntil(() => game.Network.CountOf("users/use-jewel") == 1);
        if (settling == Settling.KilledAndSettledAtLogin)
        {
            game.Kill();
            game.WaitFor<LobbyWidget>();
        }
        else
        {
            game.AnswerEveryDialog();
            game.Click("Close");
        }

        game.Await();
        Assert.Equal((5u, 200u), (Player.Lives.LifeCount, Player.Jewels));

        // A refill granted twice can't be seen while the lives are full. Playing a level spends
        // one, so a second grant at the restart would show as 5 and not 4.
        game.Click("Play");
        game.Click("Start");
        game.WaitFor<IngameWidget>();
        game.RunUntilTurn();
        game.RestartToLobby();
        game.Await();
        Assert.Equal((4u, 200u), (Player.Lives.LifeCount, Player.Jewels));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_refill_in_doubt_keeps_its_lives_when_a_second_tap_cannot_reach_the_record(ServerKind server)
    {
        using var game = Visit.Lobby(options: Options(server));
        game.OpenLivesWithTwoLeft();
        game.Network.Break("users/use-jewel", Fault.AnswerLost);
        // Every login fails from here on, so the refill stays in doubt through both taps and all
        // the checks between them.
        game.Network.BreakAlways("users/login", Fault.Status(500));
        game.Click("Refill");
        game.TakeTheWayOut("Go on");

        // Tapped again while the first is still unknown: the record is asked first, and can't be read.
        game.Click("Refill");
        game.TakeTheWayOut("Go on");
        // The second tap didn't send a second purchase, which would have cost another 100 jewels.
        Assert.Equal(1, game.Network.CountOf("users/use-jewel"));

        game.Network.Mend();
        // The login can now read the record: 200 jewels show the refill as paid, and its lives are
        // given.
        game.RestartToLobby();
        game.Await();
        Assert.Equal((5u, 200u), (Player.Lives.LifeCount, Player.Jewels));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_purchase_whose_check_failed_is_checked_again_as_soon_as_the_server_answers(ServerKind server)
    {
        using var game = Visit.Lobby(options: Options(server));
        BuyJewels(game, Fault.Status(500));
        game.AnswerEveryDialog();

        // The next thing the player does reaches the server, if nothing has since the failure.
        game.Click(game.Shown<CoinShopPopupWidget>()!._closeButton.Button!);
        game.Click("Play");
        game.Click("Start");
        game.WaitFor<IngameWidget>();
        game.Await();
        // The 550 jewels came without a restart, through requests that the level start set off:
        // 300 + 550 = 850.
        Assert.Equal((850u, 850u), (Player.Jewels, game.ServerRecord!.Jewels));
        Assert.Single(game.Events("QV_PAY"));

        game.RestartToLobby();
        game.Await();
        // One check failed and one went through; a third would mean that the settled purchase was
        // still kept.
        Assert.Equal((850u, 2), (Player.Jewels, game.Network.CountOf("users/inapp")));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_purchase_whose_check_failed_is_told_to_be_safe(ServerKind server)
    {
        using var game = Visit.Lobby(options: Options(server));
        BuyJewels(game, Fault.Status(500));
        Assert.Contains("safe", game.WaitForDialog().Words(), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Buys the 550 jewels in the jewel shop, and lets the check of the receipt meet the fault.</summary>
    private static void BuyJewels(HeadlessGame game, Fault fault)
    {
        game.Click(game.Shown<LobbyWidget>()!._jewelView._addButton.Button!);
        game.Click(game.WaitFor<CoinShopPopupWidget>().Object.GetAllInChildren<IAPItem>()[1]._buyButton.Button!);
        // Lets the purchase dialog open before its Buy is clicked below.
        game.RunFor(1);
        game.Network.Break("users/inapp", fault);
        game.Click("Buy");
        // Returns once the check is sent, not once it is answered, so the caller still has the
        // failure dialog to deal with.
        game.RunUntil(() => game.Network.CountOf("users/inapp") == 1);
    }

    /// <summary>
    /// Every start within a case has to use this same folder, or it would find none of what the
    /// last one kept.
    /// </summary>
    private HeadlessOptions Options(ServerKind server) => new() { DataDir = _folder.FullName, Server = server };
}
