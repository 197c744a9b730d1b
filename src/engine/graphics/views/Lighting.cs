namespace Brimdash.Engine.Graphics;

/// <summary>
/// The light on lit materials. It is fixed to the point of view, like a photographer's lamps, so that a figure looks
/// as good in a preview as on the track. A surface that faces the lamp shows about its own colour.
/// </summary>
public static class Lighting
{
    /// <summary>The way to the lamp: right, up and forward of the camera.</summary>
    public static Vector3 ToLamp { get; set; } = new(-0.38f, 0.62f, -0.72f);

    public static Color Lamp { get; set; } = new(0.37f, 0.37f, 0.27f);

    /// <summary>The light that reaches surfaces which face up.</summary>
    public static Color Sky { get; set; } = new(0.73f, 0.73f, 0.81f);

    /// <summary>The light that reaches surfaces which face down.</summary>
    public static Color Ground { get; set; } = new(0.68f, 0.6f, 0.73f);
}
