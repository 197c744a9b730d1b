/*
 * Buys, draws and wins skins in the store, and checks the outcome by the gems, the skin worn and
 * SkinsOwned, which adds up the first digits of the tabs' counters out of 8. A new installation
 * owns two skins, and a skin costs 1000 gems whether it is chosen or drawn; the expected numbers
 * build on that. Each test starts from an installation of its own, with the level and gems it
 * needs.
 */
namespace Brimdash.Journeys.Tests.Meta;

public class StoreTests
{
    /// <summary>
    /// Heights for Swipe, as fractions of the screen: a drag over the tabs turns the pages as one
    /// over the shelf does.
    /// </summary>
    private const double TabsHeight = 0.54;
    private const double ShelfHeight = 0.7;

    [Fact]
    public void The_gems_of_level_3_buy_the_skin_that_the_hints_lead_to_and_level_5_brings_another()
    {
        using var me = new Installation().Having(level: 3);
        using var game = me.Start("--server", "none");
        Assert.DoesNotContain("Buy a new skin!", game.Do("menu").Texts);
        game.WinThroughAds();

        var menu = game.Do("menu");
        Assert.Contains("Buy a new skin!", menu.Texts);
        Assert.Contains("Chomp", game.Do("tap Store").Texts);
        var popup = game.Do("tap Buy", "wait 0.5");
        Assert.Equal(("Chomp", menu.Gems - 1000), (popup.NewSkin, popup.Gems));

        var dressed = game.Do("tap Use", "wait 0.2");
        Assert.DoesNotContain("Buy a new skin!", dressed.Texts);
        Assert.Contains($"{popup.Gems}", dressed.Texts);
        Assert.Contains("Reach level 5", game.Do("tap Store", "tap Animals", "tap Skin 81").Texts);

        game.WinThroughAds();
        Assert.Equal("chomp", game.Do("menu").Skin);
        // Two wins have taken the player from level 3 to 5, which opens skin 81. The four skins
        // owned are the first two, the bought Chomp and this one.
        var store = game.Do("tap Store", "tap Animals", "tap Skin 81", "tap Use");
        Assert.Equal(4, store.SkinsOwned);
        Assert.Equal("clover", game.Do("back", "wait 0.2").Skin);
    }

    [Fact]
    public void Swipes_turn_the_pages_and_stop_at_the_ends()
    {
        using var me = new Installation();
        using var game = me.Start("--server", "none");
        Assert.Equal("ember", game.Do("menu", "tap Store").Skin);

        Assert.Contains("Bounce", game.Swipe(ShelfHeight, 0.2, 0.8).Texts);
        // A drag of a fifth of the width is too short to turn the page.
        Assert.Contains("Bounce", game.Swipe(ShelfHeight, 0.6, 0.4).Texts);
        // Turbo stands twice because the fourth drag reaches the last page and the fifth must
        // leave it there.
        foreach (var first in new[] { "Shadow", "Ember", "Chomp", "Turbo", "Turbo" })
        {
            Assert.Contains(first, game.Swipe(ShelfHeight, 0.8, 0.2).Texts);
        }

        Assert.Contains("Chomp", game.Swipe(TabsHeight, 0.2, 0.7).Texts);
    }

    [Fact]
    public void Too_few_gems_buy_nothing_until_a_video_has_made_up_the_rest()
    {
        using var me = new Installation().Having(level: 1, gems: 990);
        using var game = me.Start();

        game.Do("menu", "tap Store", "tap Skin 89", "tap Buy", "tap Random");
        // A video closed early must pay nothing, so the gems stay at 990 and neither Buy nor
        // Random goes through.
        var refused = game.Do("tap Watch", "wait 1", "tap Close", "wait 1");
        Assert.Equal((990, 2), (refused.Gems, refused.SkinsOwned));

        game.Do("tap Watch");
        var gemsInFlight = game.WatchVideo();
        // The video's 40 gems count at once, while the counter on the screen still reads 990 and
        // needs a moment to reach 1030. The price of 1000 then leaves 30.
        Assert.Equal((1030, true), (gemsInFlight.Gems, gemsInFlight.Texts.Contains("990")));
        Assert.Contains("1030", game.Do("wait 2").Texts);
        Assert.Equal(30, game.Do("tap Buy").Gems);
    }

    [Fact]
    public void A_drawn_skin_can_be_traded_by_video_and_survives_a_power_cut_with_its_popup_up()
    {
        using var me = new Installation().Having(level: 1, gems: 1200);
        using (var game = me.Start())
        {
            var drawn = game.Do("menu", "tap Store", "tap Random", "wait 0.5");
            game.Do("tap Try again");
            Assert.NotEqual(drawn.NewSkin, game.WatchVideo().NewSkin);
            game.Kill();
        }

        using var again = me.Start();
        var store = again.Do("menu", "tap Store");
        // The draw took 1000 of the 1200 gems, and the trade replaced the drawn skin instead of
        // adding another, so two skins have become three.
        Assert.Equal((200, 3), (store.Gems, store.SkinsOwned));
    }

    [Fact]
    public void The_special_offer_leads_to_its_skin_in_the_store()
    {
        using var me = new Installation();
        using var game = me.Start("--server", "none");

        var offer = game.Do("menu", "tap Offer", "wait 0.5");
        Assert.DoesNotContain("Play", offer.Buttons);
        var store = game.Do("tap Get it");

        // The skin's name is the last but one of the texts before the title. The offer only leads
        // to the store: the skin is still to be bought.
        Assert.Contains(offer.Texts.TakeWhile(text => text != "Special offer").ElementAt(^2), store.Texts);
        Assert.Equal((true, 2), (store.Buttons.Contains("Buy"), store.SkinsOwned));
        Assert.Contains("Play", game.Do("back").Buttons);
    }
}
