/*
 * Builds the popup for a cleared level and hands its parts to a GameClearPopupWidget. Build lays
 * out the frame, the picture area, the well with the jewels and the bonus gifts, and the gauge
 * with its box, then attaches the widget with references to them. The widget drives the gift box
 * through an Animator whose clips reach the box's children by name, so those names and the paths
 * in BoxStates must change together. Siblings added later are drawn over earlier ones, which makes
 * the order of the calls matter.
 */
namespace Tamo.Templates;

/// <summary>The popup of a cleared level: the cheering mascot, the reward, and the gauge with its gift box.</summary>
internal static class ClearPopup
{
    /// <summary>
    /// Cells made in advance for the bonus rewards. Each carries a picture for all of Rewards, so
    /// any cell can show any of them.
    /// </summary>
    private const int RewardCells = 4;

    private static readonly int[] Rewards =
        [ItemIds.Jewel, ItemIds.Booster1, ItemIds.Booster2, ItemIds.Booster3, ItemIds.SingleHammer, ItemIds.CrossHammer];

    /// <summary>
    /// The closed state puts back what the open one changes on the lid and the light. Opening runs
    /// in two steps: the gift shakes from 0.2 to 0.6, and at 0.6 the lid starts to rise, the light
    /// comes on and the sparks burst. "Light" and "Sparks" are children that Build adds to the box.
    /// </summary>
    private static readonly Dictionary<string, Clip> BoxStates = new()
    {
        [GameClearPopupWidget.BoxClosed] = Clip.Once(0.1f,
            Track.Y("Gift/Lid", (0, 0)), Track.Rotation("Gift/Lid", (0, 0)), Track.Active("Light", (0, false))),
        [GameClearPopupWidget.BoxOpen] = Clip.Once(1.1f,
            Track.Rotation("Gift", (0.2f, 0), (0.3f, 12), (0.4f, -12), (0.5f, 10), (0.6f, 0)),
            Track.Y("Gift/Lid", (0.6f, 0), (0.95f, 30, Ease.OutBack)),
            Track.Rotation("Gift/Lid", (0.6f, 0), (0.95f, -22, Ease.OutBack)),
            Track.Active("Light", (0, false), (0.6f, true)),
            Track.Emit("Sparks", 0.6f)),
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Sprites = ["Sprite/Ui/sparkle"],
        Burst = 16,
        Direction = (40, 140),
        Speed = (160, 380),
        Gravity = 420,
        Lifetime = (0.6f, 1),
        Scale = (0.5f, 1),
    };

    private static readonly ParticleStyle Confetti = new()
    {
        Sprites = ["Sprite/Effects/confetti"],
        Burst = 70,
        Direction = (15, 165),
        Speed = (350, 1100),
        Drag = 2.4f,
        Gravity = 330,
        Lifetime = (1.3f, 2.2f),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Scale = (0.7f, 1.2f),
        Tints = [Color.Hex(0xf0384a), Color.Hex(0xffcd2e), Color.Hex(0x62c832), Color.Hex(0xa650e8), Color.Hex(0x2fa4f5)],
    };

    public static void Build(SceneObject root)
    {
        // The title is null here because the widget receives popup.Title as its level text.
        var popup = new PopupFrame(root, null, Hue.Green, 900);
        var sheet = popup.Sheet;
        sheet.Rays(0, 236, 0.85f);
        // A festive pair that no one reads as a rating, as a pair of stars would be.
        sheet.Picture("Ui/balloons_red", -200, 240, 0.8f).Moving(UiMotion.Sway);
        sheet.Picture("Ui/balloons_green", 200, 240, 0.8f).Moving(UiMotion.Sway);
        sheet.AddMascot("happy", 0, 244);
        sheet.Text("string_level_clear", Lettering.Gold(56), 0, 92, PopupFrame.InnerWidth);

        var well = sheet.Plate("Ui/well", 0, -36, PopupFrame.InnerWidth, 156);
        var jewels = well.AddChild("Jewels");
        jewels.Picture("Ui/jewel", -62, 0, 1.15f);
        var gift = well.Row("Rewards", 10, 124);

        var gauge = sheet.Gauge(-56, -200);
        var box = sheet.AddChild("GiftBox", 160, -192);
        // Comes before the gift box so that the rays turn behind it.
        box.Picture("Ui/rays", scale: 0.6f).Named("Light").Moving(UiMotion.Turn);
        box.GiftBox(0, 0, 0.76f);
        box.AddChild("Sparks").Add(new ParticleEmitter(Sparks));

        var buttons = sheet.Row("Buttons", popup.Foot, 264);
        // The initializer builds parts as it goes, in the order written: "Double" joins the row
        // before "Next", so swapping those two entries also changes their order as children of the
        // row.
        popup.Attach(new GameClearPopupWidget
        {
            _playLevelText = popup.Title,
            _popupCloseButton = popup.CloseButton(),
            _doubleButton = buttons.TextButton("Double", "string_btn_double", Hue.Orange, 0, 256, "Ui/video"),
            _nextButton = buttons.TextButton("Next", "string_btn_next", Hue.Green, 0, 256),
            _goRewardCoin = jewels,
            _txtJewel = jewels.Value(Lettering.Light(72).AlignedLeft(), 110, 4, 200),
            _goRewardBonusGift = gift,
            _listBonusItem = [.. Enumerable.Range(0, RewardCells).Select(_ => RewardCell(gift))],
            _gauge = gauge,
            _aniBonusBox = box.Add(new Animator(BoxStates)),
        });
        // Plays by itself when enabled, unlike the sparks, which wait for the Emit track of the
        // box.
        sheet.AddChild("Confetti", 0, 240).Add(new ParticleEmitter(Confetti) { PlaysOnEnable = true });
    }

    /// <summary>
    /// Makes one hidden cell with the picture of each possible reward at the same spot. Each is
    /// named through BonusItem.IconName, so the naming rule stays in one place.
    /// </summary>
    private static BonusItem RewardCell(SceneObject row)
    {
        var cell = row.AddChild("Reward").Moving(UiMotion.Pop).Hidden();
        return cell.Add(new BonusItem
        {
            _listItem = [.. Rewards.Select(id => cell.Picture(ItemPictures.Of(id)).Named(BonusItem.IconName((uint)id)))],
            _txtCount = cell.Value(Lettering.Light(38), 0, -50, 112),
        });
    }
}
