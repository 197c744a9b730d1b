namespace Brimdash.Engine.Maths;

/// <summary>
/// A value over time, through keys and level beyond the first and last. Content files write it as
/// <c>[[0, 0], [1, 1]]</c> for straight pieces, or <c>{ "smooth": [[0, 0], [0.5, 1], [1, 0]] }</c>.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs a key.");
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
        {
            throw new ArgumentException("A curve's keys must be in order of time.");
        }

        (this.keys, this.isSmooth) = (keys, isSmooth);
    }

    /// <summary>From (0, 0) straight to (1, 1).</summary>
    public static Curve Ramp { get; } = Straight((0, 0), (1, 1));

    /// <summary>The time of the last key.</summary>
    public float End => keys[^1].Time;

    public static Curve Straight(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>A curve without corners, which is level at both ends and wherever it turns round.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float At(float time)
    {
        if (!(time > keys[0].Time)) return keys[0].Value;
        if (time >= End) return keys[^1].Value;
        var next = 1;
        while (keys[next].Time < time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (!isSmooth) return float.Lerp(from.Value, to.Value, t);

        var eased = float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        return eased + span * t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
    }

    private float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1) return 0;
        var before = (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);
        var after = (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);

        // The harmonic mean keeps the curve between its keys.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
