using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Qelt;

/// <summary>A settings asset that becomes the current one of its type when it is loaded.</summary>
public abstract class AssetSingleton<TSelf> : Asset where TSelf : AssetSingleton<TSelf>
{
    private static TSelf? s_Current;

    [JsonInclude] private protected bool m_IsReplaceable;
    [JsonInclude] private protected DelayedEvent m_OnFirstInitialized = new();

    public static TSelf? Current => s_Current;

    public static TSelf? Instance => s_Current;

    public static TSelf? Agent => s_Current;

    public static bool IsActive => s_Current.Exists();

    /// <summary>Runs at the first registration, if its gate is on.</summary>
    [JsonIgnore]
    public DelayedEvent OnFirstInitialized => m_OnFirstInitialized;

    /// <summary>Whether a later instance destroys this one rather than itself.</summary>
    [JsonIgnore]
    public bool IsReplaceable { get => m_IsReplaceable; set => m_IsReplaceable = value; }

    /// <summary>The load hook: loads the content file that is named after the type.</summary>
    public static void Preload() => Content.Require<TSelf>(typeof(TSelf).Name);

    /// <summary>Gives the current instance, making one with default values if need be.</summary>
    public static bool TryGuarantee([NotNullWhen(true)] out TSelf? instance)
    {
        instance = s_Current;
        return instance.Exists() || (TryCreate(out instance) && instance == s_Current);
    }

    protected override void OnEnabled() => TryInitialize((TSelf)this);

    protected override void OnDisabled()
    {
        if (s_Current == this) s_Current = null;
    }

    protected bool TryInitialize(TSelf self)
    {
        if (s_Current.Exists() && s_Current != self)
        {
            DestroyOther(s_Current.m_IsReplaceable ? s_Current : self);
            if (!s_Current.m_IsReplaceable) return false;
        }

        // Without its context a delayed event would have nowhere to wait, and could not start.
        m_OnFirstInitialized.Context ??= self;
        if (!m_OnFirstInitialized.TrySpend()) return false;
        s_Current = self;
        return true;
    }
}
