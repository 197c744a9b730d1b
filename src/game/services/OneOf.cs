namespace Brimdash.Game.Services;

/// <summary>Lazy single instances for the adapters whose base class rules out the framework's.</summary>
internal static class OneOf
{
    /// <summary>Stores the instance before it is set up, so that its set-up may read it.</summary>
    public static T Lazily<T>(ref T? instance, Action<T> setUp) where T : class, new()
    {
        if (instance is null) setUp(instance = new T());
        return instance;
    }
}
