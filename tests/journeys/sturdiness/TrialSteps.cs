namespace Brimdash.Journeys.Tests.Sturdiness;

/// <summary>What every trial asks of the game afterwards.</summary>
internal static class TrialSteps
{
    /// <summary>Shortly before a midnight of the spring event.</summary>
    public static DateTimeOffset InSpecialEvent { get; } = new(2026, 4, 9, 23, 50, 0, TimeSpan.Zero);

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
