namespace Tamo.Game.Tests;

/// <summary>
/// A restless player: random clicks on whatever can be clicked, random drags, taps anywhere and the back key, on
/// every screen that they lead to. The game must never fault, stick, count below zero or report a level twice.
/// </summary>
public sealed class RandomInputTests
{
    private const int Actions = 700;

    // Anything above this was a count that went below zero.
    private const uint Implausible = 10_000_000;

    // A new player starts in level 1; a returning one in the lobby, with other levels, popups and boosters to reach.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 12)]
    [InlineData(5, 25)]
    [InlineData(6, 47)]
    [InlineData(7, 88)]
    [InlineData(8, 151)]
    public void Random_input_on_every_screen_never_breaks_the_game(int seed, int level)
    {
        var options = new HeadlessOptions { Seed = seed };
        using var game = level == 1 ? new HeadlessGame(options) : Visit.Lobby(level, options);
        var random = new Random(seed);
        for (var action = 0; action < Actions; action++)
        {
            Act(game, random);
            if (game.World.QuitRequested)
                game.Restart();
            AssertCountsHold(game);
        }

        game.RunFor(60);
        DismissStandIns(game);
        Assert.Null(game.Shown<LoadingPopupWidget>());
        Assert.True(HitTest.Clickable().Count > 0, "No control can be clicked: the player has no way on.");
    }

    private static void Act(HeadlessGame game, Random random)
    {
        var anywhere = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
        switch (random.Next(20))
        {
            case < 9 when HitTest.Clickable() is { Count: > 0 } clickable:
                game.Click(clickable[random.Next(clickable.Count)].Point);
                break;
            case < 14:
                var step = random.Next(4) switch { 0 => new Vector2(76, 0), 1 => new(-76, 0), 2 => new(0, 76), _ => new(0, -76) };
                game.Drag(anywhere, anywhere + step);
                break;
            case < 15:
                game.PressBack();
                break;
            case < 17:
                game.Click(anywhere);
                break;
            default:
                game.RunFor(random.NextSingle() * 3);
                break;
        }
    }

    // The store's sheet and the advertisements wait, above the curtain, for the player to answer them.
    private static void DismissStandIns(HeadlessGame game)
    {
        for (var sheet = 0; sheet < 3; sheet++)
        {
            var standIns = HitTest.Clickable().Where(found => found.Control.Object.FullPath.StartsWith("StandIns/", StringComparison.Ordinal));
            if (!standIns.Any())
                return;
            var answer = standIns.FirstOrDefault(found => found.Control.Object.Name is "Cancel" or "Close");
            game.Click(answer.Control is null ? standIns.First().Point : answer.Point);
            game.RunFor(10);
        }
    }

    private static void AssertCountsHold(HeadlessGame game)
    {
        var user = Global.UserMgr;
        Assert.InRange(user.User.jewel, 0u, Implausible);
        Assert.InRange(user.Lives.LifeCount, 0u, 1000u);
        Assert.All(user.Items, item => Assert.InRange(item.cnt, 0u, Implausible));
        Assert.True(GameState.Instance.RemainMove >= 0, $"{GameState.Instance.RemainMove} moves remain.");

        // The server is healthy here, so no level result is ever sent again.
        Assert.True(game.Network.CountOf("game/end") <= game.Network.CountOf("game/start"),
            "A level sent its result twice.");
    }
}
