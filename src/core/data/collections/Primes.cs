namespace Qelt;

/// <summary>Chooses the sizes of hash tables, which are prime so that a probe visits every slot.</summary>
public static class Primes
{
    internal const int MAX_SIZE = 2146435069;

    private const int MIN_SIZE = 3;

    /// <summary>About 1.15 apart. No entry is one more than a multiple of 101 or of 193.</summary>
    private static readonly int[] s_115xHash193Sizes =
    [
        5, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 127, 149, 173, 211, 251, 293, 347, 401, 463, 541, 631, 733, 853,
        983, 1151, 1327, 1531, 1777, 2053, 2371, 2729, 3163, 3643, 4201, 4861, 5623, 6469, 7451, 8573, 9871, 11369,
        13093, 15061, 17327, 19937, 22937, 26387, 30347, 34913, 40153, 46181, 53113, 61091, 70271, 80819, 92951,
        106903, 122953, 141403, 162623, 187027, 215087, 247363, 284477, 327163, 376241, 432713, 497633, 572281,
        658127, 756853, 870391, 1000969, 1151141, 1323851, 1522447, 1750871, 2013511, 2315567, 2662921, 3062377,
        3521747, 4050019, 4657537, 5356187, 6159617, 7083581, 8146133, 9368059, 10773289, 12389291,
    ];

    /// <summary>The prime closest to the value made odd, preferring the one above.</summary>
    public static int NearestTo(int value)
    {
        if (value < MIN_SIZE) return 2;
        value |= 1;
        for (var distance = 0; value + distance < MAX_SIZE; distance += 2)
        {
            if (IsPrime(value + distance)) return value + distance;
            if (IsPrime(value - distance)) return value - distance;
        }

        return MAX_SIZE;
    }

    /// <summary>The first table size of at least <paramref name="current"/>, or <paramref name="incr"/> on.</summary>
    public static int NextHashableSize(int current, int hashprime, int incr)
    {
        if (current < MIN_SIZE) return MIN_SIZE;
        if (current >= MAX_SIZE) return MAX_SIZE;

        var found = Array.BinarySearch(s_115xHash193Sizes, current);
        var index = (found < 0 ? ~found : found) + incr;
        if (index >= s_115xHash193Sizes.Length) return NextNoLookup(current + incr, hashprime);
        var size = s_115xHash193Sizes[index];
        return SpreadsJumps(size, hashprime) ? size : NextNoLookup(size, hashprime);
    }

    /// <summary>The next suitable prime above <paramref name="current"/> made odd, by trial division.</summary>
    public static int NextNoLookup(int current, int hashprime)
    {
        if (current < MIN_SIZE) return MIN_SIZE;
        if (current >= MAX_SIZE) return MAX_SIZE;

        for (var candidate = (current | 1) + 2; candidate < MAX_SIZE; candidate += 2)
        {
            if (SpreadsJumps(candidate, hashprime) && IsPrime(candidate)) return candidate;
        }

        return MAX_SIZE;
    }

    /// <summary>Whether an odd value has no odd divisor from 3 up to <paramref name="sqrt"/>.</summary>
    public static bool IsPrimeNoLookup(int value, int sqrt)
    {
        for (var divisor = 3; divisor <= sqrt; divisor += 2)
        {
            if (value % divisor == 0) return false;
        }

        return true;
    }

    private static bool IsPrime(int odd) => IsPrimeNoLookup(odd, (int)Math.Sqrt(odd));

    // Two divides every size less one, so asking for a size that it does not divide would search for ever.
    private static bool SpreadsJumps(int size, int hashprime) => hashprime <= 2 || (size - 1) % hashprime != 0;
}
