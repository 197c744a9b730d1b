/*
 * Buys the removal of ads and checks that it lasts: over further wins, over a restart and, by way
 * of Restore, over the loss of the save files. AssertFreeOfAds judges the menu, and WinThroughAds
 * tells whether an interstitial still comes.
 */
namespace Brimdash.Journeys.Tests.Services;

public class NoAdsTests
{
    [Fact]
    public void The_purchase_ends_banners_and_interstitials_for_good()
    {
        using var installation = new Installation();
        using (var game = installation.Start())
        {
            // A cancelled purchase has to leave the banner in place.
            Assert.True(game.Do("menu", "tap No ads", "tap Cancel", "wait 0.5").ShowsAd);
            AssertFreeOfAds(game.Do("tap No ads", "tap Buy", "wait 0.5"));
            Assert.False(game.WinThroughAds());
            AssertFreeOfAds(game.Do("menu"));
        }

        using var restarted = installation.Start();
        AssertFreeOfAds(restarted.Do("menu", "wait 1"));
        Assert.False(restarted.WinThroughAds());
    }

    [Fact]
    public void Only_what_was_bought_is_restored_and_only_online()
    {
        string[] restore = ["menu", "tap Settings", "tap Restore", "wait 0.5"];
        using var installation = new Installation();
        using (var game = installation.Start())
        {
            Assert.Contains("Nothing restored", game.Do(restore).Texts);
            game.Do("tap Accept", "menu", "tap No ads", "tap Buy", "wait 0.5");
        }

        // A new installation on the same phone.
        foreach (var file in Directory.GetFiles(installation.DataFolder)) File.Delete(file);
        // GetFiles lists only the top folder, so the subfolders stay. The offline attempt comes
        // before the online one, which does restore the purchase.
        using (var offline = installation.Start("--server", "none"))
        {
            Assert.Contains("No connection", offline.Do(restore).Texts);
        }

        using var online = installation.Start();
        // The banner is back, which shows that the new installation knows nothing of the purchase
        // and that only the restore below takes it away.
        Assert.True(online.Do("menu", "wait 1").ShowsAd);
        Assert.Contains("Purchase restored", online.Do(restore).Texts);
        AssertFreeOfAds(online.Do("tap Accept", "menu"));
    }

    /// <summary>
    /// "Play" has to be there, or a screen other than the menu would pass for one without ads.
    /// </summary>
    private static void AssertFreeOfAds(Sight menu)
    {
        Assert.False(menu.ShowsAd);
        Assert.Contains("Play", menu.Buttons);
        Assert.DoesNotContain("No ads", menu.Buttons);
    }
}
