namespace Tamo.Manager;

/// <summary>What a dialog tells of a failure, as the failure policy decided it; the dialogs only show it.</summary>
/// <param name="TitleKey">The dialog's title.</param>
/// <param name="MessageKey">Its words.</param>
/// <param name="Status">The status that the words name by its number, where they name one.</param>
/// <param name="WayOut">The way out offered beside another try; null for a dialog with only its one button.</param>
/// <param name="ButtonKey">That one button's words.</param>
public sealed record Telling(
    string TitleKey, string MessageKey, int? Status = null, WayOut? WayOut = null,
    string ButtonKey = Constants.NETWORK_ERROR_BUTTON_NAME);
