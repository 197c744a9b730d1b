using System.Collections.Concurrent;

namespace Brimdash.Engine.Platform;

/// <summary>The way from any thread into the game.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = [];

    /// <summary>Runs an action at the start of the next frame.</summary>
    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var left = Queue.Count; left > 0 && Queue.TryDequeue(out var action); left--) Guard.Run(action);
    }
}
