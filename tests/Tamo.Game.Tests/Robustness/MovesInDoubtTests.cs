namespace Tamo.Game.Tests;

/// <summary>
/// Out of moves, the player buys more; the answer is lost and the record can't be read back, so the checks keep failing
/// and the player goes on. However the offers are then closed, the level doesn't end while the moves are in doubt: once
/// the server is back, the record shows them paid, and they are played.
/// </summary>
public sealed class MovesInDoubtTests
{
    public enum Closing
    {
        Button,
        BackKey,
    }

    [Theory]
    [InlineData(ServerKind.Ours, Closing.Button)]
    [InlineData(ServerKind.Ours, Closing.BackKey)]
    [InlineData(ServerKind.Plain, Closing.Button)]
    [InlineData(ServerKind.Plain, Closing.BackKey)]
    public void Moves_in_doubt_are_given_whatever_closes_the_offers(ServerKind server, Closing closing)
    {
        using var game = BuyMovesThatStayInDoubt(server);
        game.Network.Mend();

        // The player reads each dialog, and closes every offer that is made again, the continue popup's and the video's.
        for (var steps = 0; steps < 10; steps++)
        {
            game.Await();
            game.RunFor(1);
            if (game.Dialog() is not null)
                game.AnswerDialog();
            else if (game.Shown<ContinuePopupWidget>() is not null)
                Close(game, closing);
            else
                break;
        }

        game.Await();
        Assert.Null(game.Shown<GameFailedPopupWidget>());
        Assert.Equal((5, 210u, 210u), (GameState.Instance.CurrentMove, Player.Jewels, game.ServerRecord!.Jewels));
        Assert.Equal(1, game.Network.CountOf("users/use-jewel"));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void Moves_still_in_doubt_when_the_offers_are_closed_are_offered_again_and_not_paid_twice(ServerKind server)
    {
        using var game = BuyMovesThatStayInDoubt(server);

        // The back key, while the server still can't say: the checks fail again, and the player goes on again.
        game.PressBack();
        game.TakeTheWayOut("Go on");
        Assert.NotNull(game.WaitFor<ContinuePopupWidget>());
        Assert.Null(game.Shown<GameFailedPopupWidget>());

        game.Network.Mend();
        game.Click("Buy");
        game.AnswerEveryDialog();
        Assert.Equal((5, 210u, 210u), (GameState.Instance.CurrentMove, Player.Jewels, game.ServerRecord!.Jewels));
    }

    private static void Close(HeadlessGame game, Closing closing)
    {
        if (closing == Closing.BackKey)
            game.PressBack();
        else
            game.Click("Close");
    }

    // Out of moves, the player buys more; the answer is lost, the record can't be read back, and the player goes on.
    private static HeadlessGame BuyMovesThatStayInDoubt(ServerKind server)
    {
        var game = Visit.Level(Visit.Hopeless with { Moves = 1 }, options: new HeadlessOptions { Server = server });
        game.MakeTheSwap();
        game.WaitFor<ContinuePopupWidget>();
        game.Network.Break("users/use-jewel", Fault.AnswerLost);
        game.Network.BreakAlways("users/login", Fault.Status(500));
        game.Click("Buy");
        game.TakeTheWayOut("Go on");
        return game;
    }
}
