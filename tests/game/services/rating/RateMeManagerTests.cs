/*
 * Checks when the rating prompt falls due and what closing its dialogue sets off. The schedule
 * tests count games through DueWithin without starting the game, while the dialogue test plays a
 * real win.
 */
using static Brimdash.Game.Tests.UI.FlowRig;

namespace Brimdash.Game.Tests.Services.Rating;

public class RateMeManagerTests
{
    /// <summary>
    /// With 4 and 10 the prompt is due at 4, 14 and 24 of 25 games. An interval of zero or less
    /// leaves just the first.
    /// </summary>
    [Theory]
    [InlineData(4, 10, new[] { 4, 14, 24 })]
    [InlineData(4, 0, new[] { 4 })]
    [InlineData(4, -5, new[] { 4 })]
    public void The_prompt_is_due_first_at_one_count_and_then_at_intervals(int initial, int interval, int[] due) =>
        Sandbox.Run(engine =>
        {
            ServicesRig.Configure("GameConfig", "rateMeInitial", initial);
            ServicesRig.Configure("GameConfig", "rateMeInterval", interval);
            Assert.Equal(due, DueWithin(25));
        });

    [Fact]
    public void A_rating_silences_the_prompt_until_an_update_which_has_its_own_counts()
    {
        using var folder = new TempFolder();
        Sandbox.Run(new TestSetup { DataFolder = folder.Path }, engine =>
        {
            Preferences.Set("IsDoneRatingApp", 1);
            Assert.Empty(DueWithin(25));
        });
        // The same folder keeps the saved rating, so only the version differs.
        Sandbox.Run(new TestSetup { DataFolder = folder.Path, Version = "2.6.0" }, engine =>
        {
            ServicesRig.Configure("GameConfig", "rateMeUpdateInitial", 2);
            ServicesRig.Configure("GameConfig", "rateMeUpdateInterval", 3);
            Assert.Equal([2, 5, 8], DueWithin(9));

            // Nine games are counted, so 2, 5, 8 would go on at 11, the second of these three. The
            // forced prompt comes at the first instead, and the next follows two games later.
            RateMeManager.Instance.ForceShow = true;
            Assert.Equal([1, 3], DueWithin(3));
        });
    }

    /// <summary>The debug menu opens a dialogue of its own, which may come over the one that ends a run.</summary>
    [Fact]
    public void Each_dialogue_ends_with_its_own_callback() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        engine.Win();
        RateMeManager.Instance.ForceShow = true;
        engine.Tap("Next");
        engine.Seconds(2);
        RateMeManager.Instance.ShowRateMe(null);
        engine.Frames();
        Assert.Equal(2, CanvasQuery.Find("Yes").Count);

        // These taps answer the dialogue opened with null, so the win's own dialogue stays and the
        // state does not move.
        engine.Tap("No");
        engine.Seconds(0.5);
        engine.Tap("Later");
        engine.Seconds(1);
        Assert.Equal(GameState.GameComplete, State);
        Assert.Single(CanvasQuery.Find("Yes"));

        engine.Tap("Close");
        engine.Until(() => State == GameState.Menu, seconds: 1);
    });

    /// <summary>
    /// The filter has a side effect: it counts a game before it asks. Results are positions within
    /// this call, starting at 1, not totals.
    /// </summary>
    private static List<int> DueWithin(int games) => [.. Enumerable.Range(1, games).Where(_ =>
    {
        RateMeManager.Instance.UpdateRateMeCount();
        return RateMeManager.Instance.CanShowRateMe();
    })];
}
