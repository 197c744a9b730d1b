/*
 * Folds hash codes together, with each mixing overload ending in the unsigned two-value one, and
 * holds a shared text encoding and an MD5 instance.
 */
using System.Security.Cryptography;
using System.Text;

namespace Qelt;

/// <summary>Mixes hash codes.</summary>
public static class Hashing
{
    public static Encoding UTF8NoBOM { get; } = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Made on demand, because it loads the system's cryptography library.</summary>
    public static MD5 MD5er => field ??= MD5.Create();

    /// <summary>Primes that suit <see cref="HashMapParams.HashPrime"/>.</summary>
    public static ReadOnlySpan<int> HASHPRIMES =>
    [
        53, 97, 101, 193, 389, 769, 1543, 3079, 6151, 12289, 24593, 49157, 98317, 196613, 393241, 786433, 1572869,
        3145739, 6291469, 12582917, 25165843, 50331653, 100663319, 201326611, 402653189, 805306457, 1610612741,
    ];

    public static int SafeGetHashCode(object? obj) => obj?.GetHashCode() ?? 0;

    /// <summary>
    /// The low half goes first, so 1 gives 33, while 1L &lt;&lt; 32 gives 1.
    /// </summary>
    public static int HashInt64(long value) => MixHashes((int)value, (int)(value >> 32));

    public static int MakeHash(object? a, object? b) => MixHashes(SafeGetHashCode(a), SafeGetHashCode(b));

    /// <summary>
    /// While no high bits are lost or rotated round, this is (h0 * 33) ^ h1, so order matters: 1
    /// then 2 gives 35, but 2 then 1 gives 67.
    /// </summary>
    public static uint MixHashes(uint h0, uint h1) => h1 ^ (BitOperations.RotateLeft(h0, 5) + h0);

    public static uint MixHashes(uint h0, uint h1, uint h2) => MixHashes(MixHashes(h0, h1), h2);

    public static int MixHashes(int h0, int h1) => (int)MixHashes((uint)h0, (uint)h1);

    public static int MixHashes(int h0, int h1, int h2) => MixHashes(MixHashes(h0, h1), h2);
}
