/*
 * Adds the counters, the gauge and the gift box beneath a given parent. Both counters start from
 * the same pill and plus button, then hand their labels and button to a view component, which is
 * returned to the caller. Gauge instead returns a plain GiftGauge that holds the bar's rectangle
 * and label.
 */
namespace Tamo.Templates;

/// <summary>The jewel and life counters, and the gauge of the bonus gift.</summary>
internal static class Counters
{
    private static readonly Lettering Number = Lettering.Light(32);

    public static JewelView JewelCounter(this SceneObject parent, float x, float y)
    {
        var pill = Pill(parent, "Jewels", x, y);
        pill.Picture("Ui/jewel", -102, 2, 0.88f);
        return pill.Add(new JewelView { _valueText = pill.Value(Number, 8, 4, 124), _addButton = AddButton(pill) });
    }

    public static LifeView LifeCounter(this SceneObject parent, float x, float y)
    {
        var pill = Pill(parent, "Lives", x, y);
        var heart = pill.Picture("Ui/heart", -102, 0, 0.96f);
        // The number of lives hangs on the heart, so its position counts from the heart's centre.
        // The time and the "full" text take up much the same stretch of the pill and would overlap
        // if both were shown.
        return pill.Add(new LifeView
        {
            _valueText = heart.Value(Lettering.Light(38, Hue.Red), 0, 6, 64),
            _timeText = pill.Value(Number, 8, 4, 124),
            _fullLocalizationText = pill.Text("string_full", Number, 22, 4, 140),
            _addButton = AddButton(pill),
        });
    }

    public static GiftGauge Gauge(this SceneObject parent, float x, float y)
    {
        const float Rim = 8;
        var track = parent.Plate("Ui/gauge_track", x, y, GiftGauge.FullWidth + 2 * Rim, GiftGauge.Height + 2 * Rim);
        var bar = track.AddChild("Bar", Rim);
        // The bar is pinned to the track's left edge, one rim in, and starts with no width.
        // GiftGauge gets this rectangle, and the track is a rim larger on every side than the full
        // bar.
        var area = bar.Add(Rect.Pinned(new Vector2(0, 0.5f), 0, GiftGauge.Height));
        bar.Add(new Image { Sprite = Assets.Sprite("Sprite/Ui/gauge_fill") });
        return new GiftGauge(area, track.Value(Lettering.Light(26), 0, 2, 160));
    }

    /// <summary>The gift box, whose lid is the child "Lid".</summary>
    public static SceneObject GiftBox(this SceneObject parent, float x, float y, float scale)
    {
        var gift = parent.AddChild("Gift", x, y);
        gift.Picture("Ui/gift_box", scale: scale);
        gift.Picture("Ui/gift_lid", scale: scale).Named("Lid");
        return gift;
    }

    private static SceneObject Pill(SceneObject parent, string name, float x, float y) =>
        parent.Plate("Ui/pill", x, y, 230, 68).Named(name);

    /// <summary>
    /// At x 102 and 66 wide, the button reaches from 69 to 135, so it hangs 20 over the pill's
    /// right end at 115.
    /// </summary>
    private static UIModuleButton AddButton(SceneObject pill) => pill.PictureButton("Add", "Ui/plus", 102, 1, 66);
}
