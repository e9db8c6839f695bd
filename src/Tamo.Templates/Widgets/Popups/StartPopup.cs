/*
 * Builds the popup shown before a level starts. Build sets out the goals, a row of booster slots
 * and the play button, then passes the containers and buttons to a GameStartPopupWidget. AddSlot
 * makes one slot for each entry of Boosters, with its lock, icons, marks and BoosterButton.
 */
namespace Tamo.Templates;

/// <summary>The level-start popup: goals, three booster slots and the play button.</summary>
internal static class StartPopup
{
    /// <summary>
    /// The order counts twice: it sets the slots from first to last, and the index of an entry
    /// names its icon, Item0 to Item2.
    /// </summary>
    private static readonly int[] Boosters = [ItemIds.Booster1, ItemIds.Booster2, ItemIds.Booster3];

    public static void Build(SceneObject root)
    {
        var popup = new PopupFrame(root, null, Hue.Blue, 800);
        var sheet = popup.Sheet;
        sheet.Text("string_goals", Lettering.Heading, 0, 292, 400);
        var goals = sheet.Plate("Ui/well", 0, 172, PopupFrame.InnerWidth, 176).GoalRow(22, 1.3f);

        sheet.Text("string_select_boosters", Lettering.Heading, 0, 36, 480);
        var boosters = sheet.Row("Boosters", -92, 168);
        foreach (var id in Boosters)
            AddSlot(boosters, id);

        var play = sheet.TextButton("Start", "string_btn_play", Hue.Green, popup.Foot);
        play.Object.Moving(UiMotion.Breathe);
        popup.Attach(new GameStartPopupWidget
        {
            SfxPopupOpen = eUIModuleSfxType.LEVEL_START_POPUP_OPEN,
            _playLevelText = popup.Title,
            _popupCloseButton = popup.CloseButton(),
            _startButton = play,
            _goalContainer = goals,
            _boosterButtonContainer = boosters,
        });
    }

    /// <summary>
    /// Each slot holds the icons of all the boosters, while its own id goes into the button's name
    /// and the lock's level. The plate is 132 * 1.12 = 147.84 wide, and the slot pictures on it use
    /// the same 1.12.
    /// </summary>
    private static void AddSlot(SceneObject row, int id)
    {
        const float Scale = 1.12f;
        var slot = row.Plate("Ui/slot", 0, 0, 132 * Scale, 132 * Scale);
        AddLock(slot, id);

        // Each picture brings a slot of its own, which covers the lock.
        var icons = slot.AddChild("Icons");
        foreach (var (i, booster) in Boosters.Index())
            icons.Picture("Ui/slot", scale: Scale).Named($"Item{i}").Picture(ItemPictures.Of(booster), 0, 2);

        var chosen = slot.Picture("Ui/slot_chosen", scale: Scale);
        chosen.Picture("Ui/check", 52, -48, 1.1f).Moving(UiMotion.Pop);
        // The badge, the check mark and the plus share the position (52, -48), so they are
        // alternatives for the widget to switch between.
        var (badge, count) = slot.Badge(52, -48);
        slot.Add(new BoosterButton
        {
            _boosterButton = slot.AsButton($"Booster{id}"),
            _iconContainer = icons,
            _selectMarking = chosen,
            _amountMarking = badge,
            _amountText = count,
            _addMarking = slot.Picture("Ui/plus", 52, -48, 1.1f),
        });
    }

    /// <summary>
    /// Reads the unlock level while the popup is built, so the game data must already hold this
    /// item. The label starts with no key because SetTextKey supplies both the key and the level to
    /// fill in.
    /// </summary>
    private static void AddLock(SceneObject slot, int id)
    {
        slot.Picture("Ui/lock", 0, 19, 0.76f);
        slot.Text(null, Lettering.Heading.Sized(22), 0, -21, 92)
            .SetTextKey("string_level_count", Global.GameDataMgr.GetItemData((uint)id).unlockLevel);
    }
}
