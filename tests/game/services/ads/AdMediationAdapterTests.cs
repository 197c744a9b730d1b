namespace Brimdash.Game.Tests.Services.Ads;

public class AdMediationAdapterTests
{
    /// <summary>The SDK may begin to collect as soon as it starts, so it must know the player's wish already.</summary>
    [Theory]
    [InlineData(false, "consent given")]
    [InlineData(true, "consent withheld")]
    public void The_sdk_hears_the_players_consent_before_it_starts(bool isOptOut, string consent) =>
        Sandbox.Run(ServicesRig.Online, engine =>
        {
            engine.StartFramework();
            PrivacyHelper.Instance.IsOptOut = isOptOut;
            LarkspanPlugin.InitAll();
            engine.Frames(3);

            var setUp = engine.Journal("ads").Where(entry => entry.StartsWith("consent") || entry.StartsWith("start"));
            Assert.Equal([consent, "start rewardedvideo", "start interstitial", "start banner"], setUp);
        });
}
