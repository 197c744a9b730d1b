namespace Brimdash.Engine.Routines;

/// <summary>What a routine yields to say when it wants its next step.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double seconds;
    private readonly object? subject;

    private Wait(Kind kind, double seconds = 0, object? subject = null) =>
        (this.kind, this.seconds, this.subject) = (kind, seconds, subject);

    private enum Kind
    {
        Frame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Subject,
    }

    public static Wait Frame => default;

    /// <summary>Until the current frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    internal IEnumerator<Wait>? InnerSteps => subject as IEnumerator<Wait>;

    /// <summary>Scaled time, which stands still at time scale 0.</summary>
    public static Wait Seconds(double seconds) => new(Kind.Seconds, seconds);

    public static Wait RealSeconds(double seconds) => new(Kind.RealSeconds, seconds);

    public static Wait For(Routine routine) => new(Kind.Subject, subject: routine);

    public static Wait For(Operation operation) => new(Kind.Subject, subject: operation);

    /// <summary>Runs other steps inside this routine: the first at once, and on with this one after the last.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Subject, subject: steps);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Subject, subject: condition);

    internal bool IsOver(double scaledWaited, double realWaited) => kind switch
    {
        Kind.Seconds => scaledWaited >= seconds - Time.Tolerance,
        Kind.RealSeconds => realWaited >= seconds - Time.Tolerance,
        _ => subject switch
        {
            Routine routine => !routine.IsRunning,
            Operation operation => operation.IsDone,
            Func<bool> condition => condition(),
            _ => true,
        },
    };
}
