/*
 * Shows one listing with its price and reports the player's choice through a callback. Both
 * buttons and the back key end in Modal.Close, which calls OnClosed once, so the callback gets a
 * single answer.
 */
namespace Tamo.StandIns;

/// <summary>Asks whether to buy a product, and says plainly that it costs nothing.</summary>
public sealed class PurchaseSheet : Modal
{
    private readonly Listing _listing;
    private readonly Action<bool> _answered;
    /// <summary>
    /// Stays false unless Buy is pressed, so Cancel and the back key both count as a refusal.
    /// </summary>
    private bool _isBought;

    internal PurchaseSheet(Listing listing, Action<bool> answered) => (_listing, _answered) = (listing, answered);

    protected override void Build(SceneObject panel)
    {
        panel.Frame("Test store", Hue.Purple, 620, 800);
        panel.Showcase(_listing.Picture, y: 195, size: 190);
        panel.Text("Product", _listing.Product.Title, Looks.Heading, y: 52, 500, 64);
        panel.Text("Price", _listing.Product.PriceText, Looks.Heading with { Size = 38 }, y: -4, 500, 50);
        panel.Picture("Ui/well", 0, -112, 500, 132)
            .Text("Notice", "This is only pretend.\nNo money is charged.", Looks.Body, y: 0, 460, 110);
        panel.TextButton("Cancel", Hue.Orange, -130, -270, 240, Close);
        panel.TextButton("Buy", Hue.Green, 130, -270, 240, () =>
        {
            // Must be set before Close, which reports the answer before it returns.
            _isBought = true;
            Close();
        });
    }

    protected override void OnClosed() => _answered(_isBought);
}
