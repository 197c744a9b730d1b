/*
 * Plays the daily quest and the winter special event from the menu, with the installation's clock
 * deciding which of them is on. Each run goes through RunInfinite, which ends back on the menu, so
 * the sight it returns shows the popup that the run has earned. NewSkin throws when no such popup
 * is up, so reading it also checks that one came.
 */
namespace Brimdash.Journeys.Tests.Meta;

public class EventTests
{
    [Fact]
    public void The_daily_quest_pays_its_skin_and_the_next_comes_after_eleven()
    {
        // A Tuesday morning, so the quest is still Monday's.
        using var me = new Installation().Having(level: 2);
        using (var game = me.Start())
        {
            Assert.Contains("Beat 300 in 3 infinite runs", game.Do("menu", "wait 0.5").Texts);
            game.RunInfinite("Infinite");
            Assert.DoesNotContain("New skin!", game.RunInfinite("Infinite").Texts);
            Assert.Equal("Striker", game.RunInfinite("Infinite").NewSkin);
            var menu = game.Do("tap Use", "wait 0.5");
            Assert.Equal("striker", menu.Skin);
            Assert.DoesNotContain("Daily event", menu.Texts);
        }

        // 26.5 hours bring the clock to half past eleven the next day, so a countdown to eleven
        // has just under 23.5 hours left and reads 23:29 and some seconds.
        me.Clock += TimeSpan.FromHours(26.5);
        using var nextDay = me.Start();
        Assert.Contains(nextDay.Do("menu", "wait 2").Texts, text => text.StartsWith("23:29:", StringComparison.Ordinal));
        Assert.Contains("0/3", nextDay.Do("tap Store", "tap Skin 94").Texts);
    }

    [Fact]
    public void A_special_event_is_paged_through_and_its_first_reward_won()
    {
        using var me = new Installation { Clock = new DateTimeOffset(2027, 12, 20, 9, 0, 0, TimeSpan.Zero) };
        using var game = me.Start();
        Assert.Contains("Special event", game.Do("menu", "wait 0.5").Texts);

        var first = game.Do("tap Event", "wait 0.5");
        Assert.Superset(new HashSet<string> { "Winter Wonders", "Bauble", "0/2" }, first.Texts.ToHashSet());
        // A drag of a fifth of the width must not bring up the last reward, while two drags of
        // three fifths do.
        Assert.DoesNotContain("Waddles", game.Swipe(0.5, 0.6, 0.4).Texts);
        game.Swipe(0.5, 0.8, 0.2);
        var last = game.Swipe(0.5, 0.8, 0.2);
        Assert.Equal((true, false), (last.Texts.Contains("Waddles"), last.Texts.Contains("Bauble")));

        game.RunInfinite("Event play");
        Assert.Contains("1/2", game.Do("tap Event", "wait 0.5").Texts);
        Assert.Equal("Bauble", game.RunInfinite("Event play").NewSkin);

        Assert.Contains("0/3000", game.Do("tap Close", "tap Event", "wait 1").Texts);
        Assert.Contains("Collected", game.Do("tap Page 1", "wait 1").Texts);
        Assert.Contains("Play", game.Do("tap Event play").Texts);
    }
}
