using System.Globalization;

namespace Brimdash.Engine.Hosting;

/// <summary>Everything that a host decides before the game starts.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }

    public required ISystemServices System { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string Name { get; init; } = "";

    public string Identifier { get; init; } = "";

    public string Version { get; init; } = "0.0.0";

    public bool IsDevelopmentBuild { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public CultureInfo Locale { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>What runs before the first scene, in order.</summary>
    public IReadOnlyList<Action> LoadHooks { get; init; } = [];

    /// <summary>The scene to load after the hooks, one of which has registered it.</summary>
    public string? FirstScene { get; init; }
}
