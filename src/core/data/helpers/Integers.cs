using System.Collections;

namespace Qelt;

/// <summary>Bounds, indices and tolerances for whole numbers.</summary>
public static class Integers
{
    public static string ToHexString(this long self, string prefix) => $"{prefix}{self:X16}";

    public static int AtLeast(this int self, int min) => Math.Max(self, min);

    public static long AtLeast(this long self, long min) => Math.Max(self, min);

    public static int AtMost(this int self, int max) => Math.Min(self, max);

    public static long AtMost(this long self, long max) => Math.Min(self, max);

    /// <summary>Wraps into 0 to <paramref name="sz"/> less one, from below too.</summary>
    public static int WrapIndex(this int i, int sz) => (i % sz + sz) % sz;

    /// <summary>Whether it differs from <paramref name="other"/> by at most that fraction of it.</summary>
    public static bool IsRelatively(this long self, long other, float errorPct) =>
        Floats.ErrorPercent(self, other) <= errorPct;

    public static bool IsBetween(this int self, int minInclusive, int maxExclusive) =>
        minInclusive <= self && self < maxExclusive;

    public static bool IsIndexTo(this int self, ICollection? collection) => self.IsBetween(0, collection?.Count ?? 0);

    public static int ToInt(this bool self) => self ? 1 : 0;
}
