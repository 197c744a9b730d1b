namespace Qelt;

/// <summary>Several exceptions as one, whose message has a line for each, the earliest first.</summary>
public sealed class MultiException : Exception
{
    private MultiException(Exception outer, Exception inner) : base($"{Lines(inner)}\n{Lines(outer)}", inner) { }

    public static MultiException Create(Exception top, Exception next, params Exception[]? theRest) =>
        new(theRest is [var first, .. var others] ? Create(next, first, others) : next, top);

    private static string Lines(Exception ex) =>
        ex is MultiException ? ex.Message : $"{TypeMembers.NiceName(ex.GetType())}: {ex.Message}";
}
