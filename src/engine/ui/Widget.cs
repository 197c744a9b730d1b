namespace Brimdash.Engine.UI;

/// <summary>A component that lives in a rectangle on a canvas.</summary>
public abstract class Widget : Component
{
    /// <summary>Its object's rectangle, which is added when first asked for.</summary>
    public Box Box => field ??= Box.Of(Object);

    /// <summary>What it multiplies into the colours of everything on its object and below.</summary>
    protected internal virtual Color Shade => Color.White;
}
