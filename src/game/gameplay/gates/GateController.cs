using Brimdash.Game.Gameplay.Effects;
using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Runner;
using Brimdash.Game.Gameplay.Schemes;
using Brimdash.Game.Gameplay.Spawning;
using Brimdash.Game.Gameplay.Track;

namespace Brimdash.Game.Gameplay.Gates;

/// <summary>An opening in a wall across the track. Its middle counts a pass; its sides end the run.</summary>
public abstract class GateController : SpawnableBehaviour
{
    private const float Centre = 0.5f;

    internal ModelFadeOutController gateFadeOutController = null!;
    internal ModelFadeOutController gateSidesFadeOutController = null!;
    internal Renderer gateSidesRenderer = null!;
    internal Transform gateTransform = null!;
    internal ColliderController gateColliderController = null!;
    internal ColliderController sidesColliderController = null!;
    internal Template passEffect = null!;
    internal TrackTransformDistributionSettings transformSettings = null!;
    internal ParticleEmitter newGatePassEffect = null!;
    internal Renderer newGateRenderer = null!;

    /// <summary>Whether the gate has been passed or let go since it was placed.</summary>
    private bool isLetGo;

    /// <summary>Raised once the gate is passed or let go, whichever comes first.</summary>
    protected event Action onGateDisable = () => { };

    /// <summary>How far along the track the last gate or crystal was placed, before the start offset.</summary>
    public static float SpawnDistance { get; set; }

    /// <summary>The gates that were switched on in this run and not yet passed or let go.</summary>
    public static int activeGatesCount { get; set; }

    /// <summary>The place across the track that the opening has now, from 0 to 1.</summary>
    public float currentTrackPercent { get; private set; }

    /// <summary>Whether its middle was passed, or one of its sides ended the run.</summary>
    public bool IsPassed { get; private set; }

    public bool CanBeMoved { get; private set; }

    /// <summary>The place across the track that it was given.</summary>
    protected float positionPercent { get; private set; }

    /// <summary>Places a generated gate, or switches it off if it would stand in the level's last stretch.</summary>
    public void ApplyGateSettings(float position, float distance)
    {
        Place(position, distance, SpawnManager.Instance.StartSpawnOffset);
        if (SpawnManager.IsBeyondCutOff(Transform.Position.Z)) Object.Active = false;
    }

    public void ApplyPremadeSettings(float position, float distance) => Place(position, distance, startOffset: 0);

    public void ApplyRandomGateSettings(GateSettings gateSettings)
    {
        var position = RandomSeedManager.Instance.NextFloat;
        ApplyGateSettings(position, gateSettings.Distance);
    }

    public void ApplyPosition(float trackPositionPercent)
    {
        currentTrackPercent = trackPositionPercent;
        gateTransform.LocalPosition = transformSettings.PositionAt(trackPositionPercent, gateTransform.LocalPosition.Z);
        gateTransform.LocalAngles = transformSettings.AnglesAt(trackPositionPercent);

        // The wall stands still from rim to rim; it is the gap in its texture that follows the arch.
        var offset = transformSettings.ShadowTextureOffsetRatio.At(trackPositionPercent);
        gateSidesRenderer.Overrides.Shift(MaterialProperty.Texture, new Vector2(offset, 0));
    }

    public void MoveToCenter()
    {
        CanBeMoved = false;
        Run(SlideToCentre());
    }

    protected override void OnWake()
    {
        gateColliderController.onTriggerEnter += OnMiddleEntered;
        sidesColliderController.onTriggerEnter += OnSideTouched;
    }

    protected override void OnEnabled() => activeGatesCount++;

    private void Place(float position, float distance, float startOffset)
    {
        (IsPassed, CanBeMoved, positionPercent, isLetGo) = (false, true, position, false);
        sidesColliderController.Enabled = true;
        SpawnDistance += distance;
        ApplyPosition(position);
        Transform.Position = new Vector3(0, 0, SpawnDistance + startOffset);

        // A copy that was passed before comes back from the pool faded.
        gateSidesFadeOutController.Show(ColorSchemeManager.Current.PlayerColor);
        gateFadeOutController.Show(ColorSchemeManager.Current.PlayerColor);
        newGateRenderer.Overrides.Color = null;
    }

    private void OnMiddleEntered(SceneObject other)
    {
        if (other.Tag == Tags.Player && !IsPassed) Pass();
        else if (other.Tag == Tags.PoolObjectDisabler) Object.Active = false;
    }

    private void OnSideTouched(SceneObject other)
    {
        if (other.Tag != Tags.Player) return;
        if (DebugManager.Instance.IsCheatMode || PlayerController.instance.IsFeverMode)
        {
            OnReturnToPool();
        }
        else if (!IsPassed)
        {
            IsPassed = true;
            PubSub.Publish<PlayerDeathEvent>();
        }
    }

    private void Pass()
    {
        PubSub.Publish<GatePassEvent>();
        VibrationManager.Instance.Vibrate(HapticFeedbackType.SelectionChange, milliseconds: 5);
        sidesColliderController.Enabled = false;
        PlayPassEffects();
        LevelManager.Instance.GatePassAmount++;
        OnReturnToPool();
        IsPassed = true;
    }

    private void PlayPassEffects()
    {
        if (PlayerController.instance.isUseNewTrack)
        {
            newGatePassEffect.Play();
            Run(FadeNewStyle());
            return;
        }

        gateSidesFadeOutController.StartFadeOutEffect(ColorSchemeManager.Current.PlayerColor);
        gateFadeOutController.StartFadeOutEffect(ColorSchemeManager.Current.PlayerColor);
        var effect = PoolingManager.Instance.GetPooledObject(passEffect);
        effect.Transform.Position = gateTransform.Position;
        effect.Active = true;
    }

    /// <summary>
    /// Takes the gate off the spawner's budget, once: in fever a runner may touch a side and then pass the middle.
    /// It stays on until it has fallen behind the runner.
    /// </summary>
    private void OnReturnToPool()
    {
        if (isLetGo) return;
        isLetGo = true;
        activeGatesCount--;
        onGateDisable();
    }

    private IEnumerator<Wait> FadeNewStyle()
    {
        for (var alpha = 1f; alpha > 0.5f;)
        {
            alpha -= 8 * Time.Delta;
            newGateRenderer.Overrides.Color = Color.White.WithAlpha(alpha);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> SlideToCentre()
    {
        while (Math.Abs(currentTrackPercent - Centre) > 0.005f)
        {
            ApplyPosition(Blend.Between(currentTrackPercent, Centre, 5 * Time.Delta));
            yield return Wait.Frame;
        }

        ApplyPosition(Centre);
    }
}
