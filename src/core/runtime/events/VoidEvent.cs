using System.Text.Json.Serialization;

namespace Qelt;

/// <summary>An event without arguments behind a gate, which is off unless data turns it on.</summary>
public class VoidEvent
{
    [JsonInclude] protected bool m_IsEnabled;

    public event Action? Listeners;

    [JsonIgnore]
    public virtual bool IsEnabled { get => m_IsEnabled; set => m_IsEnabled = value; }

    public void Invoke()
    {
        if (m_IsEnabled) CallListeners();
    }

    protected void CallListeners() => Listeners?.Invoke();
}
