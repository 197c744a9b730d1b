/*
 * Counts a label from the number it shows to a target, frame by frame, and can enlarge it
 * meanwhile. TextAnimation reads the start value and picks a pace, and Count does the stepping for
 * both paces. The growing and shrinking run as routines of their own beside the count. The label's
 * resting scale is kept in a dictionary under its key, which must be filled before Count ends.
 */
using System.Globalization;

namespace Brimdash.Game.UI.Animation;

// Labels that count, and grow while they do.
public sealed partial class AnimationManager
{
    private const int LargestSmallCount = 30;
    private const float SmallCountSpeed = 40;
    private const float ScaleSeconds = 0.5f;

    /// <summary>In real time: the rate is fixed for the whole count, and one taken in a paused frame would be 0.</summary>
    private float StepRate => Time.RealDelta * gemAninationTimeSpeedRate;

    /// <summary>Counts the label from the number it shows. Gives null when there is nothing to count.</summary>
    public Routine? TextAnimation(Label originalText, int targetValue, float aniTime, bool sizeChange)
    {
        // Only plain whole numbers parse here: a label that shows group separators, such as
        // "1,200", is logged and left as it is.
        if (!int.TryParse(originalText.Text, CultureInfo.CurrentCulture, out var value))
        {
            Log.Error($"'{originalText.Object}' cannot count from \"{originalText.Text}\", which is not a whole number.");
            return null;
        }

        if (value == targetValue) return null;
        // The first scale seen is kept, so a count that starts while the label is still enlarged
        // shrinks back to the resting size.
        temTextAniamtionScaleDictionary.TryAdd(KeyOf(originalText), originalText.Transform.LocalScale);
        var count = new LabelCount(originalText, targetValue, aniTime, sizeChange);
        // The cast to long keeps the difference of two far-apart ints from overflowing.
        var isSmall = Math.Abs((long)targetValue - value) <= LargestSmallCount;
        return Run(isSmall ? TextGemAniSmall(value, count) : TextGemAniLarge(value, count));
    }

    /// <summary>The count that the latest arrival at this target started, if any has.</summary>
    public Routine? GetTextAniInCollectAni(Box Point2) =>
        temTextInCollectAniamtionDictionary.GetValueOrDefault(KeyOf(Point2));

    /// <summary>
    /// The pace is fixed, so a short count may end well before AniTime: 10 steps at 40 take 0.25.
    /// </summary>
    private IEnumerator<Wait> TextGemAniSmall(float value, LabelCount count) =>
        Count(value, value < count.TargetValue ? SmallCountSpeed : -SmallCountSpeed, count);

    /// <summary>
    /// The pace spreads the way over AniTime: from 100 to 400 in 2 it is 150.
    /// </summary>
    private IEnumerator<Wait> TextGemAniLarge(float value, LabelCount count) =>
        Count(value, (count.TargetValue - value) / count.AniTime, count);

    private IEnumerator<Wait> Count(float value, float speed, LabelCount count)
    {
        // The timer advances by this scaled step, so at a rate of 0.8 and a steady frame rate an
        // AniTime of 2 lasts 2.5 real seconds.
        var (label, target, rate) = (count.Label, count.TargetValue, StepRate);
        var grow = count.SizeChange ? Run(TextScaleBecomeBigAnimation(label)) : null;
        for (var timer = 0f; timer < count.AniTime && label.Exists(); timer += rate)
        {
            value += rate * speed;
            // Leaving before the label is written keeps it from showing a number past the target;
            // the exact target is set after the loop.
            if (speed > 0 ? value >= target : value <= target) break;
            label.SetNumber((int)value);
            yield return Wait.Frame;
        }

        label.SetNumber(target);
        if (grow is null) yield break;
        // Growing must stop first, or both routines would write the scale in the same frames.
        grow.Stop();
        Run(TextScaleBecomeSmallAnimation(label, temTextAniamtionScaleDictionary[KeyOf(label)]));
    }

    private IEnumerator<Wait> TextScaleBecomeBigAnimation(Label label) =>
        EaseScale(label, label.Transform.LocalScale * gemAnimationScale, rate: 20, ScaleSeconds);

    private static IEnumerator<Wait> TextScaleBecomeSmallAnimation(Label label, Vector3 resting) =>
        EaseScale(label, resting, rate: 7.5f, ScaleSeconds);

    /// <summary>
    /// Each frame covers a share of the way that is left, so the change slows down and never quite
    /// arrives; the last line sets the goal exactly.
    /// </summary>
    private static IEnumerator<Wait> EaseScale(Component element, Vector3 goal, float rate, float seconds)
    {
        for (var timer = 0f; timer < seconds && element.Exists(); timer += Time.Delta)
        {
            element.Transform.LocalScale = Blend.Between(element.Transform.LocalScale, goal, Time.Delta * rate);
            yield return Wait.Frame;
        }

        if (element.Exists()) element.Transform.LocalScale = goal;
    }

    private sealed record LabelCount(Label Label, int TargetValue, float AniTime, bool SizeChange);
}
