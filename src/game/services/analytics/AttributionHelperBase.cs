/*
 * Forwards named events, consent and completed purchases to the attribution SDK through a client
 * made on first use. Init subscribes to later opt-outs, connects, and then applies the player's
 * current privacy choice, in that order.
 */
using Brimdash.Phone.Analytics;

namespace Brimdash.Game.Services.Analytics;

/// <summary>Wraps the install-attribution SDK, which hears of named events and of completed purchases.</summary>
public class AttributionHelperBase
{
    private AttributionClient? attributionInstance;

    /// <summary>
    /// Makes the client from the environment's API key on first use, and again if the held one no
    /// longer exists.
    /// </summary>
    private AttributionClient Client => attributionInstance.Exists()
        ? attributionInstance
        : attributionInstance = AttributionClient.Create(GlobalContext.Environment.AttributionApiKey);

    public virtual void Initialize() { }

    public virtual void Init()
    {
        EventCenter.RegisterEvent<OnOptOutEvent>(OptOut);
        Client.Connect();
        if (PrivacyHelper.Instance.IsOptOut) OptOut();
        else OptIn();
    }

    public virtual void LogEvent(string eventName) => Client.Record(eventName);

    public virtual void OptIn() => Client.HasConsent = true;

    public virtual void OptOut() => Client.HasConsent = false;

    /// <summary>Reports a completed purchase, unless it is a debug build's.</summary>
    public virtual void Transaction(OnIapEvent data)
    {
        // Attempt and every other state but Completed stop here, so a purchase under way is not
        // reported as revenue. The quantity sent is fixed at 1.
        if (GlobalContext.Environment.IsDebugBuild || data.state != IapState.Completed) return;
        Client.Record(new PurchaseReport(
            data.productId, data.currencyCode, 1, data.price, data.transactionId, data.receipt, data.signature));
    }
}
