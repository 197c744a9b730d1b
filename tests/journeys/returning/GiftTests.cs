/*
 * Checks that what the game gives away is paid once and stays paid: the gems for allowing
 * notifications, the daily gift and the credits granted from the studio. Each test takes one
 * installation through several starts, because what counts is what a later start makes of the data
 * left behind. The daily gift follows the installation's clock, which the test moves only between
 * starts, and credits are granted before the start that is to announce them.
 */
using Brimdash.Journeys.Tests.Meta;

namespace Brimdash.Journeys.Tests.Returning;

public class GiftTests
{
    private const string Notifications = "Never miss a gift";
    private const string LoginBonus = "Daily gift";

    [Fact]
    public void The_notifications_offer_comes_from_the_second_start_until_it_has_paid()
    {
        using var me = new Installation();
        Assert.DoesNotContain(Notifications, me.Visit("wait 1").Texts);

        using (var second = me.Start())
        {
            Assert.Contains(Notifications, second.Do("wait 1").Texts);
            var declined = second.Do("tap Later");
            Assert.Equal(0, declined.Gems);
            Assert.Contains("Play", declined.Buttons);
        }

        // Declining has paid nothing, so the offer is back at the next start; allowing pays 50 and
        // ends it.
        Assert.Equal(50, me.Visit("wait 1", "tap Allow").Gems);

        var later = me.Visit("wait 1");
        Assert.DoesNotContain(Notifications, later.Texts);
        Assert.Equal(50, later.Gems);
    }

    [Fact]
    public void The_login_bonus_pays_once_a_day_from_the_third_start_and_goes_round_the_week()
    {
        using var me = new Installation();
        me.Visit("menu");
        using (var second = me.Start())
        {
            second.Do("wait 1", "tap Allow");
            Assert.DoesNotContain(LoginBonus, second.Reload().Texts);
        }

        // Just before midnight, just after it, and then with days left out.
        var gems = 50;
        me.Clock = new DateTimeOffset(2026, 2, 10, 23, 58, 0, TimeSpan.Zero);
        // The week's seven gifts and then the first again. Days left out skip no gift, and the
        // video triples the third, so the total goes from the 50 for the notifications to 1675.
        foreach (var (day, gift) in new[] { 50, 75, 100, 150, 200, 300, 500, 50 }.Index())
        {
            using (var game = me.Start())
            {
                game.Do("menu");
                Assert.Contains(LoginBonus, game.Reload().Texts);
                var withVideo = day == 2;
                game.Do(withVideo ? "tap Claim with video" : "tap Claim");
                if (withVideo) game.WatchVideo();
                gems += withVideo ? 3 * gift : gift;

                var after = game.Reload();
                Assert.DoesNotContain(LoginBonus, after.Texts);
                Assert.Equal(gems, after.Gems);
            }

            // Three minutes take 23:58 past midnight, so the second gift is due at once. The gaps
            // after that grow from one day to seven.
            me.Clock += day == 0 ? TimeSpan.FromMinutes(3) : TimeSpan.FromDays(day);
        }

        // Takes back the seven days added after the last gift, but for 20 hours: from just after
        // midnight to the evening of the same day, when nothing more is due.
        me.Clock -= TimeSpan.FromDays(7) - TimeSpan.FromHours(20);
        using var sameDay = me.Start();
        sameDay.Do("menu");
        Assert.DoesNotContain(LoginBonus, sameDay.Reload().Texts);
    }

    [Fact]
    public void Each_kind_of_credit_is_announced_and_granted_once()
    {
        using var me = new Installation();
        var skins = me.Visit("menu", "tap Store", "wait 0.5").SkinsOwned;
        (string Type, int Amount, string Data)[] credits =
        [
            ("Diamond", 7, ""), ("diamond", 100, ""), ("model", 0, "oops"), ("model", 0, "92"), ("Skin", 0, "81-x-113"),
            ("noAds", 0, ""), ("optOut", 0, ""),
        ];
        using (var studio = me.OpenStudio())
        {
            // The 100 of "diamond" counts but not the 7 of "Diamond", and "oops" gives no skin.
            // Skins 92, 81 and 113 make the three more expected below, with the x between the last
            // two passed over.
            foreach (var (type, amount, data) in credits)
            {
                studio.Credits.Grant(ReturningSteps.AppName, me.Udid, type, amount, data);
            }
        }

        using (var game = me.Start())
        {
            var alerts = new List<string>();
            // Each pass closes one alert and looks again, until no Accept button is left. The
            // first is answered with "back", the others with Accept.
            for (var sight = game.Do("wait 1"); sight.Buttons.Contains("Accept");)
            {
                alerts.Add(sight.Texts.Last(text => text.Length > 20));
                sight = game.Do(alerts.Count == 1 ? "back" : "tap Accept", "wait 0.5");
            }

            // Six alerts with five different texts, so one text has come up twice.
            Assert.Equal((6, 5), (alerts.Count, alerts.Distinct().Count()));
            var menu = game.Do("menu");
            Assert.Equal((100, false), (menu.Gems, menu.Buttons.Contains("No ads")));
        }

        using var later = me.Start();
        Assert.Equal(100, later.Do("wait 1").Gems);
        var store = later.Do("menu", "tap Store", "wait 0.5");
        Assert.Equal((skins + 3, false), (store.SkinsOwned, store.ShowsAd));
        Assert.Contains("\"Torvane_Privacy_IS_OPT_OUT\":1", File.ReadAllText(me.PreferencesFile));
    }

    [Fact]
    public void Gems_sent_are_kept_once_when_the_game_is_killed_with_their_alert_up()
    {
        using var me = new Installation();
        me.Visit("wait 1");
        var gems = 0;
        // The first round kills the game with the alert still up, the second after Accept. The
        // totals to keep are 100 and then 107.
        foreach (var (amount, closing) in new[] { (100, ""), (7, "tap Accept") })
        {
            using (var studio = me.OpenStudio())
            {
                studio.Credits.Grant(ReturningSteps.AppName, me.Udid, "diamond", amount);
            }

            gems += amount;
            using (var game = me.Start())
            {
                game.AwaitButton("Accept");
                if (closing.Length > 0) game.Do(closing);
                game.Kill();
            }

            // The first of these starts is killed too, so the second shows that the credit stays
            // settled without a normal exit.
            for (var start = 0; start < 2; start++)
            {
                using var next = me.Start();
                var sight = next.Do("wait 1");
                Assert.Equal((gems, false), (sight.Gems, sight.Buttons.Contains("Accept")));
                if (start == 0) next.Kill();
            }
        }
    }
}
