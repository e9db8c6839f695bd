/*
 * Checks that the test player waits out a board shake: AwaitTurn must return true with the shaking
 * over, and the MakeMove after it must cost exactly one move.
 */
namespace Tamo.Game.Tests;

public class AttentivePlayerTests
{
    [Fact]
    public void The_player_lets_a_shaken_board_settle_before_it_swipes()
    {
        using var play = Play.Start(new TestLevel("r y g / r y b / g r y") { SpareMove = true });
        var player = new AttentivePlayer(play.Game);
        GameEffectManager.Instance.ShakeBoard(resetshake: true, GameEffectManager.StrongestShake);

        Assert.True(player.AwaitTurn());
        Assert.False(GameEffectManager.Instance.IsShaking);
        var movesLeft = play.State.CurrentMove;
        player.MakeMove();
        Assert.Equal(movesLeft - 1, play.State.CurrentMove);
    }
}
