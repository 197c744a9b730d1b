using System.Text.Json.Serialization;

namespace Brimdash.Engine.Animation;

/// <summary>What a track changes about a part, counted from the part's resting place.</summary>
public enum Channel
{
    X,
    Y,
    Z,

    /// <summary>Degrees about x.</summary>
    Pitch,

    /// <summary>Degrees about y.</summary>
    Yaw,

    /// <summary>Degrees about z.</summary>
    Roll,

    /// <summary>A factor on the scale along x; the next two likewise.</summary>
    Width,
    Height,
    Depth,

    /// <summary>A factor on the whole scale.</summary>
    Scale,
}

/// <summary>
/// A curve over its clip, from 0 to 1, for one channel of every object of that name below the animator.
/// </summary>
public sealed record Track(string Part, Channel Channel, Curve Curve);

/// <summary>A named movement. Content files can describe one, apart from its driver.</summary>
public sealed record Clip(string Name, float Seconds)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows. Without one, a clip that does not loop holds its last pose.</summary>
    public string? Then { get; init; }

    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>
    /// Called each frame with the progress from 0 to 1, for what is not a transform: an alpha, a colour.
    /// </summary>
    [JsonIgnore]
    public Action<float>? Driver { get; init; }
}
