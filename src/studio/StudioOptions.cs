namespace Brimdash.Studio;

/// <summary>What a <see cref="StudioServer"/> is started with.</summary>
public sealed record StudioOptions
{
    /// <summary>Where the database is kept. It is created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The game's content, from which the keys and the configuration tables are read.</summary>
    public required string ContentFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The loopback port to listen on, or 0 for any free one.</summary>
    public int Port { get; init; }

    /// <summary>What the geo lookups answer: a loopback address lies in no country.</summary>
    public string Country { get; init; } = "US";

    /// <summary>The version that the update check announces. Only an older game is prompted.</summary>
    public string LatestBuild { get; init; } = "2.5.0";
}
