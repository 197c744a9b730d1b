namespace Brimdash.Engine.Routines;

/// <summary>Work that finishes on a later frame, on the main thread, and may fail.</summary>
public abstract class Operation
{
    private Action? listeners;

    public bool IsDone { get; private set; }

    /// <summary>Why it failed, or null.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Calls back when it has succeeded or failed: at once if it already has.</summary>
    public void WhenDone(Action listener)
    {
        if (IsDone) Guard.Run(listener);
        else listeners += listener;
    }

    protected void Finish(string? error)
    {
        if (IsDone) return;
        (IsDone, Error) = (true, error);
        Guard.Raise(listeners, static listener => listener());
        listeners = null;
    }
}

/// <summary>An operation that yields a value.</summary>
public sealed class Operation<T> : Operation
{
    public T? Result { get; private set; }

    public void WhenDone(Action<Operation<T>> listener) => WhenDone(() => listener(this));

    public void Succeed(T result)
    {
        if (IsDone) return;
        Result = result;
        Finish(null);
    }

    public void Fail(string error) => Finish(error);
}
