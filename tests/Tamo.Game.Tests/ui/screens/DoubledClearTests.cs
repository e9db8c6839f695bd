using System.Text.Json.Nodes;

namespace Tamo.Game.Tests;

/// <summary>
/// A video after a clear doubles its jewels. Servers list that reward in their own ways: the whole of it, only what they
/// added, or nothing at all; the clear popup shows the jewels doubled whichever it is.
/// </summary>
public sealed class DoubledClearTests
{
    [Theory]
    [InlineData(ServerKind.Ours, "as the server lists it")]
    [InlineData(ServerKind.Plain, "as the server lists it")]
    [InlineData(ServerKind.Ours, "only what was added")]
    [InlineData(ServerKind.Plain, "only what was added")]
    [InlineData(ServerKind.Ours, "nothing")]
    public void A_video_doubles_the_jewels_that_the_clear_popup_shows_however_the_reward_is_listed(
        ServerKind server, string listing)
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: new() { Server = server });
        game.MakeTheSwap();
        var clear = game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
        game.Await();
        var jewels = Player.Jewels;
        game.Network.Intercept = call => call.Url.EndsWith("ads/reward/6", StringComparison.Ordinal)
            ? Task.FromResult(Relisted(game.Network.AskServer(call), Listings[listing]))
            : null;

        game.Click("Double");
        game.WatchVideo();
        game.RunFor(GameClearPopupWidget.JewelCountSeconds);

        // Four moves were left: 14 jewels, and 14 more for the video.
        Assert.Equal(("28", jewels + 14), (clear._txtJewel.Text, Player.Jewels));
        game.Click("Next");
        Assert.Matches(@"GET_JEWEL\W+28", game.LastEvent("QV_LV_FINISH"));
    }

    private static readonly Dictionary<string, string?> Listings = new()
    {
        ["as the server lists it"] = null,
        ["only what was added"] = """[{"itemId":1,"itemCount":14}]""",
        ["nothing"] = "[]",
    };

    private static HttpReply Relisted(HttpReply reply, string? rewards)
    {
        if (rewards is null)
            return reply;
        var body = JsonNode.Parse(reply.Text)!.AsObject();
        body["rewards"] = JsonNode.Parse(rewards);
        return reply with { Text = body.ToJsonString() };
    }
}
