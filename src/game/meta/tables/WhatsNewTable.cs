namespace Brimdash.Game.Meta.Tables;

/// <summary>The lines of the what's-new popup.</summary>
public sealed class WhatsNewTable : RemoteTable<WhatsNewTable, WhatsNewData>
{
    protected override string RemoteName => "WhatsNew";

    protected override WhatsNewData ReadRow(int id, FlightRowData row) => new(id, row);
}

/// <summary>One line of news.</summary>
public sealed class WhatsNewData(int id, FlightRowData row) : RemoteRow(id)
{
    public readonly string? value = row.Text("value");
}
