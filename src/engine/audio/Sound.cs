namespace Brimdash.Engine.Audio;

/// <summary>A sound effect, written as the notes that the synthesiser makes it from.</summary>
public sealed class Sound : SettingsAsset
{
    public IReadOnlyList<Note> Notes { get; init; } = [];

    /// <summary>The level of its loudest sample.</summary>
    public float Peak { get; init; } = 0.4f;

    /// <summary>Made on first use, which is on the sound device's thread and costs no frame anything.</summary>
    internal float[] Samples => field ??= Synthesiser.Render(this);

    /// <summary>The sound of that name in the content folder "Sounds".</summary>
    public static Sound Named(string name) => Content.Require<Sound>($"Sounds/{name}");
}

public enum Timbre
{
    /// <summary>A pure tone.</summary>
    Sine,

    /// <summary>A wooden bar struck with a soft mallet.</summary>
    Mallet,

    /// <summary>A small glass bell.</summary>
    Bell,

    /// <summary>A warm tone with a few overtones.</summary>
    Reed,

    /// <summary>A rush of air. The note's pitch sets how bright it is.</summary>
    Air,
}

/// <summary>One note. Times are seconds; pitches are semitones above middle C.</summary>
public sealed record Note
{
    public Timbre Timbre { get; init; }

    public float At { get; init; }

    public float Length { get; init; } = 0.2f;

    public float Pitch { get; init; }

    /// <summary>How many semitones it glides over its length.</summary>
    public float Glide { get; init; }

    /// <summary>How long it swells before it starts to die away.</summary>
    public float Attack { get; init; } = 0.004f;

    public float Level { get; init; } = 1;
}
