namespace Brimdash.Journeys.Tests.Sturdiness;

/// <summary>The size of the trials in this folder: a short form, unless scripts/soak asks for the full one.</summary>
internal static class Soak
{
    private static readonly string? Setting = Environment.GetEnvironmentVariable("BRIMDASH_SOAK");

    public static bool IsOn => Setting is not null;

    /// <summary>Where the trials' dice start.</summary>
    public static int Seed => int.TryParse(Setting, out var seed) ? seed : 0;

    public static int Size(int brief, int full) => IsOn ? full : brief;
}
