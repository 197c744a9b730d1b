using System.Reflection;

namespace Brimdash.Engine.Platform;

/// <summary>The way to the phone's own classes, by name, and the way back for their string messages.</summary>
public static class Bridge
{
    internal const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<string, NativeClass> Classes = [];

    public static void Register(NativeClass nativeClass) => Classes[nativeClass.Name] = nativeClass;

    /// <summary>The class of that name, or null when the phone has none.</summary>
    public static NativeClass? Find(string className) => Classes.GetValueOrDefault(className);

    /// <summary>
    /// From any thread: on the next frame, calls the method of that name that takes one string on each component
    /// of the named object.
    /// </summary>
    public static void Tell(string objectName, string methodName, string message) =>
        MainThread.Post(() => Deliver(objectName, methodName, message));

    private static void Deliver(string objectName, string methodName, string message)
    {
        var wasHeard = false;
        foreach (var component in SceneObject.Find(objectName)?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(methodName, AnyInstanceMember, [typeof(string)]) is not { } method) continue;
            wasHeard = true;
            Guard.Run(method.CreateDelegate<Action<string>>(component), message);
        }

        if (!wasHeard) Log.Warning($"Nothing on '{objectName}' receives the message '{methodName}'.");
    }
}
