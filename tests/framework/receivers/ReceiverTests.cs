/*
 * Tests the receivers that turn messages from the native side into events. Bridge.Tell addresses a
 * method by name on the object called GlobalContext.ReceiverName, so the tests boot the game and
 * add the receiver to ReceiverAnchor before telling it anything. Heard.Events collects what is
 * published, and the lists are read after a frame has run. The purchase record is also tested
 * alone, since its meaning depends on the store.
 */
namespace Brimdash.Framework.Tests.Receivers;

public class ReceiverTests
{
    /// <summary>
    /// PriceLocalized and UnitPrice differ so that the price shows which field was read. Extra is a
    /// field that must do no harm.
    /// </summary>
    private const string Purchase = """
        {"SkuID":"noads","PurchaseTime":1780000000000,"PurchaseToken":"t","PriceLocalized":2.99,"UnitPrice":3,
         "PriceCurrencyCode":"EUR","OrderID":"o","Signature":"s","TransactionId":"x","Extra":[],
         "IsSubscription":true,"Receipt":"{\"acknowledged\":true,\"autoRenewing\":true}"}
        """;

    [Fact]
    public void EachStoreMessageBecomesOneEventAndABrokenOneNone() => Sandbox.Run(engine =>
    {
        Installation.Boot(engine);
        GlobalContext.Instance.ReceiverAnchor.Add<IapPluginReceiver>();
        var purchases = Heard.Events<OnIapEvent>();

        Bridge.Tell(GlobalContext.ReceiverName, "OnTransactionComplete", "not JSON");
        // Both Failed and AttemptFailed end as Failed, so six messages give five different states.
        foreach (var step in new[] { "Complete", "Restored", "Cancelled", "Failed", "AttemptFailed", "Update" })
        {
            Bridge.Tell(GlobalContext.ReceiverName, "OnTransaction" + step, "{}");
        }

        engine.Frames();

        var states = string.Join(' ', purchases.Select(purchase => purchase.state));
        Assert.Equal("Completed Restored Cancelled Failed Failed Update", states);
        // The text that isn't JSON throws in the receiver and publishes nothing; the six messages
        // after it still arrive.
        Assert.Single(engine.Uncaught);
        engine.Uncaught.Clear();
    });

    [Fact]
    public void EachStoreHasItsOwnFormat()
    {
        var android = new OnIapEvent(Purchase, IapState.Completed);
        // With no platform given the price is PriceLocalized, and the transaction id stays empty
        // although the record has one.
        Assert.Equal(
            ("noads", 1780000000000, "t", 2.99, "EUR", "o", "s", ""),
            (android.productId, android.purchaseTime, android.token, android.price, android.currencyCode,
                android.orderID, android.signature, android.transactionId));
        // The flags come back in three types: a number, text and a bool.
        Assert.Equal(new SubscriptionData(1, "true", true), android.subscriptionData);
        Assert.Equal("noads", PlainJson.ParseObject(android.ToString())["productId"]);

        var ios = new OnIapEvent(Purchase, IapState.Completed, DevicePlatform.IOS);
        // Here the receipt serves as the token and UnitPrice as the price. The signature is left
        // empty, and there is no subscription data even though IsSubscription is true.
        Assert.Equal((ios.receipt, 3.0, "", "x"), (ios.token, ios.price, ios.signature, ios.transactionId));
        Assert.Null(ios.subscriptionData);
    }

    [Fact]
    public void ShareAndPermissionMessagesCarryTheirAnswers() => Sandbox.Run(engine =>
    {
        Installation.Boot(engine);
        GlobalContext.Instance.ReceiverAnchor.Add<ShareScreenReceiver>();
        GlobalContext.Instance.ReceiverAnchor.Add<PermissionReceiver>();
        var shares = Heard.Events<ShareScreenEvent>();
        var permissions = Heard.Events<OnStoragePermissionGrantedEvent>();

        Bridge.Tell(GlobalContext.ReceiverName, "OnShareScreenComplete", """{"Method":"mail","Completed":true}""");
        // The answer is matched by case: "TRUE" counts as a refusal, though it still publishes an
        // event.
        foreach (var answer in new[] { "1", "true", "TRUE" })
        {
            Bridge.Tell(GlobalContext.ReceiverName, "OnStoragePermissionGranted", answer);
        }

        engine.Frames();

        Assert.Equal(("mail", true), (shares.Single().method, shares[0].completed));
        Assert.Equal([true, true, false], permissions.Select(permission => permission.isSuccess));
    });
}
