/*
 * Checks with repeated taps at fixed places that the reward is doubled once and the run ended
 * once.
 */
namespace Brimdash.Journeys.Tests.Flow;

public class WinScreenTests
{
    /// <summary>
    /// Raw touches are used because a tap by name stops the script once the button is gone.
    /// </summary>
    private static readonly string[] TapOnDouble = ["press 0.5 0.79", "release", "wait 0.1"];
    private static readonly string[] TapOnNext = ["press 0.5 0.875", "release", "wait 0.1"];

    [Fact]
    public void An_impatient_finger_doubles_the_gems_once_and_ends_the_run_once()
    {
        using var me = new Installation();
        using var game = me.Start();
        game.WinThroughAds();
        var won = game.See();

        game.Do(TapOnDouble);
        game.WatchVideo();
        var doubled = game.Do([.. TapOnDouble, "wait 1"]);
        // The first 50 is already in won.Gems, so doubling adds just 50 more.
        Assert.Equal(won.Gems + 50, doubled.Gems);
        Assert.DoesNotContain("Close", doubled.Buttons);

        game.Do([.. TapOnNext, .. TapOnNext, .. TapOnNext]);
        game.AwaitButton("Play");
        var next = game.Do("tap Play", "wait 3");
        Assert.Equal(("Game", 2, doubled.Gems), (next.State, next.Level, next.Gems));
    }
}
