/*
 * Covers the item catalogue from loading to drawing: joining assets to table rows, deciding what
 * is unlocked, and choosing a random skin by rarity. Rows and models are put in place through
 * Shop, and the answers come from ItemManager, ProgressionUnlockManager and SkinDraw. Loading
 * takes engine time, so the tests that need assets let it pass or have Shop.Stock prepare the
 * catalogue.
 */
using Brimdash.Framework.Context;
using Brimdash.Game.Meta.Catalogue;
using Brimdash.Game.Meta.Store;

namespace Brimdash.Game.Tests.Meta;

public class CatalogueTests
{
    [Fact]
    public void Assets_join_their_rows_label_by_label_and_a_failed_download_is_tried_again() => Sandbox.Run(engine =>
    {
        GlobalContext.OnBeforeSceneLoadRuntimeMethod();
        Shop.Table(
            "Items", Shop.Skin(1, changes: "previewOrder=9"), Shop.Skin(2), Shop.Skin(3, changes: "itemType=ProfileIcon"));
        Shop.Model("SKIN1", "default");
        Shop.Model("stranger", "default");
        Assets.Register("skin3", () => new VectorIcon([]), "default");
        var catalogue = ItemManager.Instance;
        // Before anything has loaded the list is null rather than empty, and callers have to allow
        // for that.
        Assert.Null(catalogue.GetItemList(ItemType.Customization));

        engine.Seconds(1);
        // At this point nothing is registered under the Items label, so loading counts as finished
        // while the download does not. The ten seconds further down leave time for another
        // attempt.
        Assert.Equal((true, false), (catalogue.HasFinishedLoading(), catalogue.HasFinishedDownload()));
        Shop.Model("skin2", "Items");
        Shop.Model("skin1", "Items");
        engine.Seconds(10);

        Assert.True(catalogue.HasFinishedDownload());
        // Skin 1 comes last because of its previewOrder of 9. It appears once despite being
        // registered twice in different case, and the model without a row is left out.
        Assert.Equal(["preview_skin2", "preview_skin1"], catalogue.Skins.Select(item => item.PreviewName));
        Assert.Equal("skin3", Assert.Single(catalogue.GetItemList(ItemType.ProfileIcon)!).PreviewName);
    });

    /// <summary>
    /// Item 1 is the free one. Item 2 has a level, item 3 is not available, and item 4 keeps its
    /// usual unlockType.
    /// </summary>
    [Fact]
    public void Only_available_level_items_without_a_level_are_free() => Sandbox.Run(engine =>
    {
        var catalogue = Shop.Stock(
            engine,
            Shop.Skin(1, changes: "unlockType=0;unlockValue=0"),
            Shop.Skin(2, changes: "unlockType=0;unlockValue=5"),
            Shop.Skin(3, changes: "unlockType=0;unlockValue=0;available=0"),
            Shop.Skin(4, changes: "unlockValue=0"));

        Assert.Equal([1], Enumerable.Range(1, 4).Where(catalogue.IsItemUnlocked));
    });

    [Fact]
    public void Levels_unlock_their_items_and_the_rest_wait() => Sandbox.Run(_ =>
    {
        Shop.Table(
            "ProgressionUnlock", "0;unlockLevel=3;itemId=10", "1;unlockLevel=5;itemId=11", "2;unlockLevel=8;itemId=12");
        var unlocks = ProgressionUnlockManager.Instance;

        unlocks.UpdateUnlockStatus(5);

        Assert.Equal([10, 11], Enumerable.Range(10, 3).Where(ItemManager.Instance.IsItemUnlocked));
        // Id 13 has no row, so it must not count as waiting. Ids 10 and 11 have been reached by
        // level 5, the second of them exactly.
        Assert.Equal([12], Enumerable.Range(10, 4).Where(id => unlocks.CheckIsInProgression(5, id)));
        // Item 12 reports its level, 8, while it is still ahead, and 0 once the player is past it.
        Assert.Equal((8, 0), (unlocks.GetUnlockValue(5, 12), unlocks.GetUnlockValue(9, 12)));
    });

    // The skins' ids are their categories' numbers.
    [Theory]
    [InlineData(0.04f, new[] { 0, 1, 2, 3, 4 }, 3)]
    [InlineData(0.12f, new[] { 0, 1, 2, 3, 4 }, 2)]
    [InlineData(0.44f, new[] { 0, 1, 2, 3, 4 }, 1)]
    [InlineData(0.46f, new[] { 0, 1, 2, 3, 4 }, 0)]
    [InlineData(0.04f, new[] { 0, 1 }, 1)]
    [InlineData(0.9f, new[] { 2, 3 }, 2)]
    [InlineData(0.04f, new[] { 4 }, null)]
    public void The_draw_passes_over_sold_out_rarities(float roll, int[] locked, int? drawn) => Sandbox.Run(engine =>
    {
        var all = Enumerable.Range(0, 5).ToList();
        var notForSale = Shop.Skin(9, CategoryType.Dinosour, "unlockType=-1");
        var catalogue = Shop.Stock(engine, [.. all.Select(id => Shop.Skin(id, (CategoryType)id)), notForSale]);
        foreach (var id in all.Except(locked)) catalogue.UnlockItem(id, true);

        Assert.Equal(drawn, SkinDraw.RandomChooseItem(new LoadedDice(roll))?.FlightPkId);
    });

    /// <summary>Always rolls the same, and picks the last candidate.</summary>
    private sealed class LoadedDice(float roll) : Random
    {
        public override float NextSingle() => roll;

        /// <summary>
        /// Taking the last candidate gives item 9, which is stocked last, the best chance to show
        /// up if it were wrongly let into the draw.
        /// </summary>
        public override int Next(int maxValue) => maxValue - 1;
    }
}
