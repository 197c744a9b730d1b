namespace Brimdash.Journeys.Tests.Support;

/// <summary>Steps through the phone's ads.</summary>
public static class AdSteps
{
    extension(Sight sight)
    {
        /// <summary>Whether an ad of any kind is on show, the banner included.</summary>
        public bool ShowsAd => sight.Texts.Contains("Sample ad");

        public bool AnnouncesAd => sight.Texts.Contains("Commercial Break");
    }

    extension(RunningGame game)
    {
        /// <summary>Watches the video that has just been asked for to its end, and closes it.</summary>
        public Sight WatchVideo() => game.Do("wait 5.2", "tap Close", "wait 0.2");

        /// <summary>Sits out the interstitial that is being announced, and closes it.</summary>
        public Sight SitOutInterstitial()
        {
            game.AwaitButton("Continue");
            return game.Do("tap Close", "wait 0.2");
        }

        /// <summary>Wins the next level and gets to its results. Says whether an interstitial came first.</summary>
        public bool WinThroughAds()
        {
            var isAnnounced = game.Do("menu", "tap Play", "run well", "wait 0.5").AnnouncesAd;
            if (isAnnounced) game.SitOutInterstitial();
            game.AwaitButton("Next");
            return isAnnounced;
        }
    }
}
