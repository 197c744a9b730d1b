/*
 * Presents a product with its price and a buy and a cancel button. The sheet records nothing
 * itself: BillingPlugin opens it and reads WasAccepted once it has closed.
 */
namespace Brimdash.Phone.Billing;

/// <summary>Asks whether to buy a product, and says plainly that nothing is paid.</summary>
internal sealed class PurchaseSheet(Product product) : Sheet
{
    /// <summary>
    /// Stays false unless Accept runs, so closing the sheet in another way counts as a refusal.
    /// </summary>
    public bool WasAccepted { get; private set; }

    protected override string Title => Look.Say("purchase.title");

    protected override SceneObject[] Parts() =>
    [
        Ui.Box(
            Ui.Picture(Look.Violet, 48).Sized(200).Left().Holding(Look.Icon("bag", Color.White).Inset(42)),
            Look.Text(product.Title, 56, Look.Ink, TextAlign.Left).FillWidth(240, 260).Tall(76).Top(8),
            Look.Text(product.PriceText, 48, Look.Violet, TextAlign.Right).Sized(250, 76).Right().Top(8),
            Look.Text(product.Description, 38, Look.FaintInk, TextAlign.TopLeft).FillWidth(240, 0).FillHeight(92, 0))
            .Tall(200),
        Look.Note("info", Look.Amber, Look.Say("purchase.free")),
        Look.Button("Buy", Look.Say("purchase.buy"), Look.Green, Accept),
        Look.Button("Cancel", Look.Say("purchase.cancel"), Look.Mist, Close),
    ];

    private void Accept()
    {
        // Set before closing, because the callback that follows the close reads it.
        WasAccepted = true;
        Close();
    }
}
