/*
 * Drives the debug menu of a game started with --debug and checks its commands by what the screen
 * shows afterwards. They run one after another in the same game, so each round starts from "menu",
 * and the expected gems build on the gifts claimed before. The graphs of the development window
 * are checked by the pixels of a saved screenshot instead.
 */
using SkiaSharp;

namespace Brimdash.Journeys.Tests.Returning;

public class DebugMenuTests
{
    [Fact]
    public void The_commands_that_need_the_phone_or_the_server_work()
    {
        using var me = new Installation();
        // The daily gift comes from the third start on, so two visits go before the start under
        // test.
        me.Visit("menu");
        me.Visit("wait 1", "tap Later");
        using var game = me.Start("--debug");

        (string Command, string Text)[] popups =
        [
            ("Notifications", "Never miss a gift"), ("What's new", "What's new"), ("Rate me", "Not really"),
            ("Update check", "Check app update finish"), ("Share", "Ready to share"),
        ];
        foreach (var (command, text) in popups)
        {
            Assert.Contains(text, game.Do("menu", "tap Debug", $"tap {command}", "wait 1").Texts);
        }

        game.Do("menu", "tap Debug", "tap Download flight", "wait 1", "tap Sync flight", "tap Buy no ads", "tap Buy", "wait 1");
        Assert.DoesNotContain("No ads", game.Do("menu").Buttons);
        Assert.Contains("No ads", game.Do("tap Debug", "tap Revert no ads", "tap Add daily event", "wait 1", "menu").Buttons);

        // The first day's gift has been claimed on the way.
        var gems = game.See().Gems;
        // Clearing the daily count lets another gift come on the same day. The second day's gift
        // is 75 and the first day's is 50, so both together make 125.
        Assert.Equal(gems + 75, game.Do("tap Debug", "tap Next bonus day", "tap Clear daily count", "wait 1", "menu").Gems);
        Assert.Equal(gems + 125, game.Do("tap Debug", "tap First bonus day", "tap Clear daily count", "wait 1", "menu").Gems);
        Assert.Empty(game.See().Errors);
    }

    [Fact]
    public void The_window_of_a_development_build_graphs_the_frame_rate_and_the_memory()
    {
        using var me = new Installation();
        using var folder = new TempFolder();
        using (var game = me.Start("--window", "--debug", "--server", "none"))
        {
            game.Do("menu", "wait 12", $"shot {folder["frame.png"]}");
        }

        // The two graphs share the strip below the controls, frames on the left and memory on the right.
        using var picture = SKBitmap.Decode(folder["frame.png"]);
        // The bounds scale with the picture: at a height of 643 the strip is rows 602 to 639.
        // Multiplying first keeps the integer division from giving 0.
        var strip = Enumerable.Range(picture.Height * 602 / 643, picture.Height * 38 / 643)
            .SelectMany(y => Enumerable.Range(0, picture.Width).Select(x => (x, Colour: picture.GetPixel(x, y))))
            .ToList();
        // One pixel of exactly the graph's colour is enough on each side; the middle column counts
        // for neither.
        Assert.Contains(strip, pixel => pixel.x < picture.Width / 2 && pixel.Colour == new SKColor(84, 170, 84));
        Assert.Contains(strip, pixel => pixel.x > picture.Width / 2 && pixel.Colour == new SKColor(86, 154, 209));
    }
}
