/*
 * Builds the popups where the player gets lives, items or jewels. Each method lays out a
 * PopupFrame and attaches the widget that fills in amounts and prices and answers the buttons.
 * Items prepares a pack for each item on sale, while Jewels prepares a single hidden row as a
 * template for its products. Pack and ProductRow build those pieces and return the component that
 * the widget holds.
 */
namespace Tamo.Templates;

/// <summary>The popups that sell lives, boosters and hammers, and jewels.</summary>
internal static class ShopPopups
{
    /// <summary>
    /// Has to match the pictures Ui/jewels_1 to Ui/jewels_5, which ProductRow loads by number.
    /// </summary>
    private const int JewelGrades = 5;
    private const float RowHeight = 128;

    public static void Lives(SceneObject root)
    {
        var popup = new PopupFrame(root, "string_life_title", Hue.Red, 790);
        var sheet = popup.Sheet;
        sheet.Rays(0, 204, 0.8f);
        var heart = sheet.Picture("Ui/heart_large", 0, 200).Moving(UiMotion.Heartbeat);
        sheet.Text("string_next_life", Lettering.Heading.Sized(32), 0, 56, 400);
        var clock = sheet.Plate("Ui/pill", 0, -16, 240, 72);
        clock.Picture("Ui/clock", -100, 2, 1.4f);

        // Stands 120 above the foot, which leaves the foot itself to the watch button, so both can
        // be seen at once.
        var (refill, price) = sheet.PriceButton("Refill", "string_btn_refill", popup.Foot + 120);
        popup.Attach(new LifePopupWidget
        {
            _currentLifeCountText = heart.Value(Lettering.Light(88, Hue.Red), 0, 12, 140),
            _chargeLeftTimeText = clock.Value(Lettering.Light(38), 20, 4, 160),
            _refillByCoinButton = refill,
            _priceText = price,
            _chargeByAdsButton = sheet.TextButton("Watch", "string_btn_free_life", Hue.Orange, popup.Foot, 420, "Ui/video"),
            _closeButton = popup.CloseButton(),
        });
    }

    /// <summary>
    /// One popup serves all the items on sale. Their packs lie on the same spot, so the widget has
    /// to show one at a time, and the title, state text and price are labels it receives.
    /// </summary>
    public static void Items(SceneObject root)
    {
        var popup = new PopupFrame(root, null, Hue.Purple, 680);
        popup.Sheet.Rays(0, 126, 0.85f);
        var (buy, price) = popup.Sheet.PriceButton("Buy", "string_btn_buy", popup.Foot);
        popup.Attach(new BoosterBuyPopupWidget
        {
            _txtTitle = popup.Title,
            _txtState = popup.Message(null, -82, 130),
            _buyItemList = [.. BoosterBuyPopupWidget.ItemsOnSale.Select(id => Pack(popup.Sheet, id))],
            _buyButton = buy,
            _txtAmount = price,
            _popupCloseButton = popup.CloseButton(),
        });
    }

    public static void Jewels(SceneObject root)
    {
        var popup = new PopupFrame(root, "string_shop_title", Hue.Purple, 940);
        var list = popup.Sheet.AddChild("List", 0, -68);
        list.Add(new Rect(PopupFrame.InnerWidth + 20, 690));
        var content = list.AddChild("Content");
        // The view sits on the list, whose size is fixed, and moves the content inside it. The
        // content is pinned at (0.5, 1), the middle of the top edge, and starts with height 0
        // because the number of products is not known here.
        list.Add(new ScrollView { Content = content.Add(Rect.Pinned(new Vector2(0.5f, 1), PopupFrame.InnerWidth, 0)) });
        content.Add(new VerticalLayout { Spacing = 8, Padding = 6 });

        var jewels = popup.Sheet.JewelCounter(0, 336);
        // The counter comes with an add button; hiding it leaves the amount alone.
        jewels._addButton.Object.Hidden();
        popup.Attach(new CoinShopPopupWidget
        {
            _rowTemplate = ProductRow(content),
            _jewelView = jewels,
            _closeButton = popup.CloseButton(),
        });
    }

    /// <summary>
    /// Builds one item's pack: the picture, and a badge with the times sign at -18 and the count
    /// beside it at 13. The item id in the name keeps the stacked packs apart.
    /// </summary>
    private static BuyItem Pack(SceneObject sheet, int itemId)
    {
        var pack = sheet.Picture("Ui/slot", 0, 126, 1.7f).Named($"Pack{itemId}");
        pack.Picture(ItemPictures.Of(itemId), 0, 3, 1.5f).Moving(UiMotion.Sway);
        var tag = pack.Plate("Ui/badge", 92, -72, 104, 72);
        tag.Text("string_times", Lettering.Light(36, Hue.Red), -18, 3, 32);
        return pack.Add(new BuyItem { _txtCount = tag.Value(Lettering.Light(44, Hue.Red), 13, 4, 48) });
    }

    /// <summary>
    /// Builds the template row, which stays hidden because it stands for no product itself. Its
    /// heaps lie on one another in order of grade, so grade 1 is child 0 and grade 5 is child 4;
    /// the widget gets their container to choose from.
    /// </summary>
    private static IAPItem ProductRow(SceneObject content)
    {
        var row = content.Plate("Ui/card", 0, 0, PopupFrame.InnerWidth, RowHeight).Named("Product").Hidden();
        var heaps = row.AddChild("Heaps", -186, 4);
        for (var grade = 1; grade <= JewelGrades; grade++)
            heaps.Picture($"Ui/jewels_{grade}", scale: 0.92f);

        var buy = row.Button("Buy", Hue.Green, 152, 1, 190, 92);
        return row.Add(new IAPItem
        {
            _bigIconContainer = heaps,
            _valueText = row.Value(Lettering.Heading.Sized(48).AlignedLeft(), -28, 5, 160),
            _buyButton = buy,
            _priceText = buy.Object.Value(Lettering.Light(34, Hue.Green), 0, 8, 156),
        });
    }
}
