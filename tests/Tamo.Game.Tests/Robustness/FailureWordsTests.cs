namespace Tamo.Game.Tests;

/// <summary>
/// The dialog that tells of a failed level start says what happened: that no answer came, that the answer couldn't be
/// read, or the server's own status, and a failure after the way out is told afresh.
/// </summary>
public sealed class FailureWordsTests
{
    // The first level at which a booster can be taken into a level.
    private const int BoosterLevel = 4;

    public static TheoryData<string, ServerKind> Cases()
    {
        var cases = new TheoryData<string, ServerKind>();
        foreach (var fault in Faults.Keys)
            foreach (var server in Enum.GetValues<ServerKind>())
                cases.Add(fault, server);
        return cases;
    }

    // Each with the statuses that its dialog may name.
    private static readonly Dictionary<string, (Fault Fault, int[] Named)> Faults = new()
    {
        ["no answer"] = (Fault.Unreachable, []),
        ["a garbled answer"] = (Fault.Garbled, []),
        ["an answer cut short"] = (Fault.CutShort, []),
        ["a server error"] = (Fault.Status(500), [500]),
        ["a bare 503"] = (Fault.Status(503), [503]),
        ["a 429 in plain text"] = (Fault.Status(429, "Too many requests"), [429]),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_failed_start_names_no_status_but_the_server_s_own(string fault, ServerKind server)
    {
        Assert.Equal(Faults[fault].Named, TellOfAFailedStart(Faults[fault].Fault, server).Named);
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void An_unreadable_answer_is_told_apart_from_no_answer_and_from_a_server_error(ServerKind server)
    {
        string WordsFor(string fault) => TellOfAFailedStart(Faults[fault].Fault, server).Words;

        var (none, error) = (WordsFor("no answer"), WordsFor("a server error"));
        Assert.NotEqual(none, error);
        foreach (var unreadable in (string[])["a garbled answer", "an answer cut short"])
            Assert.DoesNotContain(WordsFor(unreadable), (string[])[none, error]);
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void After_the_way_out_of_a_start_that_kept_failing_its_next_failure_is_told_plainly_first(ServerKind server)
    {
        using var game = Visit.Lobby(BoosterLevel, new HeadlessOptions { Server = server });
        game.Network.BreakAlways("game/start", Fault.Status(500));
        game.Click("Play");
        game.Click("Start");
        game.TakeTheWayOut("Lobby");

        game.WaitFor<LobbyWidget>();
        game.Click("Play");
        game.Click("Start");
        var dialog = game.WaitForDialog();
        Assert.False(dialog.OffersWayOut("Lobby"), $"The dialog reads: {dialog.Words()}");
        Assert.Equal([500], dialog.StatusesNamed());
    }

    // A booster makes the start one that the player's record can tell about.
    private static (string Words, List<int> Named) TellOfAFailedStart(Fault fault, ServerKind server)
    {
        using var game = Visit.Lobby(BoosterLevel, new HeadlessOptions { Server = server });
        game.Click("Play");
        var popup = game.WaitFor<GameStartPopupWidget>();
        game.Click(popup._boosterButtonContainer.GetAllInChildren<BoosterButton>()[0]._boosterButton.Button!);
        game.Network.Break("game/start", fault);
        game.Click("Start");
        var dialog = game.WaitForDialog();
        return (dialog.Words(), dialog.StatusesNamed());
    }
}
