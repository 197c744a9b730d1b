namespace Brimdash.Game.Meta.Tables;

/// <summary>The calendar of special events.</summary>
public sealed class SpecialEventTable : RemoteTable<SpecialEventTable, SpecialEventData>
{
    protected override string RemoteName => "SpecialEvent";

    /// <summary>The first event that is running by the server's clock, or null.</summary>
    public SpecialEventData? GetCurrentEvent()
    {
        var now = ServerTimeHelper.Instance.ServerDateTime;

        // The minimum date stands for a start that could not be read, which must not open the event early.
        return DataList.Find(row => row.startTime != DateTime.MinValue && row.startTime <= now && now <= row.endTime);
    }

    protected override SpecialEventData ReadRow(int id, FlightRowData row) => new(id, row);
}

/// <summary>One special event. Its times are UTC.</summary>
public sealed class SpecialEventData(int id, FlightRowData row) : RemoteRow(id)
{
    public readonly string? eventName = row.Text("eventName");
    public readonly DateTime startTime = row.Hour("startTime");
    public readonly DateTime endTime = row.Hour("endTime");
}
