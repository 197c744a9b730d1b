using System.Collections;

namespace Qelt;

/// <summary>Wraps a runner's routine so that, however it ends, it is taken off the runner's books.</summary>
internal sealed class SelfCleaningRoutine(
    RoutineRunner runner, IEnumerator<Wait> routine, object key, int id, EngineObject contract) : IEnumerator<Wait>
{
    private readonly RoutineRunner m_Runner = runner;
    private readonly object m_Key = key;
    private readonly int m_ID = id;

    /// <summary>The object whose destruction ends the routine.</summary>
    private readonly EngineObject m_Contract = contract;

    /// <summary>Null once it has finished.</summary>
    private IEnumerator<Wait>? m_Routine = routine;

    private Routine? m_Handle;
    private bool m_WasStopped;

    public object Key => m_Key;

    /// <summary>Tells it from the other routines under its key.</summary>
    public int ID => m_ID;

    public Wait Current => m_Routine?.Current ?? Wait.Frame;

    object IEnumerator.Current => Current;

    public void Start()
    {
        m_Handle = ((Component)m_Runner).Run(this);

        // It may have been halted during its first step, before there was a handle to stop.
        if (m_WasStopped) m_Handle.Stop();
    }

    public void Stop()
    {
        m_WasStopped = true;
        m_Runner.Release(this);
        m_Handle?.Stop();
    }

    public bool MoveNext()
    {
        if (m_Routine is null || m_WasStopped) return false;
        if (m_Contract.IsDestroyed)
        {
            m_Runner.StopAllUnder(Key);
            return false;
        }

        try
        {
            if (m_Routine.MoveNext()) return true;
        }
        catch (Exception ex)
        {
            Qonsole.NFE(ex);
        }

        m_Routine = null;
        if (!m_WasStopped && !m_Runner.Release(this)) Qonsole.NFE(new UnanticipatedException("RoutineRunner state error"));
        return false;
    }

    public void Reset() => throw new InvalidOperationException("A running routine cannot start over.");

    /// <summary>Only a routine that was cut short is disposed: disposing a finished promise would reset it.</summary>
    public void Dispose()
    {
        if (m_Routine is not { } unfinished) return;
        m_Routine = null;
        m_Runner.Release(this);
        unfinished.Dispose();
    }
}
