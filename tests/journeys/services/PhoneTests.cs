/*
 * Checks what the game shares with the phone around it: the share sheet and its picture, the back
 * key, and the queue of crashes that are waiting to be sent. The first two are read from the
 * screen and the picture file. The last is set up as a file before the start and checked in the
 * studio's store after the game has quit.
 */
using Brimdash.Studio;
using SkiaSharp;

namespace Brimdash.Journeys.Tests.Services;

public class PhoneTests
{
    [Fact]
    public void Sharing_a_win_saves_a_picture_and_the_back_key_closes_only_the_sheet()
    {
        using var installation = new Installation();
        using var game = installation.Start();
        game.WinThroughAds();
        game.Do("tap Share");
        var sheet = game.AwaitButton("Done");
        Assert.Contains(sheet.Texts, text => text.StartsWith($"Check out my high score of {sheet.Score} on Brimdash!"));

        // The sheet shows the path of the saved picture as a text. Single fails if there is none
        // or more than one.
        using var picture = SKBitmap.Decode(sheet.Texts.Single(text => text.EndsWith(".png")));
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        // More than 100 different colours rule out a blank or plain picture.
        Assert.True(picture.Pixels.Distinct().Count() > 100);

        var results = game.Do("back", "wait 3");
        Assert.DoesNotContain("Done", results.Buttons);
        Assert.Equal("GameComplete", results.State);
    }

    [Fact]
    public void The_back_key_closes_each_screen_of_the_menu()
    {
        using var installation = new Installation();
        using var game = installation.Start();
        game.Do("menu", "wait 1");
        foreach (var opener in new[] { "Store", "Settings", "Leaderboard", "Offer", "No ads" })
        {
            // The opened screen has to show a way out first, or its absence after the back key
            // would prove nothing. Each turn ends on the menu, where the next opener is.
            Assert.Contains(game.Do($"tap {opener}", "wait 1").Buttons, IsWayOut);
            var menu = game.Do("back", "wait 1").Buttons;
            Assert.DoesNotContain(menu, IsWayOut);
            Assert.Contains("Play", menu);
        }

        static bool IsWayOut(string button) => button is "Back" or "Close";
    }

    [Fact]
    public void A_crash_from_an_earlier_start_reaches_the_studio_and_leaves_the_queue()
    {
        using var installation = new Installation();
        var phone = Directory.CreateDirectory(Path.Combine(installation.DataFolder, "phone"));
        var queue = Path.Combine(phone.FullName, "crashes.txt");
        // Each line is one crash, so two lines have to become two reports and leave the file
        // empty.
        File.WriteAllLines(queue, ["first crash", "second crash"]);
        using (var game = installation.Start()) game.Do("menu", "wait 1");

        Assert.Empty(File.ReadAllLines(queue));
        using var studio = StudioStore.Open(Path.Combine(installation.DataFolder, "studio"));
        Assert.Equal(2, studio.Reports.All().Count());
    }
}
