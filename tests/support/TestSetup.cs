namespace Brimdash.TestSupport;

/// <summary>The surroundings that a sandboxed engine starts in.</summary>
public sealed record TestSetup
{
    /// <summary>Give the same folder to two runs to play a restart. By default each run has an empty one.</summary>
    public string? DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(Repository.Root, "content");

    /// <summary>The server that web requests go to. By default the network is unreachable.</summary>
    public Uri? Server { get; init; }

    public DateTimeOffset Now { get; init; } = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public string Locale { get; init; } = "en-US";

    public string Version { get; init; } = "2.5.0";

    public bool IsDevelopmentBuild { get; init; }
}
