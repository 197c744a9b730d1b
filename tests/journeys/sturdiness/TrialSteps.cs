namespace Brimdash.Journeys.Tests.Sturdiness;

/// <summary>What every trial asks of the game afterwards.</summary>
internal static class TrialSteps
{
    extension(RunningGame game)
    {
        /// <summary>Gets to the main menu, starts a run from it, and sees the runner run.</summary>
        public Sight ProvePlayable()
        {
            var sight = game.Do("menu", "tap Play", "run well 6");
            Assert.True(sight.LastRun!.Seconds > 0);
            return sight;
        }

        /// <summary>Plays a level that the pilot always wins, and returns to the main menu.</summary>
        public Sight WinLevel()
        {
            Assert.Equal("GameComplete", game.Do("menu", "tap Play", "run well").State);
            return game.Do("menu");
        }
    }
}
