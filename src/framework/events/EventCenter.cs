namespace Brimdash.Framework.Events;

/// <summary>An event that is only its type.</summary>
public interface IEvent;

/// <summary>An event record, which is handed to every handler.</summary>
public interface IEventWithData;

/// <summary>
/// The framework's publish/subscribe hub. Handlers run inside the post, in the order in which they registered; an
/// exception in one reaches the poster. Scene loads unregister nobody.
/// </summary>
public static class EventCenter
{
    private static readonly Dictionary<Type, Delegate?> eventSubscribers = [];
    private static readonly Dictionary<Type, Delegate?> eventWithDataSubscribers = [];

    public delegate void EventCallbackWithData<T>(T postedEvent);

    public static void RegisterEvent<T>(Action callback) where T : IEvent => Add(eventSubscribers, typeof(T), callback);

    public static void RegisterEvent<T>(EventCallbackWithData<T> callback) where T : IEventWithData =>
        Add(eventWithDataSubscribers, typeof(T), callback);

    public static void UnregisterEvent<T>(Action callback) where T : IEvent =>
        Remove(eventSubscribers, typeof(T), callback);

    public static void UnregisterEvent<T>(EventCallbackWithData<T> callback) where T : IEventWithData =>
        Remove(eventWithDataSubscribers, typeof(T), callback);

    public static void PostEvent<T>() where T : IEvent =>
        ((Action?)eventSubscribers.GetValueOrDefault(typeof(T)))?.Invoke();

    public static void PostEvent<T>(T postedEvent) where T : IEventWithData =>
        ((EventCallbackWithData<T>?)eventWithDataSubscribers.GetValueOrDefault(typeof(T)))?.Invoke(postedEvent);

    private static void Add(Dictionary<Type, Delegate?> subscribers, Type type, Delegate callback) =>
        subscribers[type] = Delegate.Combine(subscribers.GetValueOrDefault(type), callback);

    private static void Remove(Dictionary<Type, Delegate?> subscribers, Type type, Delegate callback)
    {
        if (subscribers.TryGetValue(type, out var handlers)) subscribers[type] = Delegate.Remove(handlers, callback);
    }
}
