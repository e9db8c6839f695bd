/*
 * Moves the clock back three days under a started life timer and checks that the lobby counter
 * waits at most one thirty-minute period.
 */
namespace Tamo.Game.Tests;

public sealed class ClockTests
{
    [Fact]
    public void A_clock_set_back_makes_the_next_life_wait_no_longer_than_one_period()
    {
        using var game = Visit.Lobby();
        Player.Lives.UseLifeByPlayGame();
        game.RunFor(60);

        game.UtcNow -= TimeSpan.FromDays(3);
        game.Restart();
        var counter = game.WaitFor<LobbyWidget>()._lifeView;
        // One life used leaves 4 of 5.
        Assert.Matches(@"^4 (30:00|29:5\d)$", string.Join(' ', counter.Texts()));

        game.RunFor(30 * 60 + 1);
        Assert.Equal(["5", "Full"], counter.Texts());
    }
}
