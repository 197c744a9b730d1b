/*
 * Carries one purchase step to listeners, built either from plain values or from a store plug-in's
 * JSON message. The message constructor reads the members that both platforms share, then lets
 * ReadAndroid or ReadIos fill in the rest under that platform's own member names. Fields that a
 * path does not fill keep their defaults. ToString writes the event back out as JSON.
 */
using System.Text.Json;

namespace Brimdash.Framework.Receivers;

/// <summary>How far a purchase got.</summary>
public enum IapState
{
    /// <summary>
    /// ToString writes the state as its number, 2 for Completed, so renumbering changes the text.
    /// </summary>
    None = 0,
    Attempt = 1,
    Completed = 2,
    Restored = 3,
    Cancelled = 4,
    Failed = 5,
    Update = 6,
}

/// <summary>A step of a store purchase. Its text form is JSON.</summary>
public sealed class OnIapEvent : IEventWithData
{
    public string productId = "";
    public long purchaseTime;
    public string token = "";
    public double price;
    public string currencyCode = "";
    public IapState state;
    public string orderID = "";
    public string receipt = "";
    public string signature = "";
    public string transactionId = "";
    public string error = "";

    /// <summary>The native message that it was made from.</summary>
    public string responseText = "";

    public string source = "";

    /// <summary>Only for a subscription.</summary>
    public SubscriptionData? subscriptionData;

    public OnIapEvent(string source, string productId, double price, string currencyCode, IapState state, string error)
    {
        (this.source, this.productId, this.price) = (source, productId, price);
        (this.currencyCode, this.state, this.error) = (currencyCode, state, error);
    }

    /// <summary>Reads a message of this device's store. Throws when it is not a JSON object of that shape.</summary>
    public OnIapEvent(string responseText, IapState state) : this(responseText, state, Device.Platform) { }

    public OnIapEvent(string responseText, IapState state, DevicePlatform platform)
    {
        (this.responseText, this.state, source) = (responseText, state, nameof(IapPluginReceiver));
        var payload = new NativePayload(responseText);
        productId = payload.Text("SkuID");
        purchaseTime = payload.Value<long>("PurchaseTime");
        // Has to be read before the platform part: ReadAndroid takes the subscription from it and
        // ReadIos copies it into token.
        receipt = payload.Text("Receipt");
        error = payload.Text("Error");
        // Every platform but Android takes the iOS branch.
        if (platform == DevicePlatform.Android) ReadAndroid(payload);
        else ReadIos(payload);
    }

    /// <summary>
    /// The event's data sits in public fields, which JsonSerializer leaves out unless IncludeFields
    /// is set.
    /// </summary>
    private static JsonSerializerOptions TextOptions => field ??= new() { IncludeFields = true };

    public override string ToString() => JsonSerializer.Serialize(this, TextOptions);

    private void ReadAndroid(NativePayload payload)
    {
        token = payload.Text("PurchaseToken");
        price = payload.Value<double>("PriceLocalized");
        currencyCode = payload.Text("PriceCurrencyCode");
        orderID = payload.Text("OrderID");
        signature = payload.Text("Signature");
        // A message without the flag reads as false, and subscriptionData stays null.
        if (payload.Value<bool>("IsSubscription")) subscriptionData = SubscriptionData.FromReceipt(receipt);
    }

    private void ReadIos(NativePayload payload)
    {
        token = receipt;
        price = payload.Value<double>("UnitPrice");
        currencyCode = payload.Text("CurrencyCode");
        transactionId = payload.Text("TransactionId");
    }
}
