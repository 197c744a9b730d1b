/*
 * Counts a label's number to its target with a routine that steps once a frame. The setters store
 * the target and a speed, Count moves current on, and Show stores each step and formats it for the
 * label. Disabling stops the routine but keeps both numbers, so enabling takes the count up again.
 */
using System.Globalization;

namespace Brimdash.Game.UI.Widgets;

/// <summary>A label that counts up to a target. A target below its value is reached at once.</summary>
public sealed class NumberAnimation : Component
{
    public Label? text;

    /// <summary>A format with one argument, or empty for a plain whole number.</summary>
    public string stringFormat = "";
    public double current;
    public double target;
    public double deltaPerSecond;

    /// <summary>Whether the format gets the value without its fraction.</summary>
    public bool isRoundToInt;

    private bool IsAtTarget => Math.Abs(target - current) <= 0.0001;

    public void SetText(Label label) => text = label;

    public void SetStartNumber(double start)
    {
        text?.Text = start.ToString(CultureInfo.InvariantCulture);
        current = start;
    }

    public void SetTargetNumber(double start, double target, double duration)
    {
        SetStartNumber(start);
        SetTargetNumber(target, duration);
    }

    public void SetTargetNumber(double target, double duration)
    {
        this.target = target;
        if (duration > 0) deltaPerSecond = Math.Abs(target - current) / duration;
        if (duration > 0 && Object.IsLive)
        {
            StopRoutines();
            Run(Count());
        }
        else
        {
            Show(target);
        }
    }

    public void Add(double delta, double duration)
    {
        if (duration > 0)
        {
            // Builds on the target, not on the shown value, so an addition in mid-count loses
            // nothing: at 7 on the way to 10, adding 5 heads for 15.
            SetTargetNumber(target + delta, duration);
            return;
        }

        target += delta;
        Show(current + delta);
    }

    public void SetStringFormat(string format, bool roundToInt)
    {
        (stringFormat, isRoundToInt) = (format, roundToInt);
        Show(current);
    }

    protected override void OnEnabled()
    {
        text?.Enabled = true;
        if (!IsAtTarget) Run(Count());
    }

    protected override void OnDisabled()
    {
        text?.Enabled = false;
        StopRoutines();
    }

    private IEnumerator<Wait> Count()
    {
        while (!IsAtTarget)
        {
            // Min stops a rise from overshooting, and takes a fall to its target in one step: from
            // 100 to 40 it gives 40.
            Show(Math.Min(current + deltaPerSecond * Time.Delta, target));
            yield return Wait.Frame;
        }

        // Show's cast drops fractions, so a count ending at 9.99995 would read 9 without this call
        // for 10.
        Show(target);
    }

    private void Show(double value)
    {
        current = value;
        if (stringFormat.Length == 0) text?.SetNumber((int)value);
        else if (isRoundToInt) text?.Text = string.Format(CultureInfo.InvariantCulture, stringFormat, (int)value);
        else text?.Text = string.Format(CultureInfo.InvariantCulture, stringFormat, value);
    }
}
