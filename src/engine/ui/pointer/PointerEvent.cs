namespace Brimdash.Engine.UI;

public enum PointerEventType
{
    Pressed,

    /// <summary>Goes to whoever got the press: when the finger lifts, anywhere, or a drag takes it away.</summary>
    Released,

    /// <summary>Follows the release when the finger lifted on the object it pressed, and dragged nothing.</summary>
    Clicked,

    /// <summary>Follows the press, for every object around the finger that a drag might go to.</summary>
    DragPossible,
    DragBegan,
    Dragged,

    /// <summary>Comes after the release.</summary>
    DragEnded,
    Wheel,
}

/// <summary>Something that the finger or the wheel did. Positions are screen pixels, y running down.</summary>
/// <param name="Movement">Since the previous frame; when a drag begins, since the press.</param>
/// <param name="Wheel">Notches, positive away from the user.</param>
public readonly record struct PointerEvent(
    PointerEventType Type, Vector2 Position, Vector2 PressPosition = default, Vector2 Movement = default, float Wheel = 0);
