using System.Text.RegularExpressions;

namespace Tamo.Game.Tests;

/// <summary>What a player does and reads when a request fails: the dialogs on top, their words and their buttons.</summary>
internal static partial class FailureScenes
{
    /// <summary>The dialog that tells of a failure, if one is on screen.</summary>
    public static WidgetBase? Dialog(this HeadlessGame game) =>
        (WidgetBase?)game.Shown<ConnectionLostPopupWidget>() ?? game.Shown<SystemPopupWidget>();

    public static WidgetBase WaitForDialog(this HeadlessGame game, float withinSeconds = 60)
    {
        game.RunUntil(() => game.Dialog() is not null, withinSeconds, "a dialog that tells of the failure");
        return game.Dialog()!;
    }

    /// <summary>The dialog's words as one text, lines joined by spaces.</summary>
    public static string Words(this WidgetBase dialog) => string.Join(' ', dialog.Texts()).Replace('\n', ' ');

    /// <summary>The error statuses that a dialog names, as in "(Error 500)".</summary>
    public static List<int> StatusesNamed(this WidgetBase dialog) =>
        [.. ErrorStatus().Matches(dialog.Words()).Select(match => int.Parse(match.Groups[1].Value))];

    /// <summary>Whether the dialog offers a way to leave, beside another try.</summary>
    public static bool OffersWayOut(this WidgetBase dialog, string wayOut) => dialog.Texts().Contains(wayOut);

    /// <summary>Presses the dialog's first button: its OK, or its "Try again".</summary>
    public static void AnswerDialog(this HeadlessGame game)
    {
        var dialog = game.WaitForDialog();
        game.Click(dialog is ConnectionLostPopupWidget lost ? lost._okButton.Button! : DialogButton(game, "btn_red"));
    }

    /// <summary>Answers each dialog with its first button until one offers the way out, and takes that.</summary>
    /// <returns>How many dialogs came before it.</returns>
    public static int TakeTheWayOut(this HeadlessGame game, string wayOut, int mostDialogs = 6)
    {
        for (var dialogs = 0; dialogs < mostDialogs; dialogs++)
        {
            if (game.WaitForDialog().OffersWayOut(wayOut))
            {
                game.Click(DialogButton(game, "btn_green"));
                game.RunFor(1);
                return dialogs;
            }

            game.AnswerDialog();
        }

        throw new GameFaultException($"After {mostDialogs} dialogs, none offered the way out to \"{wayOut}\".");
    }

    /// <summary>Answers the dialogs as they come with their first button, until the condition holds.</summary>
    public static void AnswerDialogsUntil(
        this HeadlessGame game, Func<bool> condition, int mostDialogs = 6,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var dialogs = 0; !condition(); dialogs++)
        {
            game.RunUntil(() => condition() || game.Dialog() is not null, withinSeconds: 120, what);
            if (condition())
                return;
            if (dialogs == mostDialogs)
                throw new GameFaultException($"After {mostDialogs} dialogs, still waiting for: {what}");
            game.AnswerDialog();
        }
    }

    /// <summary>
    /// Answers the dialogs as they come with their first button, until the game has settled with none on screen.
    /// </summary>
    public static void AnswerEveryDialog(this HeadlessGame game, int mostDialogs = 6)
    {
        for (var dialogs = 0; ; dialogs++)
        {
            game.RunUntil(() => Global.NetMgr.IsIdle, withinSeconds: 120);
            game.RunFor(0.5f);
            if (game.Dialog() is null)
                return;
            if (dialogs == mostDialogs)
                throw new GameFaultException($"After {mostDialogs} dialogs, the game still tells of a failure.");
            game.AnswerDialog();
        }
    }

    private static Button DialogButton(HeadlessGame game, string name)
    {
        bool IsIt(Button button) => button.Object.Name == name && button.Object.IsActiveInHierarchy;
        game.RunUntil(() => game.Shown<SystemPopupWidget>()?.Object.GetAllInChildren<Button>().Any(IsIt) == true, withinSeconds: 5);
        return game.Shown<SystemPopupWidget>()!.Object.GetAllInChildren<Button>().First(IsIt);
    }

    [GeneratedRegex(@"\(Error (\d+)\)")]
    private static partial Regex ErrorStatus();
}
