/*
 * Checks that the news shows once after an update and stays away on a fresh installation, later in
 * the same start, and at the next start. The update is imitated by writing an older version into
 * the saved preferences between two starts.
 */
using System.Text.Json.Nodes;

namespace Brimdash.Journeys.Tests.Flow;

public class WhatsNewTests
{
    private const string Title = "What's new";

    [Fact]
    public void The_news_shows_at_the_first_start_after_an_update_and_never_otherwise()
    {
        using var me = new Installation();
        // This start also creates the preferences file edited below, and must have ended before
        // the edit.
        using (var first = me.Start()) Assert.DoesNotContain(Title, first.Do("wait 1").Texts);

        var file = Path.Combine(me.DataFolder, Preferences.FileName);
        var preferences = JsonNode.Parse(File.ReadAllText(file))!;
        preferences["GameVersionKey"] = "2.4.0";
        File.WriteAllText(file, preferences.ToJsonString());

        using (var updated = me.Start())
        {
            var news = updated.Do("wait 1");
            Assert.Contains(Title, news.Texts);
            Assert.Contains(news.Texts, text => text.StartsWith("- 40 skins", StringComparison.Ordinal));
            Assert.DoesNotContain("Play", news.Buttons);
            Assert.DoesNotContain(Title, updated.Do("back").Texts);
            Assert.DoesNotContain(Title, updated.Do("menu", "tap Play", "tap Restart", "wait 1").Texts);
        }

        using var later = me.Start();
        Assert.DoesNotContain(Title, later.Do("wait 1").Texts);
    }
}
