namespace Brimdash.Game.Gameplay.Bus;

/// <summary>
/// The gameplay's event bus, keyed by record type. Listeners are called at once, in order of registration, and a
/// failure in one reaches the publisher. Scene-scoped listeners are dropped when a scene unloads.
/// </summary>
public static class PubSub
{
    // Each entry is a multicast delegate. Those never change, so a publication is unaffected by what its listeners
    // register or remove, and a copy of a map shares nothing with the original.
    private static readonly Dictionary<Type, Delegate?> UnregistrableParameterizedSubscribers = [];
    private static readonly Dictionary<Type, Delegate?> UnregistrableNonParameterizedSubscribers = [];
    private static Dictionary<Type, Delegate?> parameterizedSubscribers = [];
    private static Dictionary<Type, Delegate?> nonParameterizedSubscribers = [];
    private static bool isInitialized;

    public delegate void ParameterizedAction<T>(T record);

    /// <summary>The bus's helper component, from <see cref="Initialize"/> on.</summary>
    public static PubSubBehaviour? routinesManager { get; private set; }

    /// <summary>Starts dropping scene-scoped listeners. Registering and publishing work before it.</summary>
    public static void Initialize()
    {
        if (isInitialized) return;
        routinesManager = GlobalManager.InitializeManagerBehaviour<PubSubBehaviour>();
        SceneDirector.Unloaded += OnSceneOnload;
        isInitialized = true;
    }

    public static void RegisterListener<T>(Action callback, bool unregisterOnLevelUnload) where T : IEmptyEvent
    {
        Append(nonParameterizedSubscribers, typeof(T), callback);
        if (!unregisterOnLevelUnload) Append(UnregistrableNonParameterizedSubscribers, typeof(T), callback);
    }

    public static void RegisterListener<T>(ParameterizedAction<T> action, bool unregisterOnLevelUnload)
        where T : IParameterizedEvent
    {
        Append(parameterizedSubscribers, typeof(T), action);
        if (!unregisterOnLevelUnload) Append(UnregistrableParameterizedSubscribers, typeof(T), action);
    }

    /// <summary>Removes the listener's last occurrence.</summary>
    public static void UnregisterListener<T>(ParameterizedAction<T> action) where T : IParameterizedEvent
    {
        Remove(parameterizedSubscribers, typeof(T), action);
        Remove(UnregistrableParameterizedSubscribers, typeof(T), action);
    }

    public static void Publish<T>() where T : IEmptyEvent =>
        ((Action?)nonParameterizedSubscribers.GetValueOrDefault(typeof(T)))?.Invoke();

    public static void Publish<T>(T eventToPublish) where T : IParameterizedEvent =>
        ((ParameterizedAction<T>?)parameterizedSubscribers.GetValueOrDefault(typeof(T)))?.Invoke(eventToPublish);

    private static void OnSceneOnload(Scene scene)
    {
        parameterizedSubscribers = new(UnregistrableParameterizedSubscribers);
        nonParameterizedSubscribers = new(UnregistrableNonParameterizedSubscribers);
    }

    private static void Append(Dictionary<Type, Delegate?> subscribers, Type record, Delegate listener) =>
        subscribers[record] = Delegate.Combine(subscribers.GetValueOrDefault(record), listener);

    private static void Remove(Dictionary<Type, Delegate?> subscribers, Type record, Delegate listener)
    {
        if (subscribers.TryGetValue(record, out var known)) subscribers[record] = Delegate.Remove(known, listener);
    }
}
