namespace Brimdash.Framework.Context;

/// <summary>A registry of objects by type.</summary>
public sealed class ServiceLocator
{
    private static ServiceLocator? _Default;

    private readonly Dictionary<Type, object?> _Services = [];

    public static ServiceLocator Default => _Default ??= new ServiceLocator();

    /// <summary>Replaces what is registered for the type. Null takes an existing registration away.</summary>
    public void RegisterService<T>(T? value) where T : class
    {
        if (value is null && _Services.ContainsKey(typeof(T))) UnregisterService<T>();
        else _Services[typeof(T)] = value;
    }

    public void UnregisterService<T>() => _Services.Remove(typeof(T));
}
