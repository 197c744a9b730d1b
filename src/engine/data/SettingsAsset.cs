namespace Brimdash.Engine.Data;

/// <summary>Designer data that is loaded from a content file, once, and shared by everyone who asks for it.</summary>
public abstract class SettingsAsset : EngineObject
{
    /// <summary>Its file's name, without folder or ending.</summary>
    public string AssetName { get; private set; } = "";

    /// <summary>Makes an asset with its default values, which belongs to no file.</summary>
    public static T Create<T>(string name = "") where T : SettingsAsset, new() => (T)Create(typeof(T), name);

    /// <inheritdoc cref="Create{T}"/>
    public static SettingsAsset Create(Type type, string name = "")
    {
        var asset = (SettingsAsset)Activator.CreateInstance(type)!;
        asset.Enable(name);
        return asset;
    }

    public override void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Guard.Run(OnDisabled);
    }

    internal void Enable(string name)
    {
        AssetName = name;
        Guard.Run(OnWake);
        Guard.Run(OnEnabled);
    }

    /// <summary>Once its values were read, before it is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }
}
