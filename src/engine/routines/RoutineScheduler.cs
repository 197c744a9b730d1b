/*
 * Holds routines in one list, in starting order. Start appends a routine and takes its first step
 * at once, Resume offers each a further step, and Sweep drops those that have ended. A stopped
 * routine stays listed until Sweep.
 */
namespace Brimdash.Engine.Routines;

/// <summary>Steps the routines, oldest first.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Routines = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning) Log.Warning($"A routine was not started, because {owner} is not live.");
        Routines.Add(routine);
        routine.Advance(atEndOfFrame: false, isFirst: true);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        for (var i = 0; i < Routines.Count; i++)
        {
            if (Routines[i].Owner == owner) Routines[i].Stop();
        }
    }

    public static void Resume(bool atEndOfFrame)
    {
        // The count is taken beforehand, so a routine started during this pass waits for a later
        // one. Otherwise one that yields Wait.EndOfFrame could step twice in a single end-of-frame
        // pass.
        for (int i = 0, count = Routines.Count; i < count; i++) Routines[i].Advance(atEndOfFrame);
    }

    /// <summary>Lets go of the routines that have ended, those that ended with their object included.</summary>
    public static void Sweep()
    {
        for (var i = Routines.Count - 1; i >= 0; i--)
        {
            var routine = Routines[i];
            if (routine.IsRunning) continue;
            Routines.RemoveAt(i);
            routine.Stop();
        }
    }
}
