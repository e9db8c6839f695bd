/*
 * Builds the three popups that belong to the lobby. Each method creates a PopupFrame, fills its
 * sheet and attaches a widget that receives the labels, buttons and toggles it works with. Texts
 * created with a null key start without wording and are handed to the widget. Settings makes its
 * two rows through Option.
 */
namespace Tamo.Templates;

/// <summary>The lobby's own popups: the bonus gift, the settings, and the end of the levels.</summary>
internal static class LobbyPopups
{
    public static void Gift(SceneObject root)
    {
        const float Pitch = 46;
        const uint Pieces = Constants.BONUS_REWARD_GET_CLEAR_COUNT;

        var popup = new PopupFrame(root, "string_bonusgift_title", Hue.Purple, 740);
        var sheet = popup.Sheet;
        sheet.Rays(0, 164, 0.85f);
        sheet.GiftBox(0, 168, 1.45f).Moving(UiMotion.Wiggle);

        // Each piece takes 46 of the width, and the extra 24 leaves 12 beyond the cells at either
        // end.
        var track = sheet.Plate("Ui/gauge_track", 0, 2, Pieces * Pitch + 24, 58);
        // Two layers with pieces at the same places. The faint one is added first and lies
        // beneath; the widget gets the filled one, so what it hides there shows as an empty piece.
        var (empty, filled) = (track.AddChild("Empty"), track.AddChild("Filled"));
        empty.Opacity = 0.16f;
        for (var i = 0; i < Pieces; i++)
        {
            // Centres the pieces on the track. With five pieces, i = 0 gives (0 - 2) * 46 = -92, i
            // = 2 gives 0 and i = 4 gives 92. Dividing by 2f keeps the half step that an even
            // count needs.
            var x = (i - (Pieces - 1) / 2f) * Pitch;
            empty.Picture("Ui/gauge_piece", x);
            filled.Picture("Ui/gauge_piece", x);
        }

        popup.Attach(new BonusGiftPopupWidget
        {
            _gaugeContainer = filled,
            _descText = popup.Message(null, -112, 130),
            _continueButton = sheet.TextButton("Continue", "string_btn_play", Hue.Green, popup.Foot),
            _closeButton = popup.CloseButton(),
        });
    }

    public static void Settings(SceneObject root)
    {
        var popup = new PopupFrame(root, "string_settings", Hue.Blue, 640);
        var sheet = popup.Sheet;
        popup.Attach(new SettingsPopupWidget
        {
            _bgmToggle = Option(sheet, "Music", "Ui/music", "string_music", 168),
            _SfxToggle = Option(sheet, "Sound", "Ui/sound", "string_sound", 38),
            _quitButton = sheet.TextButton("Quit", "string_btn_quit_game", Hue.Red, -112, 360, "Ui/exit"),
            _userIDText = sheet.Text(null, Lettering.Note, 0, -200, PopupFrame.InnerWidth),
            _versionText = sheet.Text(null, Lettering.Note, 0, -234, PopupFrame.InnerWidth),
            _closeButton = popup.CloseButton(),
        });
    }

    public static void ComingSoon(SceneObject root)
    {
        var popup = new PopupFrame(root, "stirng_btn_coming", Hue.Green, 720);
        var sheet = popup.Sheet;
        sheet.Rays(0, 156, 0.85f);
        sheet.AddMascot("happy", 0, 160);
        popup.Message("string_coming_dec", -104);
        popup.Attach(new ComingSoonPopupWidget
        {
            _txtStageInfo = sheet.Text(null, Lettering.Gold(54), 0, -2, PopupFrame.InnerWidth),
            _okButton = sheet.TextButton("Ok", "string_btn_ok", Hue.Green, popup.Foot, 280),
            _popupCloseButton = popup.CloseButton(),
        });
    }

    /// <summary>
    /// Builds one settings row and returns its UIModuleToggle. The row also carries the Toggle that
    /// holds the two looks of the switch, which lie at the same place as alternatives.
    /// </summary>
    private static UIModuleToggle Option(SceneObject sheet, string name, string symbol, string key, float y)
    {
        var row = sheet.Plate("Ui/card", 0, y, PopupFrame.InnerWidth, 118).Named(name);
        // The second Picture is called on the result of the first, so the symbol is a child of the
        // round plate and its position is relative to that plate.
        row.Picture("Ui/round_blue", -198, 2, 0.88f).Picture(symbol, 0, 3, 0.78f);
        row.Text(key, Lettering.Heading.Sized(40).AlignedLeft(), -26, 5, 220);
        row.Add(new Toggle
        {
            PressedScale = 0.98f,
            OnLook = row.Picture("Ui/switch_on", 174, 2),
            OffLook = row.Picture("Ui/switch_off", 174, 2),
        });
        return row.Add<UIModuleToggle>();
    }
}
