using System.Collections;

namespace Qelt;

/// <summary>
/// The one result of something that finishes later. It is a routine: its callbacks run on its first step after it
/// was settled, never inside the producer's call, so someone has to run it with <see cref="AwaitRoutine()"/>.
/// </summary>
public sealed class Promise<T> : IEnumerator<Wait>
{
    private const string ALREADY_COMPLETED = "Cannot fail a Promise once it's already completed!";

    private T? m_Value;
    private State m_State;
    private Exception? m_Exception;
    private SuccessAction? m_OnSucceeded;
    private FailureAction? m_OnFailed;
    private Action? m_OnCompleted;

    /// <summary>Unless that is squelched, a failure's exception is logged.</summary>
    public Promise(bool squelchDefaultFailAction = false) => m_OnFailed = squelchDefaultFailAction ? null : Qonsole.NFE;

    public delegate void SuccessAction(T value);

    public delegate void FailureAction(Exception? ex);

    /// <summary>A listener that joins after the success is called at once.</summary>
    public event SuccessAction? Succeeded
    {
        add
        {
            if (IsSucceeded) value?.Invoke(m_Value!);
            else if (!IsCompleted) m_OnSucceeded += value;
        }
        remove => m_OnSucceeded -= value;
    }

    /// <summary>Raised whatever the outcome. A listener that joins after it is called at once.</summary>
    public event Action? Completed
    {
        add
        {
            if (IsCompleted) value?.Invoke();
            else m_OnCompleted += value;
        }
        remove => m_OnCompleted -= value;
    }

    public enum State
    {
        Pending,
        Failed,
        Forgotten,
        Succeeded,
    }

    public bool IsCompleted => m_State != State.Pending;

    public bool IsSucceeded => m_State == State.Succeeded;

    Wait IEnumerator<Wait>.Current => Wait.Frame;

    object? IEnumerator.Current => null;

    public static Promise<T> SucceedOnArrival(T value, bool squelch = false) =>
        new Promise<T>(squelch).Maybe(value).Complete();

    /// <summary>Sets the value without settling the promise.</summary>
    public Promise<T> Maybe(T value)
    {
        if (!IsCompleted) m_Value = value;
        return this;
    }

    public Promise<T> Complete()
    {
        if (!IsCompleted) m_State = State.Succeeded;
        return this;
    }

    /// <summary>Ends it as neither a success nor a failure, whatever it was before.</summary>
    public Promise<T> Forget()
    {
        m_State = State.Forgotten;
        return this;
    }

    public Promise<T> Fail()
    {
        if (IsSucceeded) Qonsole.Warn<Promise<T>>(ALREADY_COMPLETED);
        else m_State = State.Failed;
        return this;
    }

    public Promise<T> FailWith(T flotsam)
    {
        if (!IsSucceeded) m_Value = flotsam;
        return Fail();
    }

    /// <summary>Fails it. An earlier exception stays visible, chained before this one.</summary>
    public Promise<T> FailWith(Exception? ex)
    {
        Fail();
        if (IsSucceeded) Qonsole.NFE(ex.Silenced());
        else if (ex is not null && ex != m_Exception)
        {
            m_Exception = m_Exception is null ? ex : MultiException.Create(m_Exception, ex);
        }

        return this;
    }

    public void AwaitRoutine() => ActiveScene.Routines.Run(this);

    public void AwaitRoutine(out string key) => ActiveScene.Routines.Run(this, out key);

    /// <summary>True while it is pending. The step after that calls each callback, at most once.</summary>
    public bool MoveNext()
    {
        if (!IsCompleted) return true;
        var (onSucceeded, onFailed) = (m_OnSucceeded, m_OnFailed);
        (m_OnSucceeded, m_OnFailed) = (null, null);
        try
        {
            if (m_State == State.Failed) onFailed?.Invoke(m_Exception);
            else if (IsSucceeded) onSucceeded?.Invoke(m_Value!);
        }
        finally
        {
            // Completion listeners release what the producer holds, so a failing callback must not skip them.
            var onCompleted = m_OnCompleted;
            (m_Exception, m_OnCompleted) = (null, null);
            onCompleted?.Invoke();
        }

        return false;
    }

    /// <summary>Makes it pending again, without listeners and not squelched.</summary>
    public void Reset()
    {
        (m_Value as IDisposable)?.Dispose();
        m_Value = default;
        m_State = State.Pending;
        m_Exception = null;
        m_OnSucceeded = null;
        m_OnFailed = Qonsole.NFE;
        m_OnCompleted = null;
    }

    public void Dispose()
    {
        MoveNext();
        Reset();
    }

    public override string ToString() => $"{TypeMembers.NiceName(GetType())}({m_State}): \"{m_Value}\"";
}
