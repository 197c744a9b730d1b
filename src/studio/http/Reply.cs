namespace Brimdash.Studio.Http;

/// <summary>What a request is answered with.</summary>
internal sealed record Reply(string Body, string MediaType, int Status = StatusCodes.Status200OK)
{
    /// <summary>The first line of every reply in the line format.</summary>
    public const string StatusLine = "status=ok";

    public static Reply Ok { get; } = Text(StatusLine);

    public static Reply Text(string text, int status = StatusCodes.Status200OK) => new(text, "text/plain", status);

    public static Reply Lines(IEnumerable<string> lines) => Text(string.Join('\n', lines.Prepend(StatusLine)) + '\n');

    public static Reply Json<T>(T value) => new(JsonSerializer.Serialize(value), "application/json");

    public static Reply Html(string page) => new(page, "text/html");
}
