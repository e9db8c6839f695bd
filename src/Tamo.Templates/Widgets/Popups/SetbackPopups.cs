/*
 * Builds the popups for running out of moves, giving up and failing a level. All three follow one
 * pattern: a PopupFrame, a picture, a message, and a widget that gets the buttons. GiveUp and
 * Failed pass a null title, since their widgets take popup.Title for the level text, and place a
 * heading of their own on the sheet instead.
 */
namespace Tamo.Templates;

/// <summary>The popups of a level that goes badly: out of moves, giving up, and failure.</summary>
internal static class SetbackPopups
{
    public static void Continue(SceneObject root)
    {
        var popup = new PopupFrame(root, "string_out_of_moves", Hue.Purple, 660);
        var sheet = popup.Sheet;
        sheet.Rays(0, 116, 0.85f);
        // The number of moves is added to the medal as a child, so it breathes along with it.
        var medal = sheet.Picture("Ui/medal", 0, 116, 1.3f).Moving(UiMotion.Breathe);

        var (buy, price) = sheet.PriceButton("Buy", "string_btn_play_on", popup.Foot);
        // The price is read once, while the popup is built, and the label is not passed to the
        // widget. The buy and the watch button both stand at popup.Foot, so they would overlap if
        // shown together.
        price.Text = $"{JewelSpending.FindGoods(JewelGoodsIds.Moves).jewelPrice}";
        popup.Attach(new ContinuePopupWidget
        {
            _moveNumText = medal.Value(Lettering.Light(92, Hue.Blue), -2, 6, 150),
            _txtDesc = popup.Message(null, -76),
            _buyButton = buy,
            _adsButton = sheet.TextButton("Watch", "string_btn_watch", Hue.Orange, popup.Foot, 420, "Ui/video"),
            _popupCloseButton = popup.CloseButton(),
        });
    }

    public static void GiveUp(SceneObject root)
    {
        var popup = new PopupFrame(root, null, Hue.Red, 680);
        popup.Sheet.Picture("Ui/heart_broken", 0, 150).Moving(UiMotion.Sway);
        popup.Sheet.Text("string_giveup_title", Lettering.Heading.Sized(44), 0, -4, PopupFrame.InnerWidth);
        popup.Message("string_giveup_dec", -90);
        popup.Attach(new GiveupPopupWidget
        {
            _playLevelText = popup.Title,
            _quitButton = popup.Sheet.TextButton("GiveUp", "string_btn_giveup", Hue.Red, popup.Foot),
            _popupCloseButton = popup.CloseButton(),
        });
    }

    public static void Failed(SceneObject root)
    {
        var popup = new PopupFrame(root, null, Hue.Purple, 700);
        popup.Sheet.AddMascot("sad", 0, 156);
        popup.Sheet.Text("string_level_failed", Lettering.Heading.Sized(48), 0, -10, PopupFrame.InnerWidth);
        popup.Message("string_level_failed_dec", -98);
        popup.Attach(new GameFailedPopupWidget
        {
            _playLevelText = popup.Title,
            _retryButton = popup.Sheet.TextButton("Retry", "string_btn_retry", Hue.Green, popup.Foot),
            _popupCloseButton = popup.CloseButton(),
        });
    }
}
