namespace Brimdash.Framework.Context;

/// <summary>The base of a service that exists once: made on first access, and kept until the process ends.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance is not null) return instance;

            // Stored first, so that whatever Initialize calls finds this object and does not make another.
            instance = new T();
            instance.Initialize();
            return instance;
        }
    }

    /// <summary>The one-time set-up.</summary>
    protected virtual void Initialize() { }
}
