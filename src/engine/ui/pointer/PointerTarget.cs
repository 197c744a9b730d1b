namespace Brimdash.Engine.UI;

/// <summary>A widget that catches the pointer in its box, and gets the events that nothing below it wants.</summary>
public abstract class PointerTarget : Widget
{
    /// <summary>Acts on an event. Anyone may call this to pass an event on.</summary>
    public abstract void Handle(PointerEvent pointer);

    protected internal abstract bool Wants(PointerEventType type);

    /// <summary>Whether a drag or the wheel along that axis suits it, or had better go to a target further out.</summary>
    protected internal virtual bool Follows(Orientation axis) => true;
}
