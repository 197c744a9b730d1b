namespace Brimdash.Game.UI.Widgets;

/// <summary>How screens listen to the pointer on one of their objects.</summary>
public static class EventTriggerRegister
{
    /// <summary>Adds a callback, beside any that the object has for that event already.</summary>
    public static void RegisterTriggerEvent(
        SceneObject regestObject, PointerEventType eventType, Action<PointerEvent> callback) =>
        (regestObject.Get<PointerListener>() ?? regestObject.Add<PointerListener>()).Listen(eventType, callback);
}
