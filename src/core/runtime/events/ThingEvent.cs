namespace Qelt;

/// <summary>An event with one argument behind a gate, which is set when the event is made.</summary>
public class ThingEvent<T>(bool isEnabled = false)
{
    protected readonly bool m_IsEnabled = isEnabled;

    public event Action<T>? Listeners;

    public void Invoke(T thing)
    {
        if (m_IsEnabled) Listeners?.Invoke(thing);
    }
}

/// <summary>A gated event about a scene.</summary>
public sealed class SceneEvent(bool isEnabled = false) : ThingEvent<Scene>(isEnabled);
