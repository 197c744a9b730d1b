namespace Brimdash.Game.Meta.Tables;

/// <summary>Which entries the settings menu shows, and in which order.</summary>
public sealed class SettingTable : RemoteTable<SettingTable, SettingData>
{
    protected override string RemoteName => "Setting";

    public SettingData? GetSetting(int id) => DataMap.GetValueOrDefault(id);

    protected override SettingData ReadRow(int id, FlightRowData row) => new(id, row);
}

/// <summary>One entry of the settings menu.</summary>
public sealed class SettingData(int id, FlightRowData row) : RemoteRow(id)
{
    public readonly string? name = row.Text("name");
    public readonly int order = row.Int("order");
    public readonly bool enable = row.Flag("enable");
}
