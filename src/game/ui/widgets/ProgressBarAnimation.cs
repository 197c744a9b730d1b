/*
 * Drives a bar by a rate that Show writes to the picture as its fill or as its length on one axis.
 * SetTargetRate stores the target and speed and starts Move, which may go to bouncingTarget first
 * and then settles on target. Disabling stops the movement, and enabling resumes it from the kept
 * values without the bounce.
 */
namespace Brimdash.Game.UI.Widgets;

/// <summary>Moves a bar's fill, or its length, to a target rate from 0 to 1, overshooting first if asked to.</summary>
public sealed class ProgressBarAnimation : Component
{
    private const float BOUNCING_MULTIPLIER = 0.2f;
    private const float CloseEnough = 0.01f;

    public Picture? image;
    public float minLength;
    public float maxLength;
    public float current;
    public float target;
    public float bouncingTarget;
    public float deltaPerSecond;
    public Direction direction;

    /// <summary>Whether the rate is the picture's fill rather than its length.</summary>
    public bool isFilledImage;

    /// <summary>
    /// Show uses these numbers as the index of the size element to change, so they must keep their
    /// values.
    /// </summary>
    public enum Direction
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public void SetImage(Picture image) => (this.image, isFilledImage) = (image, true);

    public void SetImage(Picture image, float minLength, float maxLength, Direction direction) =>
        (this.image, this.minLength, this.maxLength, this.direction) = (image, minLength, maxLength, direction);

    public void SetTargetRate(float target, float duration, bool shouldBounce)
    {
        // A NaN would end Move at once, since it fails the comparison in IsShortOf, and then stay
        // in current and spoil later speeds.
        if (IsDestroyed || float.IsNaN(target)) return;
        this.target = target;
        if (duration > 0) deltaPerSecond = Math.Abs(target - current) / duration;

        // Also for a jump: a bounce still under way would drag the bar off its new target.
        StopRoutines();
        if (duration <= 0 || !Object.IsLive)
        {
            Show(target);
            return;
        }

        // From 0.2 to 0.7 in 1 second the speed is 0.5 and the bounce peaks at 0.8. The way up and
        // back is 0.7 long, so it takes about 1.4 seconds, more than the duration.
        if (shouldBounce) bouncingTarget = Math.Min(1, target + Math.Abs(current - target) * BOUNCING_MULTIPLIER);
        Run(Move(shouldBounce));
    }

    public void Add(float delta, float duration)
    {
        if (duration > 0)
        {
            SetTargetRate(target + delta, duration, shouldBounce: false);
            return;
        }

        target += delta;
        Show(current + delta);
    }

    protected override void OnEnabled()
    {
        if (IsShortOf(target)) Run(Move(bounces: false));
    }

    protected override void OnDisabled() => StopRoutines();

    private bool IsShortOf(float goal) => Math.Abs(goal - current) > CloseEnough;

    private IEnumerator<Wait> Move(bool bounces)
    {
        while (bounces && IsShortOf(bouncingTarget)) yield return StepTowards(bouncingTarget);
        while (IsShortOf(target)) yield return StepTowards(target);
        // The loops stop up to 0.01 short, and this lands the bar exactly.
        Show(target);
    }

    private Wait StepTowards(float goal)
    {
        Show(Blend.Approach(current, goal, deltaPerSecond * Time.Delta));
        return Wait.Frame;
    }

    private void Show(float rate)
    {
        current = rate;
        if (image is null) return;
        if (isFilledImage) image.Filled = rate;
        else image.Box.Size = image.Box.Size.WithElement((int)direction, Blend.Between(minLength, maxLength, rate));
    }
}
