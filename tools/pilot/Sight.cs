using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brimdash.Pilot;

/// <summary>What the <c>see</c> command prints.</summary>
public sealed record Sight
{
    public static JsonSerializerOptions Format { get; } =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string State { get; init; } = "Loading";

    public string Type { get; init; } = "";

    public int Level { get; init; }

    public int Score { get; init; }

    public int Gems { get; init; }

    /// <summary>The item name of the skin that the runner wears.</summary>
    public string? Skin { get; init; }

    /// <summary>How the last run that the pilot played went.</summary>
    public RunSummary? LastRun { get; init; }

    /// <summary>The controls that random play has tapped so far, each as "screen/control".</summary>
    public IReadOnlyList<string> Tapped { get; init; } = [];

    /// <summary>The texts on show, from back to front.</summary>
    public required IReadOnlyList<string> Texts { get; init; }

    /// <summary>The object names of the controls on show.</summary>
    public required IReadOnlyList<string> Buttons { get; init; }

    /// <summary>Everything logged as an error so far.</summary>
    public required IReadOnlyList<string> Errors { get; init; }

    public required IReadOnlyList<string> Exceptions { get; init; }
}

/// <summary>How long a run took, how often it reached fever, and the gates and crystals that came into sight.</summary>
public sealed record RunSummary(float Seconds, int Fevers, IReadOnlyList<string> Course);
