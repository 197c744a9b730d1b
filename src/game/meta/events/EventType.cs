namespace Torvane;

/// <summary>The kind of the current event. The names are part of string-table keys.</summary>
public enum EventType
{
    None = 0,
    Daily = 1,
    Special = 2,
}
