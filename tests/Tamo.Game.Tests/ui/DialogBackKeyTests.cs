/*
 * Presses the back key on one system dialog after another and checks whether the dialog takes it.
 * Each row names an entry of Dialogs, which pairs a function that brings a game up to its dialog
 * with a check for the effect of an answer. The test reads the dialog's texts before the key and
 * compares them two seconds after it, along with that check.
 */
namespace Tamo.Game.Tests;

/// <summary>
/// A system dialog waits for its buttons, as a phone's does: the back key neither answers nor closes it. Only the dialog
/// that offers a way out of a request that keeps failing takes the key, as that way out.
/// </summary>
public sealed class DialogBackKeyTests
{
    [Theory]
    [InlineData("the forced update", false)]
    [InlineData("the notice of a login that has run out", false)]
    [InlineData("the question whether to quit", false)]
    [InlineData("a failed level start", false)]
    [InlineData("the way out of a login that keeps failing", true)]
    public void The_back_key_answers_only_the_dialog_that_offers_a_way_out(string dialog, bool answersTheKey)
    {
        // The row's text is the dictionary key, so a name changed in one place only makes this
        // lookup throw.
        var (open, answered) = Dialogs[dialog];
        using var game = open();
        var texts = game.WaitFor<SystemPopupWidget>().Texts();

        game.PressBack();
        game.RunFor(2);

        Assert.Equal(answersTheKey, answered(game));
        // Comparing texts also catches a dialog that closed and gave way to a different one; null
        // means that none is shown.
        Assert.Equal(answersTheKey ? null : texts, game.Shown<SystemPopupWidget>()?.Texts());
    }

    private static readonly Dictionary<string, (Func<HeadlessGame> Open, Func<HeadlessGame, bool> Answered)> Dialogs = new()
    {
        ["the forced update"] = (() =>
        {
            var game = new HeadlessGame();
            // This reply already uses up one login, so only a second one counts as an answer.
            game.AnswerOnce("users/login", 200, """{"forceUpdate":"https://example.org/update"}""");
            return game;
        }, game => game.OpenedLinks.Count > 0 || game.Network.CountOf("users/login") > 1),

        ["the notice of a login that has run out"] = (() =>
        {
            var game = Visit.Level(Visit.OneSwap);
            game.AnswerOnce("game/end", 401);
            game.MakeTheSwap();
            game.RunUntil(() => game.Shown<SystemPopupWidget>() is not null, withinSeconds: 120);
            return game;
        }, game => game.Network.CountOf("users/login") > 0),

        ["the question whether to quit"] = (() =>
        {
            var game = Visit.Lobby();
            game.PressBack();
            return game;
        }, game => game.World.QuitRequested),

        ["a failed level start"] = (() =>
        {
            var game = Visit.Lobby();
            game.OpenStartPopup(Visit.OneSwap);
            game.AnswerOnce("game/start", 500);
            game.Click("Start");
            return game;
        }, game => game.Network.CountOf("game/start") > 1),

        ["the way out of a login that keeps failing"] = (() =>
        {
            var game = new HeadlessGame();
            game.Network.Reachability = Reachability.NotReachable;
            // Stops one failure short of the limit, so that the last failure's dialog is left open
            // for the test. With a limit of 3, it would acknowledge failures 1 and 2.
            for (var failure = 1; failure < RequestPolicy.Tries; failure++)
                game.AcknowledgeLostConnection();
            return game;
        }, game => game.World.QuitRequested),
    };
}
