/*
 * Builds the runner's template: its settings and sounds, a trigger for its body, the figure, the
 * trails, the effects and the trigger that fever switches on. The helpers return scene objects to
 * attach and also fill the PlayerController fields that its steps and event handlers use, so a
 * piece left out here leaves a field unset there. Meshes and textures are made at first use and
 * then shared.
 */
using Brimdash.Game.Gameplay.Effects;
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Schemes;
using Brimdash.Game.Gameplay.Track;

namespace Brimdash.Game.Gameplay.Runner;

/// <summary>How the runner is put together, apart from its skin.</summary>
internal static class RunnerTemplate
{
    /// <summary>Half as wide as a figure looks, so that brushing a gate's leg is forgiven.</summary>
    private static readonly TriggerBox Body = new(new Vector3(0, 0.25f, 0), new Vector3(0.4f, 0.3f, 0.6f));

    private static readonly Vector3 Chest = new(0, 0.7f, 0);

    /// <summary>
    /// Static initialisers run in textual order, so Body and Chest stand above this one to be set
    /// whenever the callback runs.
    /// </summary>
    public static Template<PlayerController> Runner { get; } = Template.Of<PlayerController>("Player", runner =>
    {
        // Has to be loaded before the fever trigger is built, which takes its reach from it.
        runner.settings = Content.Require<RunnerSettings>("Runner/Settings");
        runner.transformSettings = TrackTransformDistributionSettings.Default;
        runner.gateLineMat = WorldMaterials.GateLine;
        runner.playerDeathAudioClip = Sound.Named("Death");
        runner.playerReviveAudioClip = Sound.Named("Revive");

        runner.Object.Tag = Tags.Player;
        runner.Object.Add(new Trigger(Body) { IsProbe = true });
        runner.Object.With(
            runner.Figure = Figure(runner),
            runner.trailEffect = Trails(runner),
            runner.feverGatesTrigger = FeverTrigger(runner.settings.FeverGatesReach),
            runner.collideParticleEffect = EffectStyles.Emitter("Pass Sparks", Chest),
            runner.glassParticleEffect = EffectStyles.Emitter("Pass Glass", Chest),
            runner.playerDeathEffect = EffectStyles.Emitter("Crash", Chest));
        // Stays off until a crash, when SetAlive makes it active.
        runner.playerDeathEffect.Object.Active = false;
    });

    private static Mesh Ball =>
        field ??= new MeshBuilder().At(new Vector3(0, 1.6f, 0)).Ellipsoid(new Vector3(3.2f)).Build();

    /// <summary>
    /// White for half its height and light grey for the rest. It repeats because the material tiles
    /// it three times and RollTexture keeps shifting its offset.
    /// </summary>
    private static Texture Stripes =>
        field ??= new Texture(1, 16, (_, v) => v < 0.5f ? Color.White : new Color(0.8f, 0.8f, 0.8f)) { Repeats = true };

    /// <summary>Lets the ribbon grow out of the figure's shadow.</summary>
    private static Texture SoftHead => field ??= new Texture(1, 32, (_, age) => Color.White.WithAlpha(age * 10));

    private static SceneObject Figure(PlayerController runner)
    {
        // Made anew for each runner, since RollTexture changes its offset.
        runner.playerMaterial = new Material { Texture = Stripes, Tiling = new Vector2(1, 3) };
        var ball = ModelRenderer.Create("Base Model", Ball, runner.playerMaterial);
        runner.modelTransform = ball.Transform;
        // The same size as PlayerController's WideBase, which puts the ball's centre at 1.6 × 0.28
        // = 0.448.
        runner.modelTransform.LocalScale = new Vector3(0.28f);

        runner.spriteRenderer = Sprite.Create("Aura", Texture.SoftDot, new Vector2(6), Color.White, Ball.Bounds.Centre);
        runner.creativeSpriteRenderer = Sprite.Create("Capture Sprite", Texture.Disc, Vector2.One, Color.White, Chest);
        runner.creativeSpriteRenderer.Object.Active = false;
        // The aura hangs on the ball and goes with it when a crash turns the ball off. The capture
        // sprite stands beside the ball, so that it can show while the base model is hidden.
        return new SceneObject("Figure").With(ball.Object.With(runner.spriteRenderer), runner.creativeSpriteRenderer);
    }

    private static SceneObject Trails(PlayerController runner)
    {
        var ribbon = new Trail(Material.Flat(SoftHead)) { Lifetime = 0.55f, HeadColor = Color.White.WithAlpha(0.9f) };
        new SceneObject("Ribbon").Add(ribbon).Transform.LocalPosition = new Vector3(0, 0.02f, -0.1f);
        // Finish turns off what this array holds, and a revive clears it.
        runner.trails = [ribbon];
        return new SceneObject("Trails").With(
            ribbon,
            runner.defaultParticleTrail = EffectStyles.Emitter("Dust", new Vector3(0, 0.12f, -0.2f)),
            runner.feverParticleTrail = EffectStyles.Emitter("Fever Trail", new Vector3(0, 0.4f, -0.2f)));
    }

    /// <summary>
    /// The box is centred half the reach ahead and is as deep as the reach, so it starts at the
    /// runner: a reach of 10 covers 0 to 10. It stays inactive outside fever.
    /// </summary>
    private static SceneObject FeverTrigger(float reach)
    {
        var trigger = new SceneObject("Fever Gates Trigger") { Active = false };
        trigger.Add(new Trigger(Pipe.CrossSection(z: reach / 2, depth: reach)) { IsProbe = true });
        trigger.Add<GateFeverModeTriggerer>();
        return trigger;
    }
}
