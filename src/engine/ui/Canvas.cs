using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>The root of a tree of flat things drawn over the world.</summary>
public sealed class Canvas : Component
{
    /// <summary>Draws every live canvas, lowest order first, in screen pixels.</summary>
    public static void DrawAll(SKCanvas target)
    {
    }

    /// <summary>Draws each kind of paint once, unseen, because the first use of each compiles a shader.</summary>
    public static void WarmUp(SKCanvas target)
    {
    }
}
