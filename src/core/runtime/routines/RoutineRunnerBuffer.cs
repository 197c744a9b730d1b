/*
 * Keeps routines with their keys in the order they were requested, without stepping them, until
 * another buffer takes them through Adopt or a caller enumerates the pairs and clears the queue
 * with HaltAll.
 */
using System.Collections;

namespace Qelt;

/// <summary>Stands in for a runner that is not ready, and only queues what it is asked to run.</summary>
public sealed class RoutineRunnerBuffer : IRoutineRunner, IEnumerable<(IEnumerator<Wait> Routine, object Key)>
{
    private readonly List<(IEnumerator<Wait> Routine, object Key)> m_Queue = [];

    public int Count => m_Queue.Count;

    public bool IsRunning(object? key) => key is not null && m_Queue.Exists(pair => key.Equals(pair.Key));

    /// <summary>
    /// The buffer itself is the key of a routine that was given none; Adopt replaces it with the
    /// new owner.
    /// </summary>
    public bool Run(IEnumerator<Wait> routine) => Enqueue(routine, this);

    public bool Run(IEnumerator<Wait> routine, EngineObject key) => Enqueue(routine, key);

    public bool Run(IEnumerator<Wait> routine, string key) => Enqueue(routine, key);

    public bool Run(IEnumerator<Wait> routine, out string guidKey) => Enqueue(routine, guidKey = Strings.MakeGUID());

    /// <summary>
    /// Removed routines are neither stepped nor disposed.
    /// </summary>
    public bool Halt(object? key) => key is not null && m_Queue.RemoveAll(pair => key.Equals(pair.Key)) > 0;

    public void HaltAll() => m_Queue.Clear();

    /// <summary>Moves another buffer's pairs to the end of this one.</summary>
    public void Adopt(RoutineRunnerBuffer other)
    {
        // Adopting itself would add to the list it is enumerating, which throws.
        if (other == this) return;
        foreach (var (routine, key) in other) Enqueue(routine, key == other ? this : key);
        other.HaltAll();
    }

    public IEnumerator<(IEnumerator<Wait> Routine, object Key)> GetEnumerator() => m_Queue.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Enqueue(IEnumerator<Wait> routine, object key)
    {
        m_Queue.Add((routine, key));
        return true;
    }
}
