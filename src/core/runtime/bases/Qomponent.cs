namespace Qelt;

/// <summary>The base of the library's components, with operations that suit an event's listener.</summary>
public abstract class Qomponent : Component
{
    /// <summary>Only builds the routine. The caller starts it.</summary>
    public static DelayedRoutine InvokeNextFrame(Action action) => new(action);

    /// <inheritdoc cref="InvokeNextFrame"/>
    public static DelayedRoutine InvokeNextFrameIf(Action action, Func<bool> condition) => new(action, condition);

    /// <inheritdoc cref="InvokeNextFrame"/>
    public static DelayedRoutine DelayInvoke(Action action, TimeInterval t) => new(action, t);

    public void DebugLog(string message) => Qonsole.Log(message, this);

    /// <summary>Makes a copy, without a parent, where this component is and turned as it is.</summary>
    public void SpawnLocal(Template? template)
    {
        if (template is null) return;

        // Inside a recipe, so that the copy wakes in its place.
        Template.Build(() =>
        {
            var copy = template.Copy();
            copy.Transform.Position = Transform.Position;
            copy.Transform.Rotation = Transform.Rotation * copy.Transform.Rotation;
            return copy;
        });
    }

    /// <summary>Makes a copy where the template itself puts it.</summary>
    public void SpawnWorld(Template? template) => template?.Copy();

    public void ToggleSelf() => Enabled = !Enabled;

    public void ToggleSceneObject() => Object.Active = !Object.Active;

    public void DestroySelf() => EngineObjects.Destroy(this);

    public void DestroySceneObject() => EngineObjects.Destroy(Object);

    public void DestroyOther(EngineObject? other) => EngineObjects.Destroy(other);
}
