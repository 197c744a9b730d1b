namespace Brimdash.Game.Gameplay.Bus;

/// <summary>Lets a routine wait for a signal named by a record type. It is independent of the bus's listeners.</summary>
public sealed class PubSubBehaviour : Component
{
    private readonly Dictionary<Type, int> events = [];

    /// <summary>Starts a routine that ends after the next <see cref="PublishEvent{T}"/>.</summary>
    public Routine RegisterListener<T>()
    {
        events[typeof(T)] = events.GetValueOrDefault(typeof(T)) + 1;
        return Run(WaitForEventRoutine<T>());
    }

    public void PublishEvent<T>()
    {
        if (events.ContainsKey(typeof(T))) events[typeof(T)] = 0;
    }

    private IEnumerator<Wait> WaitForEventRoutine<T>()
    {
        while (!events.TryGetValue(typeof(T), out var waiting) || waiting > 0) yield return Wait.Frame;
    }
}
