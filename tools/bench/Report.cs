namespace Brimdash.Bench;

/// <summary>Where results go.</summary>
internal static class Report
{
    public static void Figure(string name, double value, string madeFrom)
    {
        Console.WriteLine($"{name} {value:0.###}");
        Console.Error.WriteLine($"bench: {name}: {madeFrom}");
    }

    /// <summary>A figure that is one time, in milliseconds, divided by another.</summary>
    public static void Ratio(string name, double time, double yardstick) =>
        Figure(name, time / yardstick, $"{time:0.###} ms / {yardstick:0.###} ms");
}
