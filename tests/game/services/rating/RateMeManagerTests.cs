namespace Brimdash.Game.Tests.Services.Rating;

public class RateMeManagerTests
{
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
        Sandbox.Run(new TestSetup { DataFolder = folder.Path, Version = "2.6.0" }, engine =>
        {
            ServicesRig.Configure("GameConfig", "rateMeUpdateInitial", 2);
            ServicesRig.Configure("GameConfig", "rateMeUpdateInterval", 3);
            Assert.Equal([2, 5, 8], DueWithin(9));

            RateMeManager.Instance.ForceShow = true;
            Assert.Equal([1, 3], DueWithin(3));
        });
    }

    private static List<int> DueWithin(int games) => [.. Enumerable.Range(1, games).Where(_ =>
    {
        RateMeManager.Instance.UpdateRateMeCount();
        return RateMeManager.Instance.CanShowRateMe();
    })];
}
