/*
 * Follows one finger from landing to lifting, and sends what it does to objects found by walking
 * up the scene from the one it hit. Route runs the steps in order: land or slide, then lift, then
 * wheel, so a touch that lands and lifts within one frame still makes a click. The static fields
 * hold the state of the press under way: Land sets it up, Slide may pass it from the pressed
 * object to a dragged one, and Lift clears it.
 */
using static Brimdash.Engine.UI.PointerEventType;

namespace Brimdash.Engine.UI;

/// <summary>
/// Turns the finger into events. Each goes to the nearest object that wants it, from the one under the finger
/// outwards, and there to every target.
/// </summary>
public static class PointerRouter
{
    /// <summary>How far the finger slides before it drags, as a part of the screen's width.</summary>
    private const float DragThreshold = 0.018f;

    private static readonly PointerEventType[] PressEvents = [Pressed, Released, Clicked];
    private static readonly PointerEventType[] DragEvents = [DragBegan, Dragged, DragEnded];
    private static readonly PointerEventType[] WheelEvents = [Wheel];

    private static SceneObject? landedOn;
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    private static Vector2 pressPosition;
    private static bool hasSlid;
    private static bool mayClick;

    /// <summary>Whether the finger that is down landed on something of a canvas that catches it.</summary>
    public static bool HoldsFinger => landedOn is not null;

    /// <summary>Keeps the press under way from becoming a click.</summary>
    public static void CancelClick() => mayClick = false;

    internal static void Route()
    {
        if (Finger.Landed) Land();
        else if (landedOn is not null && Finger.Movement != Vector2.Zero) Slide();
        if (Finger.Lifted) Lift();
        if (Finger.Wheel != 0) Send(Prefer(CanvasQuery.HitAt(Finger.Position), WheelEvents, Orientation.Vertical), Wheel);
    }

    private static void Land()
    {
        (pressPosition, hasSlid, mayClick) = (Finger.Position, false, true);
        landedOn = CanvasQuery.HitAt(pressPosition);
        // An object that wants any one of the three press events takes the whole press, so a
        // target that wants only Clicked still stops an outer one from being pressed.
        pressed = Nearest(landedOn, PressEvents);
        // The typing ends before the press is sent, so handlers of the press already see the
        // finished text.
        if (TextField.Focused is { } field && field.Object != pressed) field.Finish();
        Send(pressed, Pressed);
        for (var node = landedOn; node is not null; node = node.Parent) Send(node, DragPossible);
    }

    private static void Slide()
    {
        var travel = Finger.Position - pressPosition;
        // On a screen 1000 pixels wide the threshold is 18: a travel of (15, 10) is about 18.03
        // long, so it starts a drag, and a horizontal one since 15 exceeds 10.
        if (!hasSlid && travel.Length() >= DragThreshold * Screen.Width)
        {
            // Set even when nothing takes the drag, so the search is made once per press and the
            // press can still become a click.
            hasSlid = true;
            var axis = Math.Abs(travel.X) > Math.Abs(travel.Y) ? Orientation.Horizontal : Orientation.Vertical;
            dragged = Prefer(landedOn, DragEvents, axis);
            if (dragged is null) return;
            CancelClick();
            // Another object takes over, so the pressed one gets its release now. When both are
            // the same, the release waits for Lift.
            if (pressed != dragged) Release();
            Send(dragged, DragBegan);
        }

        Send(dragged, Dragged);
    }

    private static void Lift()
    {
        // Release clears the pressed object, so it is kept here for the click. Whether it is a
        // click is also settled first, so a handler of Released can no longer cancel it.
        var clicked = pressed;
        var isClick = mayClick && pressed is not null && Nearest(CanvasQuery.HitAt(Finger.Position), PressEvents) == pressed;
        Release();
        if (isClick) Send(clicked, Clicked);
        Send(dragged, DragEnded);
        (landedOn, dragged) = (null, null);
    }

    private static void Release()
    {
        Send(pressed, Released);
        pressed = null;
    }

    /// <summary>
    /// A target that suits the axis wins even when it is further out; failing that, the nearest one
    /// of any axis is taken.
    /// </summary>
    private static SceneObject? Prefer(SceneObject? start, PointerEventType[] types, Orientation axis) =>
        Nearest(start, types, axis) ?? Nearest(start, types);

    private static SceneObject? Nearest(SceneObject? start, PointerEventType[] types, Orientation? axis = null)
    {
        // The walk ends at the first object with a canvas, after looking at that object itself.
        for (var node = start; node is not null; node = node.Get<Canvas>() is null ? node.Parent : null)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is not PointerTarget { IsRunning: true } target) continue;
                if (axis is { } along && !target.Follows(along)) continue;
                foreach (var type in types)
                {
                    if (target.Wants(type)) return node;
                }
            }
        }

        return null;
    }

    private static void Send(SceneObject? node, PointerEventType type)
    {
        var movement = type == DragBegan ? Finger.Position - pressPosition : Finger.Movement;
        var pointer = new PointerEvent(type, Finger.Position, pressPosition, movement, Finger.Wheel);
        // A null node gets nothing, which lets callers send without checking. The count is read
        // anew each time, as a handler may change the components.
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is not PointerTarget { IsRunning: true } target || !target.Wants(type)) continue;
            Guard.Run(static call => call.target.Handle(call.pointer), (target, pointer));
        }
    }
}
