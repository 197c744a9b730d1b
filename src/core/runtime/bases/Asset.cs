using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Qelt;

/// <summary>The base of the library's settings assets.</summary>
public abstract class Asset : SettingsAsset
{
    /// <summary>
    /// Only an editor keeps the list of assets to load at launch. In the player that is a load hook's job.
    /// </summary>
    [JsonIgnore]
    public bool IsRequiredOnLaunch
    {
        get => EditorBridge.IsPreloadedAsset(this);
        set => EditorBridge.TrySetPreloadedAsset(this, value);
    }

    public static bool TryCreate<T>([NotNullWhen(true)] out T? instance, string? path = null) where T : Asset =>
        TryCreate(typeof(T), out instance, path);

    /// <summary>Makes an asset with default values, named after the path or else after its type.</summary>
    public static bool TryCreate<T>(Type type, [NotNullWhen(true)] out T? instance, string? path = null) where T : Asset
    {
        instance = null;
        var typeName = type.NiceName();
        if (QAssert.Fails(type.IsAssignableTo(typeof(T)), $"{typeName} is not assignable to {typeof(T).NiceName()}!"))
        {
            return false;
        }

        instance = (T)Create(type, path.NullCoerce() ?? typeName);
        return !QAssert.Fails(!instance.IsDestroyed, $"Object creation for {typeName} returned null");
    }

    public void DestroySelf() => EngineObjects.Destroy(this);

    public void DestroyOther(EngineObject? other) => EngineObjects.Destroy(other);

    /// <summary>For a tool to call after it has changed the settings.</summary>
    public virtual void OnEdited() { }
}
