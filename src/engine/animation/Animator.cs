namespace Brimdash.Engine.Animation;

/// <summary>
/// Plays clips on the named objects below it, fading from one to the next. The first clip is where it starts and
/// rests. Rules tie the others to triggers and numbers.
/// </summary>
public sealed class Animator(params IReadOnlyList<Clip> clips) : Component
{
    private readonly List<(string Trigger, string Clip)> onceRules = [];
    private readonly List<(string Trigger, string Clip)> heldRules = [];
    private readonly Dictionary<(string Name, int Value), string> numberRules = [];
    private readonly Dictionary<string, int> numbers = [];
    private readonly HashSet<string> raised = [];
    private AnimatedPart[]? parts;
    private Clip current = clips[0];
    private string? heldClip;
    private float playedFor;

    public float FadeSeconds { get; init; } = 0.15f;

    /// <summary>Whether it goes on while scaled time stands still.</summary>
    public bool UsesRealTime { get; init; }

    public float Speed { get; set; } = 1;

    public string CurrentClip => current.Name;

    /// <summary>Raising the trigger plays the clip, which uses the trigger up.</summary>
    public Animator On(string trigger, string clip)
    {
        onceRules.Add((trigger, clip));
        return this;
    }

    /// <summary>The clip plays for as long as the trigger stays raised; then the animator rests again.</summary>
    public Animator While(string trigger, string clip)
    {
        heldRules.Add((trigger, clip));
        return this;
    }

    /// <summary>The clip plays when the number changes to that value.</summary>
    public Animator When(string number, int value, string clip)
    {
        numberRules[(number, value)] = clip;
        return this;
    }

    public void Raise(string trigger) => raised.Add(trigger);

    public void Lower(string trigger) => raised.Remove(trigger);

    public bool IsRaised(string trigger) => raised.Contains(trigger);

    public int Number(string name) => numbers.GetValueOrDefault(name);

    public void SetNumber(string name, int value)
    {
        if (Number(name) == value) return;
        numbers[name] = value;
        if (numberRules.TryGetValue((name, value), out var clip)) Play(clip);
    }

    /// <summary>Starts a clip from its beginning.</summary>
    public void Play(string clip)
    {
        current = clips.FirstOrDefault(known => known.Name == clip)
            ?? throw new ArgumentException($"{this} has no clip named '{clip}'.");
        playedFor = 0;
        foreach (var part in parts ?? []) part.BeginFade();
    }

    protected internal override void OnLateFrame()
    {
        FollowTriggers();
        playedFor += (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        var progress = current.Seconds > 0 ? playedFor / current.Seconds : 1;
        var shown = current.Loops ? progress % 1 : Math.Min(progress, 1);
        var fade = FadeSeconds > 0 ? playedFor / FadeSeconds : 1;
        foreach (var part in parts ??= FindParts()) part.Pose(current, shown, fade);
        current.Driver?.Invoke(shown);
        if (progress >= 1 && current.Then is { } next) Play(next);
    }

    private void FollowTriggers()
    {
        string? wanted = null;
        foreach (var (trigger, clip) in heldRules)
        {
            if (IsRaised(trigger)) wanted ??= clip;
        }

        if (wanted != heldClip) Play(wanted ?? clips[0].Name);
        heldClip = wanted;
        foreach (var (trigger, clip) in onceRules)
        {
            if (raised.Remove(trigger)) Play(clip);
        }
    }

    private AnimatedPart[] FindParts()
    {
        var named = clips.SelectMany(clip => clip.Tracks).Select(track => track.Part).ToHashSet();
        var moved = Object.SelfAndDescendants().Where(node => named.Contains(node.Name));
        return [.. moved.Select(node => new AnimatedPart(node.Transform))];
    }
}
