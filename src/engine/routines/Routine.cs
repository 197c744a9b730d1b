namespace Brimdash.Engine.Routines;

/// <summary>Work spread over frames. It ends when its steps do, or when its object is switched off or destroyed.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = [];
    private readonly int deactivationsAtStart;
    private bool isStopped;
    private bool isStepping;
    private Wait wait;
    private (int Frame, double Scaled, double Real) waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        deactivationsAtStart = owner.Object.Deactivations;
        stack.Push(steps);
    }

    public bool IsRunning =>
        !isStopped && !Owner.IsDestroyed && Owner.Object.IsLive && Owner.Object.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }

    /// <summary>Ends it, running the <c>finally</c> blocks that it is inside of.</summary>
    public void Stop()
    {
        isStopped = true;
        if (isStepping) return;
        while (stack.TryPop(out var steps)) Guard.Run(static open => open.Dispose(), steps);
    }

    private bool IsDue(bool atEndOfFrame) => atEndOfFrame
        ? wait.IsEndOfFrame
        : !wait.IsEndOfFrame && Time.Frame > waitingSince.Frame
            && wait.IsOver(Time.Elapsed - waitingSince.Scaled, Time.RealElapsed - waitingSince.Real);

    /// <summary>Takes a step if one is due, or regardless of that for the first.</summary>
    internal void Advance(bool atEndOfFrame, bool isFirst = false)
    {
        isStepping = true;
        try
        {
            if (IsRunning && (isFirst || IsDue(atEndOfFrame))) Step();
        }
        catch (Exception exception)
        {
            isStopped = true;
            Log.Uncaught(exception);
        }

        isStepping = false;
        if (!IsRunning) Stop();
    }

    private void Step()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
                isStopped |= stack.Count == 0;
            }
            else if (steps.Current.InnerSteps is { } inner)
            {
                stack.Push(inner);
            }
            else
            {
                wait = steps.Current;
                waitingSince = (Time.Frame, Time.Elapsed, Time.RealElapsed);
                return;
            }
        }
    }
}
