namespace Brimdash.Analytics.Records;

/// <summary>
/// One event being filled in. Logging it gives its maps to the pool, so it must not be used after that.
/// </summary>
public struct EventBuilder(string eventName, IDictionary<string, object?>? attributes = null)
{
    public readonly string EventName = eventName;

    /// <summary>They become the record's "custom" column.</summary>
    public IDictionary<string, object?>? Attributes = attributes;

    /// <summary>They join the client's custom dimensions, and so stay for every later record.</summary>
    public IDictionary<string, object?>? Dimensions;

    /// <summary>A template keeps its maps when it is logged.</summary>
    public bool IsTemplate;

    /// <summary>Sets an attribute on this builder, and returns a copy that shares the map, so that calls chain.</summary>
    public EventBuilder Attribute(string attributeName, object? value)
    {
        Attributes ??= InternalPools.GetMap();
        Attributes[attributeName] = value;
        return this;
    }

    public readonly void LogNow() => CindralCloud.ReceiveLogEvent(this);

    /// <summary>An independent builder under another name. Under its own name it is the builder itself.</summary>
    public readonly EventBuilder MakeClone(string newName) =>
        newName == EventName ? this : new(newName, CopyOf(Attributes)) { Dimensions = CopyOf(Dimensions) };

    internal readonly void ReturnMaps()
    {
        InternalPools.MaybeReturn(Attributes);
        InternalPools.MaybeReturn(Dimensions);
    }

    private static HashMap<string, object?>? CopyOf(IDictionary<string, object?>? map) =>
        map is null ? null : InternalPools.Copy(map);
}
