/*
 * Turns on two features through a served configuration and plays with them in a real window. One
 * screenshot in mid-run proves the new look by its dark road, and the support chat is opened and
 * left again through the settings.
 */
using Brimdash.Journeys.Tests.Sturdiness;
using SkiaSharp;

namespace Brimdash.Journeys.Tests.Flow;

/// <summary>What ships switched off works once the studio's configuration turns it on.</summary>
public class SwitchedOnTests
{
    [Fact]
    public void The_new_look_plays_a_level_through_and_help_opens_the_support_chat()
    {
        using var me = new Installation();
        // Just the value cells of these two rows become 1, and the other cells are served as they
        // are.
        using var server = Tables.Serve(me, cell => cell is ("EnableFeatures", "useNewGateAndTrack" or "parvox", "value", _)
            ? "1"
            : cell.Value);
        using var game = me.Start("--server", $"{server.Origin}", "--window");
        var picture = Path.Combine(me.DataFolder, "run.png");

        // The short run puts the shot in the middle of the level, and the second run finishes it.
        var run = game.Do("menu", "tap Play", "run well 1", $"shot {picture}", "run well");
        Assert.Equal("GameComplete", run.State);
        Assert.Empty(run.Exceptions);

        // The night road beside the runner, where the first level's classic scheme lays a light one.
        using (var frame = SKBitmap.Decode(picture))
        {
            // Two strips of 150 by 180 pixels give 54,000 samples, and the middle is left out
            // because the runner is there. More than 43,200 must be dark.
            var road = (from x in Enumerable.Range(0, 540)
                        where x is < 150 or >= 390
                        from y in Enumerable.Range(700, 180)
                        select frame.GetPixel(x, y)).ToList();
            var dark = road.Count(pixel => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) < 128);
            Assert.True(dark > road.Count * 0.8, $"{dark} of {road.Count} are dark");
        }

        game.Do("menu", "tap Settings", "wait 1");
        Assert.Contains("Hello, Brimdash user!", game.Do("tap Help", "wait 1").Texts);
        var settings = game.Do("back", "wait 1");
        Assert.DoesNotContain("Done", settings.Buttons);
        Assert.Contains("Help", settings.Buttons);
    }
}
