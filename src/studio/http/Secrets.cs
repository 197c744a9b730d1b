using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Brimdash.Studio.Http;

/// <summary>Compares keys and hashes in a time that does not tell how much of a guess was right.</summary>
internal static class Secrets
{
    public static bool Match(string expected, string sent) => CryptographicOperations.FixedTimeEquals(
        MemoryMarshal.AsBytes(expected.AsSpan()), MemoryMarshal.AsBytes(sent.AsSpan()));
}
