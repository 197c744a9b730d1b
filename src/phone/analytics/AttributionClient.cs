namespace Brimdash.Phone.Analytics;

/// <summary>A completed purchase, as the attribution service wants to hear of it.</summary>
public sealed record PurchaseReport(
    string? ProductId,
    string? CurrencyCode,
    int Quantity,
    double UnitPrice,
    string? TransactionId,
    string? Receipt,
    string? Signature);

/// <summary>
/// The install-attribution SDK. It keeps a journal of what it is told while it is connected and has the player's
/// consent, which it does not presume.
/// </summary>
public sealed class AttributionClient(string? apiKey) : Component
{
    private static readonly Journal Journal = new("attribution");

    private bool isConnected;

    public bool HasConsent
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Note("session");
        }
    }

    /// <summary>Makes a client on an object of its own, which outlives scene loads.</summary>
    public static AttributionClient Create(string? apiKey)
    {
        var holder = new SceneObject("Attribution");
        holder.KeepAcrossScenes();
        return holder.Add(new AttributionClient(apiKey));
    }

    public void Connect()
    {
        isConnected = !string.IsNullOrEmpty(apiKey);
        if (isConnected) Note("session");
        else Log.Warning("The attribution client has no API key, and stays unconnected.");
    }

    public void Record(string eventName) => Note($"event {eventName}");

    /// <summary>The receipt and its signature prove ownership, so they stay out of the journal.</summary>
    public void Record(PurchaseReport purchase) => Note(FormattableString.Invariant(
        $"purchase {purchase.Quantity} x {purchase.ProductId} at {purchase.UnitPrice} {purchase.CurrencyCode}"));

    private void Note(string what)
    {
        if (isConnected && HasConsent) Journal.Note(what);
    }
}
