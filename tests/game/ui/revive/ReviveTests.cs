/*
 * Follows the ring of the revive offer from a crash to its end, reading the fill of the one radial
 * picture under "Countdown".
 */
using Brimdash.Game.Tests.Services;
using static Brimdash.Game.Tests.UI.FlowRig;

namespace Brimdash.Game.Tests.UI.Revive;

public class ReviveTests
{
    /// <summary>The ring's fill, over its track.</summary>
    private static Picture Ring => SceneDirector.AllObjects().Single(thing => thing.IsLive && thing.Name == "Countdown")
        .AllBelow<Picture>().Single(picture => picture.FillKind == FillKind.Radial);

    [Fact]
    public void The_ring_empties_evenly_over_the_four_seconds_of_the_offer() => Sandbox.Run(ServicesRig.Online, engine =>
    {
        engine.StartGame();
        IapManager.Instance.IsPremium = true;
        engine.RunLevel();
        engine.Crash();
        // Crash itself runs 0.9 seconds, so the ring starts here at 0.775.
        Assert.Equal(1 - (0.9 / 4), Ring.Filled, tolerance: 0.02);
        // The waits add up to 2 and then 3 seconds, which leave a half and a quarter.
        foreach (var (wait, filled) in new[] { (1.1, 0.5), (1.0, 0.25) })
        {
            engine.Seconds(wait);
            Assert.Equal(filled, Ring.Filled, tolerance: 0.02);
            Assert.False(Shows("Restart"));
        }

        // Now 4.1 seconds have passed, just over the limit.
        engine.Seconds(1.1);
        Assert.Equal(0, Ring.Filled);
        Assert.True(Shows("Restart"));
    });
}
