namespace Tamo.Game.Tests;

/// <summary>
/// A request whose answer was lost while the player's record couldn't be read either stays in doubt. Its screen settles
/// it before it offers the same thing again or moves on, so what was paid for is never offered or lost a second time.
/// </summary>
public sealed class DoubtTests
{
    private const int ReadBacksRefused = 3;

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void Moves_paid_for_while_the_answer_and_the_record_were_lost_are_given_before_the_level_can_end(ServerKind server)
    {
        using var game = Visit.Level(Visit.Hopeless with { Moves = 1 }, options: new HeadlessOptions { Server = server });
        game.MakeTheSwap();
        game.WaitFor<ContinuePopupWidget>();
        game.Network.Break("users/use-jewel", Fault.AnswerLost);
        game.Network.Break("users/login", Fault.Status(500), ReadBacksRefused);
        game.Click("Buy");
        game.RunUntil(() => game.Network.CountOf("users/use-jewel") == 1);

        // The player reads each dialog, and turns down every offer that is made again.
        for (var steps = 0; steps < 10; steps++)
        {
            game.RunUntil(() => Global.NetMgr.IsIdle, withinSeconds: 120);
            game.RunFor(1);
            if (game.Dialog() is not null)
                game.AnswerDialog();
            else if (game.Shown<ContinuePopupWidget>() is not null)
                game.Click("Close");
            else
                break;
        }

        game.Await();
        Assert.Null(game.Shown<GameFailedPopupWidget>());
        Assert.Equal((5, 210u, 210u), (GameState.Instance.CurrentMove, Player.Jewels, game.ServerRecord!.Jewels));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_refill_left_in_doubt_is_settled_by_the_next_purchase_which_is_sent_and_answered_on_its_own(ServerKind server)
    {
        // A player past the first gift has jewels enough for two refills and the boosters.
        using var game = Visit.Lobby(12, options: new HeadlessOptions { Server = server });
        game.OpenLivesWithTwoLeft();
        game.Network.Break("users/use-jewel", Fault.AnswerLost);
        game.Network.BreakAlways("users/login", Fault.Status(500));
        game.Click("Refill");
        game.TakeTheWayOut("Go on");
        game.Click("Close");
        Assert.Equal((2u, 250u), (Player.Lives.LifeCount, game.ServerRecord!.Jewels));

        // The record can be read again when the player buys boosters: the refill went through, and its lives come now.
        game.Network.Mend();
        game.BuyBoosters();
        Assert.Equal((5u, 130u, 130u), (Player.Lives.LifeCount, Player.Jewels, game.ServerRecord!.Jewels));
        Assert.Equal((2, game.ServerRecord.CountOf(ItemIds.Booster1)), (game.Network.CountOf("users/use-jewel"), Player.CountOf(ItemIds.Booster1)));

        // Settled, the doubt is over: a later refill goes to the server, and pays again.
        game.Click(game.Shown<GameStartPopupWidget>()!._popupCloseButton.Button!);
        for (var i = 0; i < 3; i++)
            Player.Lives.UseLifeByPlayGame();
        Navigation.Open(Constants.LIFE_SHOP_POPUP_WIDGET_NAME);
        game.Click("Refill");
        game.AnswerEveryDialog();
        Assert.Equal((3, 5u), (game.Network.CountOf("users/use-jewel"), Player.Lives.LifeCount));
        Assert.Equal((30u, 30u), (Player.Jewels, game.ServerRecord!.Jewels));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_check_that_finds_the_device_offline_still_offers_the_way_out_by_the_third_failure(ServerKind server)
    {
        using var game = Visit.Lobby(options: new HeadlessOptions { Server = server });
        game.OpenLivesWithTwoLeft();
        game.Network.Break("users/use-jewel", Fault.AnswerLost);
        game.Network.Break("users/login", Fault.Status(500), ReadBacksRefused);
        game.Click("Refill");
        game.RunUntil(() => RequestPolicy.InDoubt is not null, withinSeconds: 60);
        game.Network.Reachability = Reachability.NotReachable;

        // Each check that can't go out is told of once, by the connection-lost popup.
        var dialogs = game.TakeTheWayOut("Go on", mostDialogs: 4 * RequestPolicy.Tries);
        Assert.InRange(dialogs, 1, 2 * RequestPolicy.Tries);

        // Back online, the refill tapped again is answered from the record, and paid once.
        game.Network.Reachability = Reachability.ViaLocalAreaNetwork;
        game.Click("Refill");
        game.AnswerEveryDialog();
        Assert.Equal((5u, 200u), (Player.Lives.LifeCount, Player.Jewels));
    }
}
