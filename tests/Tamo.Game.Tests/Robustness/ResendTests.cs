namespace Tamo.Game.Tests;

/// <summary>
/// A request that the game sends again after a failure goes under the key of its first try, whoever sends it again; a
/// new strike or a new tap gets a key of its own. A refusal is told in words and is not sent again.
/// </summary>
public sealed class ResendTests
{
    public enum Body
    {
        Json,
        Text,
        Empty,
    }

    private const string KeyHeader = "Idempotency-Key";

    public static TheoryData<Body, ServerKind> Bodies()
    {
        var cases = new TheoryData<Body, ServerKind>();
        foreach (var body in Enum.GetValues<Body>())
            foreach (var server in Enum.GetValues<ServerKind>())
                cases.Add(body, server);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_hammer_charge_turned_away_is_sent_again_under_its_key_and_the_next_strike_under_a_new_one(
        Body body, ServerKind server)
    {
        using var game = Visit.Level(Visit.Hopeless, options: new HeadlessOptions { Server = server });
        game.Network.Break("users/use-item", Fault.Status(429, BodyOf(body)));
        Strike(game);
        Strike(game);

        var keys = KeysOf(game, "users/use-item");
        Assert.Equal(3, keys.Count);
        Assert.Equal(keys[0], keys[1]);
        Assert.NotEqual(keys[1], keys[2]);
        Assert.Equal((1u, 1u), (Player.CountOf(ItemIds.SingleHammer), game.ServerRecord!.CountOf(ItemIds.SingleHammer)));
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_refused_hammer_charge_is_told_and_not_sent_again(Body body, ServerKind server)
    {
        using var game = Visit.Level(Visit.Hopeless, options: new HeadlessOptions { Server = server });
        game.Network.Break("users/use-item", Fault.Status(400, BodyOf(body)));
        Strike(game);

        Assert.Equal([400], game.WaitForDialog().StatusesNamed());
        game.AnswerDialog();
        game.RunUntilTurn();
        Assert.Equal(1, game.Network.CountOf("users/use-item"));
        Assert.Equal((3u, 3u), (Player.CountOf(ItemIds.SingleHammer), game.ServerRecord!.CountOf(ItemIds.SingleHammer)));
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_booster_buy_turned_away_is_sent_again_on_ok_under_its_key(Body body, ServerKind server)
    {
        // The level-start popup sells a booster that the player doesn't hold.
        using var game = Visit.Lobby(5, new HeadlessOptions { Server = server });
        Global.UserMgr.Items.Clear();
        game.Click("Play");
        game.Click("Booster101");
        game.Network.Break("users/use-jewel", Fault.Status(429, BodyOf(body)));
        game.Click("Buy");

        Assert.Equal([429], game.WaitForDialog().StatusesNamed());
        game.AnswerDialog();
        game.Await();
        Assert.Null(game.Dialog());
        var keys = KeysOf(game, "users/use-jewel");
        Assert.Equal(2, keys.Count);
        Assert.Equal(keys[0], keys[1]);
        Assert.True(Player.CountOf(ItemIds.Booster1) > 0);
        Assert.Equal((game.ServerRecord!.Jewels, game.ServerRecord.CountOf(ItemIds.Booster1)), (Player.Jewels, Player.CountOf(ItemIds.Booster1)));
    }

    // The single hammer, on the corner cell, as the player strikes with it.
    private static void Strike(HeadlessGame game)
    {
        game.RunUntilTurn();
        game.Click(game.Shown<IngameWidget>()!.Object.GetInChildren<UIItems>()!.arrSlots[1].btnItem);
        game.Tap(game.Cell(0, 0));
        game.RunUntilTurn();
        game.Await();
    }

    private static List<string> KeysOf(HeadlessGame game, string path) =>
        [.. game.Network.Calls.Where(call => call.Url == path).Select(call => call.Headers[KeyHeader])];

    private static string BodyOf(Body body) => body switch
    {
        Body.Json => """{"error":"Slow down."}""",
        Body.Text => "Too many requests",
        _ => "",
    };
}
