/*
 * Follows the rating prompt to each of its ends and reads from the game's log what was opened: the
 * store page after a yes, a mail after a no with help accepted, and neither after a no and
 * "Later". PlayUntilAsked brings every test to the open prompt.
 */
namespace Brimdash.Journeys.Tests.Services;

public class RateMeTests
{
    [Fact]
    public void A_yes_opens_the_store_page_and_is_thanked()
    {
        using var installation = new Installation();
        using var game = PlayUntilAsked(installation);
        game.Do("tap Yes");
        // The thanks hold the menu back until they are tapped away.
        Assert.DoesNotContain("Play", game.AwaitButton("Ok").Buttons);

        game.Do("tap Ok");
        game.AwaitButton("Play");
        Assert.Matches(@"Opened http://\S+/store", game.Log);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("Later", false)]
    public void A_no_is_offered_help(string answer, bool opensMail)
    {
        using var installation = new Installation();
        using var game = PlayUntilAsked(installation);
        game.Do("tap No", "wait 0.5", $"tap {answer}");

        game.AwaitButton("Play");
        Assert.Equal(opensMail, game.Log.Contains("Opened mailto:"));
        Assert.DoesNotContain("/store", game.Log);
    }

    /// <summary>A first win is also a best score, which brings the count to the ten that the prompt waits for.</summary>
    private static RunningGame PlayUntilAsked(Installation installation)
    {
        // Written before the start, so that the game counts on from 9 and the one win makes ten.
        File.WriteAllText(Path.Combine(installation.DataFolder, "preferences.json"), """{"GameCounterKey":9}""");
        var game = installation.Start();
        game.WinThroughAds();
        game.Do("tap Next");
        game.AwaitButton("No");
        // The game is still running with the prompt open, and the caller has to dispose of it.
        return game;
    }
}
