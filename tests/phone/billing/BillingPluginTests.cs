/*
 * Plays through purchases in the billing plug-in and reads the results from the messages sent to
 * PhoneRig. OpenStore starts the phone and registers the products, and Buy opens the purchase
 * sheet and taps an answer. Rig.Take accepts exactly one waiting message and clears it, so a step
 * that sends none or two fails there.
 */
namespace Brimdash.Phone.Tests.Billing;

public class BillingPluginTests
{
    private const string NoAds = "example.torvane.brimdash.noads";
    private const string Lives = "example.torvane.brimdash.lives";

    [Fact]
    public void What_is_bought_is_restored_after_a_restart_unless_it_is_used_up()
    {
        using var folder = new TempFolder();
        var setup = PhoneRig.Online with { DataFolder = folder.Path };
        Sandbox.Run(setup, engine =>
        {
            var (rig, store) = OpenStore(engine);
            Buy(engine, store, NoAds, "Buy");
            var receipt = rig.Take("OnTransactionComplete");
            Assert.Equal((NoAds, 3.49), ((string?)receipt["SkuID"], (double)receipt["PriceLocalized"]!));
            Buy(engine, store, Lives, "Buy");
            rig.Take("OnTransactionComplete");
        });
        Sandbox.Run(setup, engine =>
        {
            var (rig, store) = OpenStore(engine);
            // Lives was bought in the first run, yet it does not count as owned, unlike NoAds.
            Assert.False(store.Call<bool>("isProductOwned", Lives));
            Assert.True(store.Call<bool>("restore", NoAds));
            engine.Frames();
            rig.Take("OnTransactionRestored");

            // Buying an owned product again is answered as a restore, with no sheet to tap, which
            // is why the Buy helper is not used.
            store.Call("buyProduct", NoAds);
            engine.Frames();
            rig.Take("OnTransactionRestored");
        });
    }

    [Fact]
    public void A_cancelled_or_unrecorded_purchase_leaves_nothing_to_restore() => Sandbox.Run(PhoneRig.Online, engine =>
    {
        var (rig, store) = OpenStore(engine);
        // A directory with the name of the purchase file makes recording fail, so even an accepted
        // purchase must end as failed.
        Directory.CreateDirectory(Path.Combine(Handset.Folder, "purchases.txt"));
        Buy(engine, store, NoAds, "Cancel");
        rig.Take("OnTransactionCancelled");
        Buy(engine, store, NoAds, "Buy");
        rig.Take("OnTransactionFailed");

        // True means only that the request was taken; the outcome follows as a message.
        Assert.True(store.Call<bool>("restore", NoAds));
        engine.Frames();
        rig.Take("OnTransactionFailed");
    });

    [Fact]
    public void Offline_the_store_refuses() => Sandbox.Run(engine =>
    {
        var (rig, store) = OpenStore(engine);
        Assert.False(store.Call<bool>("restore", NoAds));
        store.Call("buyProduct", NoAds);
        engine.Frames();
        rig.Take("OnTransactionAttemptFailed");
    });

    private static (PhoneRig, NativeClass) OpenStore(TestEngine engine)
    {
        var rig = PhoneRig.Start(engine);
        var store = PhoneRig.Plugin("IapPlugin");
        // Position matters: Lives, passed first, is not owned after a restart, while NoAds, passed
        // second, can be restored.
        store.Call("initBilling", Lives, NoAds, "");
        return (rig, store);
    }

    private static void Buy(TestEngine engine, NativeClass store, string product, string answer)
    {
        store.Call("buyProduct", product);
        engine.Seconds(0.3);
        Assert.Contains(CanvasQuery.Texts(), text => text.Contains("no money changes hands"));
        engine.Tap(answer);
        engine.Frames();
    }
}
