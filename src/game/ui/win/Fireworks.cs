namespace Brimdash.Game.UI.Win;

/// <summary>The bursts and the confetti behind the win screen, on a stage of their own with its own camera.</summary>
public sealed class Fireworks(IReadOnlyList<ParticleEmitter> rockets) : Component
{
    private const float StageDistance = 10;
    private const float SecondsBetweenRockets = 0.55f;

    /// <summary>Where the rockets burst in turn: around the title and beside the card.</summary>
    private static readonly Vector2[] Places = [new(-2.1f, 4.1f), new(2.3f, 2.2f), new(-2.4f, 1.2f), new(1.7f, 4.3f)];

    /// <summary>Builds the stage, whose root carries the camera.</summary>
    public static SceneObject Build(out IReadOnlyList<ParticleEmitter> effects)
    {
        ParticleEmitter[] rockets = [.. Places.Select(place => Emitter("Firework", place))];
        effects = [rockets[0], rockets[1], Emitter("Confetti", new Vector2(0, 6.2f))];

        var stage = new SceneObject("Effect Camera");
        stage.Add(new Layer(Layers.Effects));
        stage.Add(new Camera { IsOverlay = true, Sees = Layers.Effects });
        stage.Add(new Fireworks(rockets));
        return stage.With([.. effects.Union(rockets).Select(effect => effect.Object)]);
    }

    protected override void OnEnabled() => Run(KeepFiring());

    private static ParticleEmitter Emitter(string style, Vector2 place) => ParticleEmitter.Create(
        style, Content.Require<ParticleStyle>($"Win Effects/{style}"), new Vector3(place, StageDistance));

    private IEnumerator<Wait> KeepFiring()
    {
        Color[] colors = [Palette.Yellow, Palette.Pink, Palette.Cyan, Color.White, Palette.Amber];
        for (var i = 0; i < rockets.Count; i++) rockets[i].StartColor = colors[i];

        // The first two go up as the screen opens.
        for (var fired = 2; ; fired++)
        {
            yield return Wait.Seconds(SecondsBetweenRockets);
            var rocket = rockets[fired % rockets.Count];
            rocket.StartColor = colors[fired % colors.Length];
            rocket.Play();
        }
    }
}
