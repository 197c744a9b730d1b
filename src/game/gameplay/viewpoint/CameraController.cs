/*
 * Moves the gameplay camera behind its target and eases its view between moods. The event handlers
 * mostly write target values and flags, and OnFrame then blends the offset, field of view and
 * background scale toward those targets, so a change of view is gradual. Following starts once
 * SetTargetTransform has supplied a target; before that the blends run while the position stays
 * put.
 */
namespace Brimdash.Game.Gameplay.Viewpoint;

/// <summary>Follows the runner without ever moving back, and changes its view for fever and the finish.</summary>
public sealed class CameraController(CameraSettings settings) : Component
{
    private Camera thisCamera = null!;
    private Transform? targetTransform;
    private Vector3 currentOffset;
    private Vector3 targetOffset;
    private Vector3 defaultBackgroundScale;
    private Vector3 targetBackgroundScale;
    private float defaultFieldOfView;
    private float targetFieldOfView;
    /// <summary>
    /// Cleared by a death and set again by a revive. It gates only the move in OnFrame, so the
    /// blends go on while it is false.
    /// </summary>
    private bool canFollow = true;

    /// <summary>The camera of the loaded scene.</summary>
    public static CameraController instance { get; private set; } = null!;

    public static Transform MainCameraTransform => instance.Transform;

    public required Transform backgroundTransform { private get; init; }

    public required SceneObject levelCompleteEffect { private get; init; }

    public required ParticleEmitter speedEffect { private get; init; }

    public required ParticleEmitter feverSpeedEffect { private get; init; }

    public required Sound feverModeEffectAudioClip { private get; init; }

    public void SetTargetTransform(Transform target) => targetTransform = target;

    protected override void OnWake()
    {
        instance = this;
        thisCamera = Object.Require<Camera>();
        // The resting field of view and background scale are read from the scene's objects as they
        // wake, before anything blends them, because OnFeverEnd returns to these values.
        defaultFieldOfView = targetFieldOfView = thisCamera.FieldOfView;
        defaultBackgroundScale = targetBackgroundScale = backgroundTransform.LocalScale;
        currentOffset = targetOffset = settings.Offset;

        PubSub.RegisterListener<GameStateChangeEvent>(OnGameStateChange, true);
        PubSub.RegisterListener<PlayerDeathEvent>(OnPlayerDeath, true);
        PubSub.RegisterListener<PlayerReviveEvent>(OnPlayerRevive, true);
        PubSub.RegisterListener<FeverStartEvent>(OnFeverStart, true);
        PubSub.RegisterListener<FeverEndEvent>(OnFeverEnd, true);
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(currentOffset, targetOffset) > 0.005f)
        {
            currentOffset = Blend.Between(currentOffset, targetOffset, settings.OffsetLerpSpeed * Time.Delta);
        }

        // With an offset z of -6 and the camera at z 10, the runner must be past 16 before
        // anything moves. Until then sideways position and height stay frozen too, even while
        // currentOffset is blending.
        if (canFollow && targetTransform?.Position is { } target && target.Z > Transform.Position.Z - currentOffset.Z)
        {
            Transform.Position =
                new Vector3(target.X * settings.TiltIntensity, currentOffset.Y, target.Z + currentOffset.Z);
        }

        var step = settings.FieldOfViewLerpSpeed * Time.Delta;
        thisCamera.FieldOfView = Blend.Approach(thisCamera.FieldOfView, targetFieldOfView, step);
        backgroundTransform.LocalScale = Blend.Between(backgroundTransform.LocalScale, targetBackgroundScale, step);
    }

    protected override void OnDestroyed() => PubSub.UnregisterListener<GameStateChangeEvent>(OnGameStateChange);

    private void OnGameStateChange(GameStateChangeEvent change)
    {
        if (change.GameState == GameState.Game) speedEffect.Play();
        // Only the finish goes further. It leaves the field of view target alone, so a finish
        // outside fever keeps the resting one.
        if (change.GameState != GameState.GameComplete) return;
        levelCompleteEffect.Active = true;
        (targetOffset, targetBackgroundScale) = (settings.FeverModeOffset, settings.FeverBackgroundScale);

        // The runner stands still from here on, whatever a fever that is still running asks for.
        speedEffect.Enabled = feverSpeedEffect.Enabled = false;
    }

    /// <summary>
    /// Whatever target is changed here has to be put back in OnFeverEnd, or it lasts beyond the
    /// fever.
    /// </summary>
    private void OnFeverStart()
    {
        targetFieldOfView = settings.FeverModeFieldOfView;
        (targetOffset, targetBackgroundScale) = (settings.FeverModeOffset, settings.FeverBackgroundScale);
        speedEffect.Stop();
        feverSpeedEffect.Play();
        AudioManager.Instance.audioManagerBehaviour.PlayOneShot(feverModeEffectAudioClip, 1, 1);
    }

    private void OnFeverEnd()
    {
        targetFieldOfView = defaultFieldOfView;
        (targetOffset, targetBackgroundScale) = (settings.Offset, defaultBackgroundScale);
        speedEffect.Play();
        feverSpeedEffect.Stop();
    }

    private void OnPlayerDeath()
    {
        speedEffect.Stop();
        canFollow = false;
    }

    private void OnPlayerRevive()
    {
        speedEffect.Play();
        // Following resumes only when the runner is again far enough ahead, so one revived further
        // back leaves the camera waiting.
        canFollow = true;
    }
}
