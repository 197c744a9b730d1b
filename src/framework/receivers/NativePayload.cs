namespace Brimdash.Framework.Receivers;

/// <summary>The JSON object in a native message. A missing member reads as empty, 0 or false.</summary>
internal sealed class NativePayload(string json)
{
    private readonly Dictionary<string, object?> members = PlainJson.ParseObject(json);

    /// <summary>Reads a flag that a plug-in sends as text.</summary>
    public static bool IsTrue(string text) => text is "1" or "true";

    public string Text(string name) => members.GetValueOrDefault(name) switch
    {
        null => "",
        string text => text,
        var other => PlainJson.Write(other),
    };

    public T Value<T>(string name) where T : struct =>
        members.GetValueOrDefault(name) is { } value ? ParseApi.ParseObject<T>(value) : default;
}
