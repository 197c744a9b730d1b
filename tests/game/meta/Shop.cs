using Brimdash.Framework.Context;
using Brimdash.Framework.Events;
using Brimdash.Framework.Flights;
using Brimdash.Framework.Server;
using Brimdash.Game.Meta.Catalogue;
using Brimdash.Game.Meta.Tables;

namespace Brimdash.Game.Tests.Meta;

/// <summary>Sets up small tables and a catalogue in a sandbox.</summary>
internal static class Shop
{
    /// <summary>Replaces a table, as a download does.</summary>
    public static void Table(string name, params string[] rows)
    {
        var table = new FlightTableData(name, "pk_id");
        foreach (var row in rows) table.AddData($"pk_id={row};");
        GlobalContext.Flight.FlightData![name] = table;
        EventCenter.PostEvent(new OnFlightDownloadedEvent(true, 1, ""));
    }

    /// <summary>The row of a skin for sale. A pair in <paramref name="changes"/> replaces the one of its name.</summary>
    public static string Skin(int id, CategoryType category = CategoryType.Ball, string changes = "available=1") =>
        $"{id};itemName=skin{id};itemType=Customization;available=1;previewOrder={id};itemCategory={(int)category};"
        + $"unlockType=1;unlockValue=100;challengeUnlockOrder={id};objectAdjustment=1,0|0|0,0|0|0;"
        + $"unlockPreviewAdjustment=0;{changes}";

    /// <summary>Loads a catalogue that has a model for each of these rows.</summary>
    public static ItemManager Stock(TestEngine engine, params string[] rows)
    {
        Table("Items", rows);
        foreach (var row in ItemsTable.Instance.DataList) Model(row.itemName!, "default", "Items");
        engine.Until(ItemManager.Instance.HasFinishedDownload);
        return ItemManager.Instance;
    }

    public static void Model(string name, params string[] labels) =>
        Assets.Register(name, () => new Template(name, _ => { }), labels);

    /// <summary>
    /// Puts on the special event, which runs all month, with one quest of 9 points whose reward is the second of two
    /// skins, and lets the scheduler choose once the server has told the time.
    /// </summary>
    public static void StartSpecialEvent(TestEngine engine)
    {
        Table("SpecialEvent", "0;startTime=2026-3-1-0;endTime=2026-4-1-0");
        Table("SpecialEventQuest", "0;rewardId=2;questId=1;questValue=9");
        Stock(engine, Skin(1), Skin(2));
        SyncTime(engine);
        Torvane.EventManager.Instance.SetUpEventHandler(new Game.Meta.Events.EventHandler());
    }

    /// <summary>Lets a server tell the game the time on the test's clock.</summary>
    public static void SyncTime(TestEngine engine)
    {
        var seconds = engine.Clock.GetUtcNow().ToUnixTimeSeconds();
        using var server = new ScriptedServer(_ => $"timestamp={seconds};;;");
        ServerTimeHelper.Instance.GetServerTime(null);
        engine.Until(() => ServerTimeHelper.Instance.IsServerTimeSynced);
    }
}
