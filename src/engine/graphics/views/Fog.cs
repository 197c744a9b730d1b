namespace Brimdash.Engine.Graphics;

/// <summary>The haze into which the world melts with distance from the camera.</summary>
public static class Fog
{
    public static bool IsOn { get; set; }

    public static Color Color { get; set; } = Color.White;

    /// <summary>The distance at which it begins, in metres.</summary>
    public static float Start { get; set; } = 20;

    /// <summary>The distance at which nothing else is left to see.</summary>
    public static float End { get; set; } = 90;
}
