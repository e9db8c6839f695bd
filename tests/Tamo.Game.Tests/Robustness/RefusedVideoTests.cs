/*
 * Plays rewarded videos whose claim is refused, keeps failing or loses its answer, and checks that
 * the reward comes once or not at all. The first two theories take their scenes from Offers, where
 * each entry reaches an offer, names the path of its claim and checks that nothing was granted.
 * The others follow the lives alone, and restart the game before the last check because a life
 * still owed would be given at a start.
 */
namespace Tamo.Game.Tests;

/// <summary>
/// The server refuses the reward of a watched video, with a JSON body, a text body or none. The player is told in words,
/// the offer stays, and nothing is granted; a refused life is not owed, so no later start gives it. Each video is a
/// claim of its own, and a claim of a life whose answer was lost is not sent again. A claim that keeps failing in other
/// ways offers the player to go on without it.
/// </summary>
public sealed class RefusedVideoTests
{
    public enum Body
    {
        Json,
        Text,
        Empty,
    }

    /// <summary>
    /// Claims with different values in this header are separate claims; a claim sent again would
    /// carry the same one.
    /// </summary>
    private const string KeyHeader = "Idempotency-Key";

    public static TheoryData<string, Body, ServerKind> Cases()
    {
        var cases = new TheoryData<string, Body, ServerKind>();
        foreach (var offer in Offers.Keys)
            foreach (var body in Enum.GetValues<Body>())
                foreach (var server in Enum.GetValues<ServerKind>())
                    cases.Add(offer, body, server);
        return cases;
    }

    /// <summary>
    /// Refuses the claim once with a 400 and checks that the player is told once, gets nothing and
    /// can still take the offer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_refused_video_reward_is_told_and_its_offer_stays(string offer, Body body, ServerKind server)
    {
        var (arrive, path, assertUnrewarded) = Offers[offer];
        using var game = arrive(new HeadlessOptions { Server = server });
        // The scene stops at the video, so the fault is in place before WatchVideo leads to the
        // claim.
        game.Network.Break(path, Fault.Status(400, BodyOf(body)));
        game.WatchVideo();

        var dialog = game.WaitForDialog();
        Assert.Equal([400], dialog.StatusesNamed());
        game.AnswerDialog();
        // Lets anything that follows the answer finish, so that a second dialog would be seen.
        game.Await();
        Assert.Null(game.Dialog());
        assertUnrewarded(game);
    }

    public static TheoryData<string, ServerKind> OffersOnEachServer()
    {
        var cases = new TheoryData<string, ServerKind>();
        foreach (var offer in Offers.Keys)
            foreach (var server in Enum.GetValues<ServerKind>())
                cases.Add(offer, server);
        return cases;
    }

    /// <summary>
    /// Fails one claim three times without a refusal, and checks that the player can then leave it
    /// and isn't asked again.
    /// </summary>
    [Theory]
    [MemberData(nameof(OffersOnEachServer))]
    public void A_video_reward_that_keeps_failing_offers_to_go_on_without_it(string offer, ServerKind server)
    {
        var (arrive, path, _) = Offers[offer];
        using var game = arrive(new HeadlessOptions { Server = server });
        // The three faults are used up in turn, one for each try, and mix statuses and bodies to
        // show that they count together.
        game.Network.Break(path, Fault.Status(429, "Too Many Requests"));
        game.Network.Break(path, Fault.Status(503));
        game.Network.Break(path, Fault.Status(429, """{"error":"Slow down."}"""));
        game.WatchVideo();

        Assert.Equal(2, game.TakeTheWayOut("Go on"));
        game.Await();
        Assert.Null(game.Dialog());
        // A fourth claim would meet a healthy server and be granted, so the count must stop at 3.
        Assert.Equal(3, game.Network.CountOf(path));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void Two_refused_video_lives_are_two_claims_and_neither_is_given_later(ServerKind server)
    {
        using var game = Visit.Lobby(options: new HeadlessOptions { Server = server });
        // One life is spent, which leaves 4, and the restart makes the lobby's counter offer more.
        Player.Lives.UseLifeByPlayGame();
        game.RestartToLobby();
        game.Click(game.Shown<LobbyWidget>()!._lifeView._addButton.Button!);
        game.WaitFor<LifePopupWidget>();

        // The popup stays open after a refusal, so the second round can click Watch again. The
        // empty body and the text body must both count as refusals.
        foreach (var refusal in (string[])["", "Bad Request"])
        {
            game.Network.Break("ads/reward/2", Fault.Status(400, refusal));
            game.Click("Watch");
            game.WatchVideo();
            game.AnswerEveryDialog();
        }

        Assert.Equal(4u, Player.Lives.LifeCount);
        // Two videos must give two keys. Had the second claim reused the key of the first, only
        // one distinct key would be left.
        var keys = game.Network.Calls.Where(call => call.Url == "ads/reward/2").Select(call => call.Headers[KeyHeader]);
        Assert.Equal(2, keys.Distinct().Count());

        // A refused life that was still owed would turn the 4 into 5 here.
        game.RestartToLobby();
        game.Await();
        Assert.Equal(4u, Player.Lives.LifeCount);
    }

    /// <summary>
    /// The server grants the life but its answer is lost. The game must come to 2 + 1 = 3 lives
    /// without a second claim, and a restart must change neither number.
    /// </summary>
    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_video_life_whose_answer_was_lost_is_given_once_and_claimed_once(ServerKind server)
    {
        using var game = Visit.Lobby(options: new HeadlessOptions { Server = server });
        game.OpenLivesWithTwoLeft();
        game.Network.Break("ads/reward/2", Fault.AnswerLost);
        game.Click("Watch");
        game.WatchVideo();
        game.AnswerEveryDialog();
        Assert.Equal((3u, 1), (Player.Lives.LifeCount, game.Network.CountOf("ads/reward/2")));

        game.RestartToLobby();
        game.Await();
        Assert.Equal((3u, 1), (Player.Lives.LifeCount, game.Network.CountOf("ads/reward/2")));
    }

    /// <summary>
    /// Leaves a claim unsettled with its life owed, fills the lives by a refill, and checks that
    /// the owed life doesn't make a sixth.
    /// </summary>
    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void Lives_owed_for_a_video_never_lift_the_lives_above_five(ServerKind server)
    {
        using var game = Visit.Lobby(options: new HeadlessOptions { Server = server });
        game.OpenLivesWithTwoLeft();

        // Turned away unread every time, so the player leaves the claim with its life owed; then a refill fills the lives.
        game.Network.BreakAlways("ads/reward/2", Fault.Status(429));
        game.Click("Watch");
        game.WatchVideo();
        game.TakeTheWayOut("Go on");
        // Mended only after the claim is left, so that the claim fails throughout and the restart
        // below meets a working server.
        game.Network.Mend();
        game.Click("Refill");
        game.Await();
        Assert.Equal(5u, Player.Lives.LifeCount);

        game.RestartToLobby();
        game.Await();
        Assert.Equal(5u, Player.Lives.LifeCount);
    }

    /// <summary>
    /// The text keys name the test cases, and both data methods read them, so an entry added here
    /// is run by both theories.
    /// </summary>
    private static readonly Dictionary<string, Offer> Offers = new()
    {
        ["the clear's doubling"] = new(ClearPopup, "ads/reward/6", AssertClearUndoubled),
        ["the bubble's moves"] = new(Bubble, "ads/reward/4", AssertNoMoreMoves),
        ["the lives popup's free life"] = new(LivesPopup, "ads/reward/2", AssertNoMoreLives),
    };

    /// <summary>
    /// Clears the level and starts the doubling video, but returns before the claim, so the caller
    /// can still arm a fault.
    /// </summary>
    private static HeadlessGame ClearPopup(HeadlessOptions options)
    {
        var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: options);
        game.MakeTheSwap();
        game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
        game.Click("Double");
        return game;
    }

    /// <summary>
    /// Undoubled means 300 + 14 = 314 jewels, a label of 14 once the count has run, and a button
    /// still there to press. A doubled clear would show 328 and 28.
    /// </summary>
    private static void AssertClearUndoubled(HeadlessGame game)
    {
        game.RunFor(GameClearPopupWidget.JewelCountSeconds);
        var clear = game.Shown<GameClearPopupWidget>()!;
        Assert.Equal((314u, true, "14"), (Player.Jewels, clear._doubleButton.Object.IsActive, clear._txtJewel.Text));
    }

    /// <summary>
    /// One of 4 moves is spent, and the turn must come back before the bubble's offer is clicked.
    /// </summary>
    private static HeadlessGame Bubble(HeadlessOptions options)
    {
        var game = Visit.Level(Visit.Hopeless with { Moves = 4 }, options: options);
        game.MakeTheSwap();
        game.RunUntilTurn();
        game.Click("Offer");
        return game;
    }

    /// <summary>
    /// 4 moves less the one spent leave 3, and the bubble still shows its offer.
    /// </summary>
    private static void AssertNoMoreMoves(HeadlessGame game)
    {
        var display = game.Shown<IngameWidget>()!;
        Assert.Equal(("3", true), (display._txtMoves.Text, display._goSpeechBubble.IsActive));
    }

    private static HeadlessGame LivesPopup(HeadlessOptions options)
    {
        var game = Visit.Lobby(options: options);
        game.OpenLivesWithTwoLeft();
        game.Click("Watch");
        return game;
    }

    /// <summary>
    /// Checked again after a restart, since a life recorded as owed wouldn't show before it.
    /// </summary>
    private static void AssertNoMoreLives(HeadlessGame game)
    {
        Assert.Equal(2u, Player.Lives.LifeCount);
        game.RestartToLobby();
        game.Await();
        Assert.Equal(2u, Player.Lives.LifeCount);
    }

    private static string BodyOf(Body body) => body switch
    {
        Body.Json => """{"error":"No more videos today."}""",
        Body.Text => "Bad Request",
        _ => "",
    };

    /// <param name="Arrive">Gets to the offer and takes it, up to the video.</param>
    /// <param name="Path">The claim that the video makes.</param>
    /// <param name="AssertUnrewarded">The offer is still there, and nothing came of it.</param>
    private sealed record Offer(Func<HeadlessOptions, HeadlessGame> Arrive, string Path, Action<HeadlessGame> AssertUnrewarded);
}
