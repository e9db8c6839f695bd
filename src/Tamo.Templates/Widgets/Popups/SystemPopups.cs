/*
 * Builds the popups marked as system ones, each on a PopupFrame with isSystem set. Dialog leaves
 * its wording empty and gives its parts fixed names, while the two notices carry their own texts
 * and pass their buttons to their widgets. Both notices share OkButton.
 */
namespace Tamo.Templates;

/// <summary>The popups that open over anything: the dialog, and the notices of a lost connection or a cancelled video.</summary>
internal static class SystemPopups
{
    // The game finds the dialog's parts by their names.
    public static void Dialog(SceneObject root)
    {
        var popup = new PopupFrame(root, null, Hue.Blue, 440, isSystem: true);
        popup.Title.Object.Name = "txt_Title";
        popup.Message(null, 48, 170).Object.Name = "txt_msg";

        var buttons = popup.Sheet.Row("Btn_group", popup.Foot, 256);
        // Children[0] is taken to be the button's label, here and on the next line. If TextButton
        // ever added another child before it, the name would land on the wrong object.
        buttons.TextButton("btn_red", null, Hue.Orange, 0, 244).Object.Children[0].Name = "txt_quit";
        buttons.TextButton("btn_green", null, Hue.Green, 0, 244).Object.Children[0].Name = "txt_cancel";
        popup.Attach(new SystemPopupWidget());
    }

    public static void ConnectionLost(SceneObject root)
    {
        var popup = new PopupFrame(root, "string_offline_title", Hue.Blue, 600, isSystem: true);
        popup.Sheet.Picture("Ui/offline", 0, 126).Moving(UiMotion.Sway);
        popup.Message("string_offline_dec", -40, 130);
        popup.Attach(new ConnectionLostPopupWidget { _okButton = OkButton(popup) });
    }

    /// <summary>
    /// Has two ways out, the OK button and the close button, where the notice of a lost connection
    /// passes its widget just the first.
    /// </summary>
    public static void AdCancelled(SceneObject root)
    {
        var popup = new PopupFrame(root, "string_ads_cancel_title", Hue.Blue, 540, isSystem: true);
        popup.Sheet.Picture("Ui/video", 0, 120, 2).Moving(UiMotion.Sway);
        popup.Message("string_ads_cancel_dec", -14, 130);
        popup.Attach(new CanceledAdsPopupWidget { _okButton = OkButton(popup), _closeButton = popup.CloseButton() });
    }

    private static UIModuleButton OkButton(PopupFrame popup) =>
        popup.Sheet.TextButton("Ok", "string_btn_ok", Hue.Green, popup.Foot, 280);
}
