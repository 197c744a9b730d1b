namespace Qelt;

/// <summary>An exception that the log console keeps quiet about.</summary>
public sealed class FauxException : Exception
{
    public static readonly FauxException Default = new();

    public FauxException() : base("(faux exception, please disregard)") { }

    private FauxException(Exception inner) : base("(inner exception has been silenced)", inner) { }

    public static FauxException Silence(Exception? other) =>
        other is null ? Default : other as FauxException ?? new FauxException(other);
}

/// <summary>Extensions of all exceptions.</summary>
public static class Exceptions
{
    public static FauxException Silenced(this Exception? ex) => FauxException.Silence(ex);
}
