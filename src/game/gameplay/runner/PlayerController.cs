/*
 * Carries the runner through a level. Each physics step steers, moves, speeds up, scores and only
 * then stores the new place, while OnFrame stops or frees the game's time by the finger. Game
 * events change the flags that these steps read: fever takes the steering, a crash stops the
 * advance, and completion takes both. The transform follows targetPosition while the runner is
 * alive, and a revive sets out again from that held place.
 */
using Brimdash.Game.Gameplay.Capture;
using Brimdash.Game.Gameplay.Steering;
using Brimdash.Game.Gameplay.Track;
using Brimdash.Game.Gameplay.Viewpoint;

namespace Brimdash.Game.Gameplay.Runner;

/// <summary>
/// The player's figure. It runs while the finger is down, follows the finger across the pipe, and turns the distance
/// that it covers into the score.
/// </summary>
public sealed partial class PlayerController : Component
{
    private const float Middle = 0.5f;

    internal RunnerSettings settings = null!;
    internal TrackTransformDistributionSettings transformSettings = null!;
    internal Material playerMaterial = null!;
    internal Material gateLineMat = null!;
    internal Transform modelTransform = null!;
    internal Sprite spriteRenderer = null!;
    internal Sprite creativeSpriteRenderer = null!;
    internal SceneObject trailEffect = null!;
    internal Trail[] trails = [];
    internal ParticleEmitter playerDeathEffect = null!;
    internal ParticleEmitter defaultParticleTrail = null!;
    internal ParticleEmitter feverParticleTrail = null!;
    internal ParticleEmitter collideParticleEffect = null!;
    internal ParticleEmitter glassParticleEffect = null!;
    internal SceneObject feverGatesTrigger = null!;
    internal Sound? playerDeathAudioClip;
    internal Sound? playerReviveAudioClip;

    private Transform cameraTransform = null!;
    /// <summary>
    /// Where Move wants the runner. It advances from its own Z, not the transform's, and the two
    /// part while the runner is dead.
    /// </summary>
    private Vector3 targetPosition;
    private float forwardMoveSpeed;
    private float forwardMoveAccelerate = 0.05f;
    private float forwardMoveSpeedMultiplier = 1;
    private float targetTimeRate = Middle;
    /// <summary>
    /// The score with its fraction. ScoreManager gets it cut to a whole number, so small steps
    /// still add up here.
    /// </summary>
    private float passedMeters;
    private bool canMoveHorizontally = true;
    private bool canMoveForward = true;
    private int ColorIndex;

    /// <summary>The runner of the loaded scene.</summary>
    public static PlayerController instance { get; private set; } = null!;

    /// <summary>How far along the track it was at the end of the last physics step.</summary>
    public static float currentPosition { get; private set; }

    /// <summary>Everything that shows of it, which a screen may hide without stopping the runner itself.</summary>
    public SceneObject Figure { get; internal set; } = null!;

    /// <summary>Its place across the pipe, from 0 to 1.</summary>
    public float currentTimeRate { get; private set; } = Middle;

    public bool isAlive { get; private set; } = true;

    public bool IsFeverMode { get; private set; }

    public bool isUseNewTrack { get; private set; }

    private static GameState State => GameManager.Instance.CurrentGameState;

    /// <summary>
    /// Without capture settings the pattern does not match, and the model shows.
    /// </summary>
    private static bool IsModelHidden =>
        CreativeManager.Settings is { IsCreativeBuild: true, PlayerRendererEnabledState: false };

    /// <summary>
    /// The speed holds until SetOff replaces it, but the acceleration stays, as SetOff leaves it
    /// alone.
    /// </summary>
    public void ChangePlayerSpeed(float newSpeed, float newAccelerate) =>
        (forwardMoveSpeed, forwardMoveAccelerate) = (newSpeed, newAccelerate);

    /// <summary>Answers a gate pass with sparks, and moves the gates' line on to its next colour.</summary>
    public void PlayCollideEffect()
    {
        collideParticleEffect.Play();
        glassParticleEffect.Play();
        // Wraps at the end of the list: with three colours the index goes 0, 1, 2, 0. The list
        // needs at least one colour, here and in OnWake.
        ColorIndex = (ColorIndex + 1) % settings.GateLineColorsList.Count;
        gateLineMat[MaterialProperty.Emission] = settings.GateLineColorsList[ColorIndex];
    }

    protected override void OnWake()
    {
        instance = this;
        PubSub.RegisterListener<GameStateChangeEvent>(OnGameStateChange, true);
        PubSub.RegisterListener<FeverStartEvent>(OnFeverStart, true);
        PubSub.RegisterListener<FeverEndEvent>(OnFeverEnd, true);
        PubSub.RegisterListener<PlayerDeathEvent>(OnPlayerDeath, true);
        PubSub.RegisterListener<PlayerReviveEvent>(OnPlayerRevive, true);

        targetPosition = Transform.Position;
        currentPosition = targetPosition.Z;
        // Starts from the score so far, because CountScore overwrites the manager's score with
        // this total.
        passedMeters = ScoreManager.Instance.Score;
        isUseNewTrack = GameplaySwitches.UseNewGateAndTrack;
        gateLineMat[MaterialProperty.Emission] = settings.GateLineColorsList[0];
    }

    protected override void OnFirstFrame()
    {
        CameraController.instance.SetTargetTransform(Transform);
        // Must be set before TiltModel, which reads the camera's pitch.
        cameraTransform = CameraController.MainCameraTransform;
        TiltModel();
        LoadSavedSkin();
    }

    protected override void OnFrame()
    {
        if (State != GameState.Game) return;

        // A finger on a control, such as the pause overlay's restart, is not the one that runs.
        var isHeld = Finger.IsDown && !PointerRouter.HoldsFinger;
        // Lifting the finger freezes the game, except where the player is not in control: after a
        // crash, in fever or in the revive menu. Time must run there for the effects and for the
        // fever to end.
        var goesOn = isHeld || !isAlive || IsFeverMode || UIManager.instance.isInReviveMenu;
        if (goesOn) UIManager.instance.HidePauseMenu();
        else UIManager.instance.ShowPauseMenu();
        Time.Scale = goesOn ? 1 : 0;
    }

    protected override void OnPhysicsStep()
    {
        if (State is not (GameState.Game or GameState.GameComplete)) return;
        Steer();
        Move();
        if (!IsModelHidden) RollTexture();
        forwardMoveSpeed += forwardMoveAccelerate * Time.Step;
        // Must come before currentPosition is updated, since the score is the distance from the
        // last step's place.
        if (isAlive) CountScore();
        currentPosition = Transform.Position.Z;
        TiltModel();
    }

    private void Steer()
    {
        var slide = InputManager.Instance.GetHorizontalDelta() * settings.HorizontalMoveSpeed * Time.Step;
        // Without steering, the target is the middle and the figure glides there at half the usual
        // rate. Otherwise the target is held within 0 to 1, so a long drag past the edge leaves
        // nothing to undo on the way back.
        targetTimeRate = canMoveHorizontally ? Blend.Saturate(targetTimeRate + slide) : Middle;
        var eagerness = Time.Step * settings.HorizontalLerpSpeed * (canMoveHorizontally ? 1 : 0.5f);
        currentTimeRate = Blend.Between(currentTimeRate, targetTimeRate, eagerness);
    }

    private void Move()
    {
        var step = canMoveForward ? forwardMoveSpeed * forwardMoveSpeedMultiplier * Time.Step : 0;
        var angles = transformSettings.AnglesAt(currentTimeRate);
        targetPosition = transformSettings.PositionAt(currentTimeRate, targetPosition.Z + step);
        // The track's angles are in degrees, but the emitters take radians.
        defaultParticleTrail.StartRoll = feverParticleTrail.StartRoll = float.DegreesToRadians(angles.Z);
        // A crashed runner stays where it fell, though targetPosition still follows the finger
        // across the pipe. A revive then puts it there.
        if (!isAlive) return;
        Transform.Position = targetPosition;
        // Finish has straightened the runner, and the pipe's angles would undo that at the next
        // step.
        if (State != GameState.GameComplete) Transform.Angles = angles;
    }

    private void RollTexture()
    {
        var rolled = settings.RotationSpeedPerForwardSpeed * forwardMoveSpeed * Time.Step;
        // The remainder keeps its sign, so the offset runs from 0 down towards -1 and wraps: -0.95
        // less 0.1 gives -0.05. The texture must repeat for the wrap not to show.
        playerMaterial.TextureOffset = new Vector2(0, (playerMaterial.TextureOffset.Y - rolled) % 1);
    }

    /// <summary>A metre is worth a tenth of a point more with every level.</summary>
    private void CountScore()
    {
        var z = Transform.Position.Z;
        // Adds the distance d plus d × (level index + 1) × 0.1: ten metres give 11 points at index
        // 0 and 15 at index 4. After a revive the first difference includes the way back and is
        // negative, so the ground run twice is not paid twice.
        passedMeters += z + (z - currentPosition) * (LevelManager.Instance.CurrentLevelIndex + 1) * 0.1f - currentPosition;
        ScoreManager.Instance.Score = (int)passedMeters;
    }

    private void TiltModel() =>
        modelTransform.LocalAngles = modelTransform.LocalAngles with { X = cameraTransform.Angles.X };

    private void OnGameStateChange(GameStateChangeEvent change)
    {
        if (change.GameState == GameState.Game) SetOff();
        else if (change.GameState == GameState.GameComplete) Finish();
    }

    /// <summary>
    /// Sets the speed afresh, dropping what acceleration had added.
    /// </summary>
    private void SetOff()
    {
        var speeds = DifficultyManager.CurrentDifficultySettings.PlayerSettings;
        var isInfinite = GameManager.Instance.CurrentGameType == GameType.Infinite;
        forwardMoveSpeed = isInfinite ? speeds.BaseSpeed : speeds.ForwardSpeed;
        if (IsModelHidden) ShowCaptureSprite();
        defaultParticleTrail.Play();
        UIManager.instance.playerRunningAnimation?.Invoke();
    }

    private void Finish()
    {
        foreach (var trail in trails) trail.Enabled = false;
        // Steps still run after completion: without steering the figure glides to the middle, and
        // without advance it stays at its Z.
        canMoveHorizontally = canMoveForward = false;
        if (playerSkin.Exists())
        {
            // RotateModel subtracts the drag, so -180 turns the skin half round.
            RotateModel(new Vector2(-180, 0));
            UIManager.instance.playerIdleAnimation?.Invoke();
        }

        Transform.LocalAngles = Vector3.Zero;
        trailEffect.Active = false;
    }

    /// <summary>
    /// Taking the steering sends the figure to the middle. OnFrame lets the game run without a
    /// finger while IsFeverMode is set.
    /// </summary>
    private void OnFeverStart()
    {
        (IsFeverMode, canMoveHorizontally) = (true, false);
        forwardMoveSpeedMultiplier = settings.FeverModeSpeedMultiplier;
        feverParticleTrail.Play();
        feverGatesTrigger.Active = true;
        StartFlashing();
    }

    /// <summary>
    /// Gives the steering back unless the level is complete, where the lock that Finish set must
    /// stay.
    /// </summary>
    private void OnFeverEnd()
    {
        (IsFeverMode, canMoveHorizontally) = (false, State != GameState.GameComplete);
        forwardMoveSpeedMultiplier = 1;
        feverParticleTrail.Stop();
        feverGatesTrigger.Active = false;
        StopFlashing();
    }

    private void OnPlayerDeath()
    {
        SetAlive(false);
        StopFlashing();
        VibrationManager.Instance.Vibrate(HapticFeedbackType.Warning, milliseconds: 150);
        AudioManager.Instance.PlaySfx(playerDeathAudioClip);
    }

    private void OnPlayerRevive()
    {
        if (State == GameState.GameComplete) return;
        // Comes first because it makes the dust emitter's object active again before Play is
        // called on it below.
        SetAlive(true);
        // Moves targetPosition as well as the transform, or the next Move would jump forward
        // again.
        targetPosition.Z -= settings.RevivePositionReturnAmount;
        Transform.Position = targetPosition;

        // The jump back must not sweep up whatever lies between.
        Object.Require<Trigger>().SkipSweep();
        // Otherwise the ribbon would still show the stretch from before the jump.
        foreach (var trail in trails) trail.Clear();
        defaultParticleTrail.Play();

        UIManager.instance.playerRunningAnimation?.Invoke();
        VibrationManager.Instance.Vibrate(HapticFeedbackType.Success, milliseconds: 50);
        AudioManager.Instance.PlaySfx(playerReviveAudioClip);
        // The event comes back to OnFeverStart, so a revived runner goes on centred and without
        // needing the finger until the timer publishes the end.
        PubSub.Publish<FeverStartEvent>();
        After(settings.ReviveFeverModeDuration, DisableReviveFever);
    }

    private void DisableReviveFever() => PubSub.Publish<FeverEndEvent>();

    /// <summary>
    /// Switches the advance together with life, and shows either the crash effect or the base model
    /// and dust.
    /// </summary>
    private void SetAlive(bool alive)
    {
        canMoveForward = isAlive = alive;
        playerDeathEffect.Object.Active = !alive;
        modelTransform.Object.Active = defaultParticleTrail.Object.Active = alive;
    }
}
