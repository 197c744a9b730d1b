/*
 * Checks the purchase helper at its two borders: what it asks of the native billing plugin, and
 * what it makes of the messages and JSON that come back. A NativeClass registered with Bridge
 * plays the plugin, so each engine test registers it before calling the helper. Bridge.Tell plays
 * the opposite direction, from the plugin to the game.
 */
using System.Text.Json;

namespace Brimdash.Game.Tests.Services.Purchases;

public class IapHelperTests
{
    [Fact]
    public void The_end_of_an_update_drops_the_subscriptions_that_are_no_longer_owned() => Sandbox.Run(engine =>
    {
        engine.StartFramework();
        Bridge.Register(new NativeClass("example.torvane.plugins.IapPlugin")
            .Offer("initBilling", (string _, string _, string _) => { })
            .Offer("isProductOwned", (string id) => id != "lapsed"));
        Dictionary<string, IapHelper.SubscriptionInfo> held = [];
        IapHelper.Instance.updateSubscriptionsCallback = subscriptions => held = subscriptions;
        IapHelper.Instance.Init("", "", "gold,lapsed");

        // Only "gold" passes both tests. "lapsed" is in the list given to Init but the plugin
        // denies owning it, while "unlisted" and the empty id count as owned but are not in that
        // list.
        foreach (var id in new[] { "gold", "lapsed", "unlisted", "" })
        {
            Bridge.Tell("LarkspanReceiver", "OnTransactionUpdate", $$"""{"SkuID":"{{id}}","PurchaseTime":86400000}""");
        }

        engine.Frames();
        Assert.Equal("gold", Assert.Single(held).Key);
        // 86400000 milliseconds are one day, hence 2 January 1970.
        Assert.Equal("""{"purchaseUtcDateTime":"1970-01-02T00:00:00Z","autoRenewing":false}""", held["gold"].ToString());
    });

    [Fact]
    public void A_purchase_is_reported_as_tried_before_the_store_is_asked() => Sandbox.Run(ServicesRig.Online, engine =>
    {
        engine.StartPlugins();
        List<string> heard = [];
        EventCenter.RegisterEvent<OnIapEvent>(purchase => heard.Add($"{purchase.state} {purchase.productId}"));
        Bridge.Register(new NativeClass("example.torvane.plugins.IapPlugin")
            .Offer("buyProduct", (string id) => heard.Add($"store asked for {id}")));
        IapHelper.Instance.BuyProduct("gold", "shop");

        // The event handler and the plugin write to the same list, so its order proves which came
        // first.
        Assert.Equal(["Attempt gold", "store asked for gold"], heard);
        Assert.Equal(["event purchase_start"], engine.Journal("mobile-suite"));
        Assert.Contains("event purchase_start", engine.Journal("attribution"));
    });

    [Fact]
    public void A_response_reads_null_as_empty_except_in_its_token()
    {
        // SkuID is absent and Receipt is null, yet both read as empty.
        var response = JsonSerializer.Deserialize<PurchaseResponse>("""{"OrderID":"7","Receipt":null,"Token":null}""")!;
        Assert.Equal(("7", "", "", null), (response.OrderID, response.SkuID, response.Receipt, response.Token));
    }
}
