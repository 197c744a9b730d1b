using System.Diagnostics.CodeAnalysis;

namespace Qelt;

/// <summary>A component of which one instance is registered as current. A rival destroys one of the two.</summary>
public abstract class QomponentSingleton<TSelf> : Qomponent where TSelf : QomponentSingleton<TSelf>, new()
{
    private static TSelf? s_Current;

    private readonly DelayedEvent m_OnFirstInitialized = new();
    private bool m_KeepAcrossScenes;
    private bool m_IsReplaceable;
    private bool m_IsValidWhileDisabled;

    public static TSelf? Current => s_Current;

    public static TSelf? Instance => s_Current;

    public static TSelf? Agent => s_Current;

    public static bool IsActive => s_Current.Exists() && (s_Current.m_IsValidWhileDisabled || s_Current.IsRunning);

    /// <summary>Runs at the first registration, if its gate is on.</summary>
    public DelayedEvent OnFirstInitialized => m_OnFirstInitialized;

    public bool IsKeptAcrossScenes { get => m_KeepAcrossScenes; init => m_KeepAcrossScenes = value; }

    /// <summary>Whether a later instance destroys this one rather than itself.</summary>
    public bool IsReplaceable { get => m_IsReplaceable; set => m_IsReplaceable = value; }

    /// <summary>Whether it stays registered while disabled.</summary>
    public bool IsValidWhileDisabled { get => m_IsValidWhileDisabled; set => m_IsValidWhileDisabled = value; }

    /// <summary>Gives the current instance, making one if need be.</summary>
    public static bool TryGuarantee([NotNullWhen(true)] out TSelf? instance)
    {
        instance = s_Current;
        if (instance.Exists()) return true;
        if (!TryCreate(out instance)) return false;
        if (instance == s_Current) return true;

        Qonsole.NFE(new UnanticipatedException("Runtime singleton did not init after TryCreate"), instance);
        instance.DestroySceneObject();
        return false;
    }

    /// <summary>Makes an instance on an object of its own, unless the current one may not be replaced.</summary>
    public static bool TryCreate([NotNullWhen(true)] out TSelf? instance)
    {
        var isTaken = s_Current.Exists() && !s_Current.m_IsReplaceable;
        instance = isTaken ? null : new SceneObject($"[{typeof(TSelf).Name}]").Add<TSelf>();
        return instance.Exists();
    }

    /// <summary>The scene of the active instance. Without one the answer is false, with the active scene.</summary>
    public static bool TryGetScene(out Scene? scene)
    {
        scene = IsActive ? s_Current!.Object.Scene : SceneDirector.Active;
        return IsActive;
    }

    public void ValidateInitialization(bool silentSuccess)
    {
        if (!silentSuccess) Qonsole.Log("Singleton registration validated.", this);
    }

    /// <summary>For a tool to call after it has changed the settings.</summary>
    public virtual void OnEdited()
    {
        var isKept = Object.Scene == SceneDirector.Kept;
        if (s_Current == this && isKept != m_KeepAcrossScenes) SetKeepAcrossScenes(m_KeepAcrossScenes);
    }

    protected override void OnEnabled() => TryInitialize((TSelf)this);

    protected override void OnDisabled()
    {
        if (!m_IsValidWhileDisabled && s_Current == this) s_Current = null;
    }

    protected override void OnDestroyed()
    {
        if (s_Current != this) return;
        s_Current = null;
        m_OnFirstInitialized.TryCancelInvoke();
    }

    protected bool TryInitialize(TSelf self)
    {
        if (QAssert.Fails(self == this, "Proper usage: TryInitialize(this)", self)) return false;
        if (s_Current.Exists() && s_Current != self)
        {
            (s_Current.m_IsReplaceable ? s_Current : self).DestroySceneObject();
            if (!s_Current.m_IsReplaceable) return false;
        }

        // Without its context a delayed event would have nowhere to wait, and could not start.
        m_OnFirstInitialized.Context ??= self;
        if (!m_OnFirstInitialized.TrySpend()) return false;
        s_Current = self;
        if (m_KeepAcrossScenes) Object.KeepAcrossScenes();
        return true;
    }

    protected void SetKeepAcrossScenes(bool set)
    {
        m_KeepAcrossScenes = set;
        if (set) Object.KeepAcrossScenes();
        else if (SceneDirector.Active is { } scene) Object.MoveTo(scene);
    }
}
