namespace Brimdash.Studio.Analytics;

/// <summary>A session start, a session close or an event, as the JSON text that arrived.</summary>
internal sealed record AnalyticsRecord(string Uuid, string Json)
{
    public const string Rule = "A record is a JSON object of at most 16384 characters with a uuid.";

    private const int MaxLength = 16 * 1024;
    private const int MaxIdLength = 128;

    /// <summary>The record, or null when it breaks the <see cref="Rule"/>.</summary>
    public static AnalyticsRecord? From(JsonElement json) =>
        IdOf(json, "uuid") is { } uuid && json.GetRawText() is { Length: <= MaxLength } text
            ? new AnalyticsRecord(uuid, text)
            : null;

    /// <summary>An object's member that holds an identifier, or null when it holds anything else.</summary>
    public static string? IdOf(JsonElement json, string member)
    {
        try
        {
            var id = json.TryGetProperty(member, out var value) ? value.GetString() : null;
            return id is { Length: > 0 and <= MaxIdLength } ? id : null;
        }
        catch (InvalidOperationException)
        {
            // Not an object, not a text, or a text with half of a surrogate pair.
            return null;
        }
    }
}
