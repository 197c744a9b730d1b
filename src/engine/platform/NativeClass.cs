using System.Reflection;

namespace Brimdash.Engine.Platform;

/// <summary>A class on the phone's side of the bridge, or an instance of one: a table of methods by name.</summary>
public sealed class NativeClass(string name)
{
    private readonly Dictionary<string, Delegate> methods = [];

    public string Name { get; } = name;

    public NativeClass Offer(string methodName, Delegate method)
    {
        methods[methodName] = method;
        return this;
    }

    public void Call(string methodName, params object?[] arguments) => Call<object?>(methodName, arguments);

    /// <exception cref="MissingMethodException">The class offers no such method.</exception>
    public T Call<T>(string methodName, params object?[] arguments)
    {
        var method = methods.GetValueOrDefault(methodName) ?? throw new MissingMethodException(Name, methodName);
        var invoke = method.GetType().GetMethod(nameof(Action.Invoke))!;
        return (T)invoke.Invoke(method, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
    }
}

/// <summary>A plain object of the phone's, whose fields are set and read by name.</summary>
public sealed class NativeRecord(string className) : Dictionary<string, object?>
{
    public string ClassName { get; } = className;
}

/// <summary>The game's implementation of one of the phone's listener interfaces.</summary>
public abstract class NativeListener(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <summary>Calls the listener's method of that name, on the caller's thread.</summary>
    public void Notify(string methodName, params object?[] arguments)
    {
        var method = GetType().GetMethod(methodName, Bridge.AnyInstanceMember)
            ?? throw new MissingMethodException(InterfaceName, methodName);
        method.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
