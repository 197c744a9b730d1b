/*
 * Drives a failed restore and then a failed purchase through the same IapManager, so that anything
 * the first leaves behind would show in the second.
 */
using Brimdash.Game.Tests.UI;

namespace Brimdash.Game.Tests.Services.Purchases;

public class IapManagerTests
{
    [Fact]
    public void A_refused_restore_offers_help_and_does_not_colour_the_next_failure() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        IapManager.Instance.RestoreNoAds();
        engine.Frames();
        Assert.Contains("Nothing restored", CanvasQuery.Texts());
        engine.Tap("Get help");
        engine.Frames();
        Assert.Equal("mailto", Assert.Single(engine.System.Opened).Scheme);

        // The title must now be that of a purchase, not of the restore.
        IapManager.Instance.StartBuyNoAds();
        engine.Frames(2);
        Assert.Contains("Purchase failed", CanvasQuery.Texts());
        Assert.False(IapManager.Instance.IsPremium);
    });
}
