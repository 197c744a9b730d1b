using Brimdash.Game.Gameplay.Progress;
using Brimdash.Game.Gameplay.Runner;
using Wexmoor.Template.Scripts.Managers.GameSystem;

namespace Brimdash.Pilot.Running;

/// <summary>Plays one run through the finger alone, within what a person's eyes and hand can do.</summary>
internal sealed class Run(Hand hand, PlayerController runner)
{
    /// <summary>The share of the screen's width that steers from one edge of the track to the other.</summary>
    private const float SteeringWidth = 2f / 3;

    private const float MostWidthsPerSecond = 2.5f;

    /// <summary>The share of the way left that the finger covers in a frame, so that it slows as it arrives.</summary>
    private const float Ease = 0.16f;

    private const float FingerHeight = 0.75f;

    /// <summary>How far past a gate the runner must be before it is safe to turn to the next.</summary>
    private const float Clearance = 0.4f;

    private const int MostFramesAtRest = 300;

    private readonly Eyes eyes = new(runner);
    private readonly List<Mark> course = [];
    private float finger = FingerFor(runner.currentTimeRate);
    private int frames;
    private int fevers;

    public PlayerController Runner => runner;

    public RunSummary Summary => new(
        frames * Time.Step,
        fevers,
        [.. course.Select(mark => FormattableString.Invariant($"{mark.Thing.Object.Name} at {mark.Z:0.00}"))]);

    public static bool IsUnderWay =>
        PlayerController.instance is { IsDestroyed: false, isAlive: true }
        && GameManager.Instance.CurrentGameState == GameState.Game;

    private bool IsOn => !runner.IsDestroyed && IsUnderWay;

    /// <summary>Holds the finger until the run ends, and then lifts it. If the time is up first, it stays down.</summary>
    public void Play(bool steers, float seconds)
    {
        if (!IsOn) throw new PilotException("No run is on.");
        if (!TryPlay(steers, seconds)) throw new PilotException("The runner does not move.");
    }

    /// <summary>As <see cref="Play"/>, but a runner that does not move only gives false.</summary>
    public bool TryPlay(bool steers, float seconds)
    {
        if (Finger.IsDown && frames == 0) hand.Release();
        if (!Finger.IsDown) hand.Press(new Vector2(finger, FingerHeight));

        var framesAtRest = 0;
        for (var played = 0; IsOn && played * Time.Step < seconds && !App.WantsToQuit; played++, frames++)
        {
            var (z, wasFever) = (PlayerController.currentPosition, runner.IsFeverMode);
            eyes.Look();
            NoteCourse();
            if (steers) SlideTowards(FingerFor(Aim(eyes.Noticed)));
            hand.Move(new Vector2(finger, FingerHeight));

            if (runner.IsFeverMode && !wasFever) fevers++;
            framesAtRest = PlayerController.currentPosition == z ? framesAtRest + 1 : 0;
            if (framesAtRest > MostFramesAtRest) return false;
        }

        if (!IsOn) hand.Release();
        return true;
    }

    private static float FingerFor(float place) => 0.5f + (Blend.Saturate(place) - 0.5f) * SteeringWidth;

    private void SlideTowards(float x) =>
        finger = Blend.Approach(finger, Blend.Between(finger, x, Ease), MostWidthsPerSecond * Time.Step);

    /// <summary>The place of the next gate or crystal, allowing for the way it is seen to slide.</summary>
    private float Aim(Glance glance)
    {
        // Fever steers to the middle by itself, so the finger had better be there when it ends.
        if (glance.IsFever) return 0.5f;

        var zByNow = glance.Z + glance.Speed * Eyes.ReactionSeconds;
        foreach (var mark in glance.Marks)
        {
            if (mark.Z + Clearance < zByNow) continue;
            var secondsAway = (mark.Z - glance.Z) / Math.Max(glance.Speed, 1);
            return mark.Place + mark.Drift * Math.Min(secondsAway, 2 * Eyes.ReactionSeconds);
        }

        return 0.5f + (finger - 0.5f) / SteeringWidth;
    }

    private void NoteCourse()
    {
        foreach (var mark in eyes.Noticed.Marks)
        {
            if (course.Count == 0 || mark.Z > course[^1].Z) course.Add(mark);
        }
    }
}
