using System.Diagnostics.CodeAnalysis;

namespace Brimdash.Engine.Scenes;

/// <summary>Something whose life the engine manages. A reference to it may outlast it.</summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    /// <summary>Destroys it inside this call.</summary>
    public abstract void DestroyNow();
}

/// <summary>The test for "there, and not destroyed".</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };
}
