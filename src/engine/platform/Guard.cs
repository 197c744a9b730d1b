namespace Brimdash.Engine.Platform;

/// <summary>Calls into the game so that an exception is logged with its stack and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(static call => call(), action);

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
        }
    }

    /// <summary>Calls an event's listeners one by one, so that one that fails does not silence the rest.</summary>
    public static void Raise<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Run(call, listener);
    }
}
