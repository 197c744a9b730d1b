namespace Brimdash.Journeys.Tests.Meta;

/// <summary>Steps through the store and the events.</summary>
internal static class MetaSteps
{
    extension(Sight sight)
    {
        /// <summary>The name on the new-skin popup.</summary>
        public string NewSkin => sight.Texts.SkipWhile(text => text != "New skin!").ElementAt(1);

        /// <summary>The sum of the counters on the store's tabs.</summary>
        public int SkinsOwned => sight.Texts.Where(text => text is [_, '/', '8']).Sum(text => text[0] - '0');
    }

    extension(RunningGame game)
    {
        /// <summary>Drags sideways, at a height and between places that are fractions of the screen.</summary>
        public Sight Swipe(double y, double from, double to) => game.Do(
            FormattableString.Invariant($"press {from} {y}"),
            FormattableString.Invariant($"move {(from + to) / 2} {y}"),
            FormattableString.Invariant($"move {to} {y}"),
            "wait 0.1",
            "release",
            "wait 1");

        /// <summary>Starts an infinite run with that button, runs for a while, crashes, and declines the revive.</summary>
        public Sight RunInfinite(string button)
        {
            game.Do($"tap {button}");
            Assert.Equal("Infinite", game.WatchVideo().Type);
            game.Do("run well 35", "run straight");
            game.AwaitButton("Restart");
            if (game.Do("wait 0.5").AnnouncesAd) game.SitOutInterstitial();
            game.Do("tap Restart");
            game.Await(sight => sight.State == "Menu");
            return game.Do("wait 0.5");
        }
    }
}
