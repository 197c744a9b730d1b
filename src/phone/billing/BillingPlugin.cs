/*
 * Plays the store for the game. Register has to come first, since ids that it was not given are
 * refused. Buy checks that the product is on sale, then whether it is owned, and otherwise opens a
 * sheet whose closing decides the outcome. Outcomes go back as named messages with a JSON body,
 * through Confirm or Fail.
 */
using System.Text.Json;

namespace Brimdash.Phone.Billing;

/// <summary>
/// The billing plug-in. No money changes hands, but what is bought is remembered in a file of the phone's, apart
/// from the game's data, so that it can be restored.
/// </summary>
internal sealed class BillingPlugin
{
    private readonly StoredList ledger = new("purchases.txt");
    private string[] consumables = [];
    private string[] registered = [];

    public NativeClass Describe() => Handset.Plugin("IapPlugin")
        .Offer("initBilling", Register)
        .Offer("buyProduct", Buy)
        .Offer("restore", Restore)
        .Offer("isProductOwned", IsOwned);

    private void Register(string consumableIds, string nonConsumableIds, string subscriptionIds)
    {
        // Each call replaces the earlier lists. Empty entries are dropped but spaces are kept, so
        // "a,,b" gives "a" and "b", while "a, b" gives "a" and " b".
        consumables = Split(consumableIds);
        registered = [.. consumables, .. Split(nonConsumableIds), .. Split(subscriptionIds)];

        static string[] Split(string ids) => ids.Split(',', StringSplitOptions.RemoveEmptyEntries);
    }

    private bool IsOwned(string id) => ledger.Read().Contains(id);

    /// <summary>
    /// Null when the network is down, the id is unregistered or the catalogue lacks it. Callers
    /// cannot tell these apart.
    /// </summary>
    private Product? OnSale(string id) => Network.IsReachable && registered.Contains(id) ? Product.Find(id) : null;

    private void Buy(string id)
    {
        // Availability is tested before ownership, so an owned product bought while offline is
        // reported as failed, not restored.
        if (OnSale(id) is not { } product) Fail("OnTransactionAttemptFailed", id, "The product is not available.");
        else if (IsOwned(id)) Confirm("OnTransactionRestored", product);
        else Offer(product);
    }

    private void Offer(Product product)
    {
        var sheet = new PurchaseSheet(product);
        Surface.Open(sheet, () =>
        {
            // The answer is tested before Remember runs, so a declined purchase never reaches the
            // ledger.
            if (!sheet.WasAccepted) Fail("OnTransactionCancelled", product.Id, "The purchase was cancelled.");
            else if (Remember(product.Id)) Confirm("OnTransactionComplete", product);
            else Fail("OnTransactionFailed", product.Id, "The purchase could not be recorded.");
        });
    }

    /// <summary>
    /// A consumable succeeds without being written, which lets it be bought again. For other
    /// products the union avoids a second entry, and the result of the write decides between
    /// complete and failed.
    /// </summary>
    private bool Remember(string id) => consumables.Contains(id) || ledger.Write(ledger.Read().Union([id]));

    /// <summary>Says whether the request was taken. Its outcome follows as a message.</summary>
    private bool Restore(string id)
    {
        // This refusal sends no message, so the return value is the game's only sign of it.
        if (OnSale(id) is not { } product) return false;
        if (IsOwned(id)) Confirm("OnTransactionRestored", product);
        else Fail("OnTransactionFailed", id, "There is no purchase to restore.");
        return true;
    }

    private static void Fail(string message, string id, string error) =>
        Handset.Tell(message, JsonSerializer.Serialize(new { SkuID = id, Error = error }));

    /// <summary>
    /// The property names become the JSON keys. Token and order id are new each time, so a restored
    /// purchase does not repeat those of its first confirmation.
    /// </summary>
    private static void Confirm(string message, Product product) => Handset.Tell(message, JsonSerializer.Serialize(new
    {
        SkuID = product.Id,
        PurchaseTime = Time.Clock.GetUtcNow().ToUnixTimeMilliseconds(),
        PurchaseToken = Guid.NewGuid().ToString("N"),
        Error = "",
        PriceLocalized = product.Price,
        PriceCurrencyCode = product.Currency,
        OrderID = $"SAMPLE-{Guid.NewGuid():N}",
        Signature = "",
        Receipt = "",
        IsSubscription = false,
    }));
}
