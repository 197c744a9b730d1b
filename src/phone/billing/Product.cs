/*
 * Describes a catalogue entry and looks one up by id.
 */
using System.Globalization;

namespace Brimdash.Phone.Billing;

/// <summary>A product as the store lists it, in content/Phone/Products.json.</summary>
internal sealed record Product(string Id, string Title, string Description, double Price, string Currency)
{
    /// <summary>
    /// The invariant culture keeps the decimal point: 1.5 in EUR reads "1.50 EUR".
    /// </summary>
    public string PriceText => $"{Price.ToString("0.00", CultureInfo.InvariantCulture)} {Currency}";

    /// <summary>
    /// Ids are case-sensitive, and the first match wins.
    /// </summary>
    public static Product? Find(string id) =>
        Content.Require<Product[]>("Phone/Products").FirstOrDefault(product => product.Id == id);
}
