namespace Qelt;

/// <summary>Invokes delayed events whenever it is enabled or disabled.</summary>
public sealed class EnableEventRunner : Qomponent
{
    public DelayedEvent[] m_OnEnabled = [];

    /// <summary>A disabled component starts no routine, so these must be global or have no delay.</summary>
    public DelayedEvent[] m_OnDisabled = [];

    protected override void OnEnabled() => InvokeAll(m_OnEnabled);

    protected override void OnDisabled() => InvokeAll(m_OnDisabled);

    private void InvokeAll(DelayedEvent[] events)
    {
        foreach (var delayed in events)
        {
            if (delayed.RunsGlobally) delayed.TryInvokeOnActiveScene();
            else delayed.TryInvokeOn(this);
        }
    }
}
