/*
 * Feeds small tables to the game's table singletons and checks what they make of them: which rows
 * survive, what gets logged and which lookup maps result. Each test runs in its own sandbox call,
 * where Shop.Table swaps a table in and posts the download event before the singleton is read. The
 * last test loads the shipped catalogue instead and checks that its tables agree with one another.
 */
using Brimdash.Game.Meta.Catalogue;
using Brimdash.Game.Meta.Skins;
using Brimdash.Game.Meta.Tables;

namespace Brimdash.Game.Tests.Meta;

public class TableTests
{
    [Fact]
    public void A_broken_item_row_is_logged_and_costs_only_itself() => Sandbox.Run(engine =>
    {
        // Rows 1 to 4 each break one thing: the case of an enum name, a vector with two parts, a
        // price that is no number, and the key "x4". Only row 5 parses, hence one row and four
        // errors.
        Shop.Table(
            "Items",
            Shop.Skin(1, changes: "itemType=customization"),
            Shop.Skin(2, changes: "objectAdjustment=1.2,0|0.5"),
            Shop.Skin(3, changes: "unlockValue=lots"),
            "x" + Shop.Skin(4),
            Shop.Skin(5, changes: "objectAdjustment=1.2,0|0.5|0,0|180|0"));

        var row = Assert.Single(ItemsTable.Instance.DataList);

        Assert.Equal([new(1.2f), new(0, 0.5f, 0), new(0, 180, 0)], new[] { row.scale, row.position, row.rotation });
        Assert.Equal(4, engine.Errors.Count(error => error.Contains("ItemsTable.Initialize: Error=")));
    });

    [Fact]
    public void A_dense_table_is_read_only_as_far_as_its_row_count() => Sandbox.Run(engine =>
    {
        // Three rows mean keys 0 to 2 are tried, so key 2 is logged as missing and "c" at key 3 is
        // never reached.
        Shop.Table("WhatsNew", "0;value=a", "1;value=b", "3;value=c");

        Assert.Equal(["a", "b"], WhatsNewTable.Instance.DataList.Select(row => row.value));
        Assert.EndsWith("WhatsNewTable.Initialize: Can not find the key! key=2", Assert.Single(engine.Errors));
    });

    [Fact]
    public void The_reward_maps_follow_a_download_of_the_items() => Sandbox.Run(_ =>
    {
        Shop.Table("Items", Shop.Skin(1), Shop.Skin(2));
        Shop.Table(
            "SpecialEventQuest", "0;rewardId=2;questValue=1", "1;rewardId=1;questValue=1", "2;rewardId=2;questValue=1");
        var quests = SpecialEventQuestTable.Instance;
        // Quests 0 and 2 share reward 2, which the event lists once, while the reward keeps both
        // quests.
        Assert.Equal([2, 1], quests.EventRewardMap[0]);
        Assert.Equal([0, 2], quests.RewardMap[2]);

        // Only the items are replaced, yet the maps held by the same quests object must drop
        // reward 2; the quest rows themselves stay.
        Shop.Table("Items", Shop.Skin(1), Shop.Skin(2, changes: "available=0"));

        Assert.Equal([1], quests.EventRewardMap[0]);
        Assert.Equal([1], quests.RewardMap.Keys);
        Assert.Equal(3, quests.DataMap.Count);
    });

    [Theory]
    [InlineData("2026-3-10-9", "2026-3-11-9", true)]
    [InlineData("2026-3-1-9", "2026-3-10-9", true)]
    [InlineData("2026-3-10-10", "2026-3-11-9", false)]
    [InlineData("2026-3-1", "2026-3-11-9", false)]
    public void An_event_includes_its_start_and_its_end(string start, string end, bool runs) => Sandbox.Run(engine =>
    {
        // The clock stands at 9:00 on 10 March 2026, so the first two cases sit exactly on a
        // bound. The last start lacks its hour, and its event does not run.
        Shop.SyncTime(engine);
        Shop.Table("SpecialEvent", $"0;startTime={start};endTime={end}");

        Assert.Equal(runs, SpecialEventTable.Instance.GetCurrentEvent() is not null);
    });

    [Fact]
    public void Every_shipped_skin_has_a_model_a_name_and_a_way_to_be_had() => Sandbox.Run(engine =>
    {
        SkinCatalogue.Register();
        engine.Until(ItemManager.Instance.HasFinishedDownload);
        var skins = ItemManager.Instance.Skins;

        Assert.Equal([8, 8, 8, 8, 8], skins.CountBy(skin => skin.Category).Select(count => count.Value));
        Assert.All(skins, skin =>
        {
            var id = skin.FlightPkId;
            Assert.NotEmpty(skin.LocalizedName);
            Assert.Contains(skin.Category, DailyChallengeQuestTable.Instance.CategoryMap);
            Assert.True(ItemManager.Instance.IsItemUnlocked(id)
                || skin.Data.unlockType == ItemUnlockType.Coin
                || ProgressionUnlockTable.Instance.UnlockMap.ContainsValue(id)
                || SpecialEventQuestTable.Instance.RewardMap.ContainsKey(id));
        });
        Assert.Equal([3, 3, 3, 3], SpecialEventTable.Instance.DataList.Select(
            row => SpecialEventQuestTable.Instance.EventRewardMap[row.id].Count));
        // Broken rows are logged, not thrown, so this is what catches one in the shipped tables.
        Assert.Empty(engine.Errors);
    });
}
