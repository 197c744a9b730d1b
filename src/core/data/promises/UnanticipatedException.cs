namespace Qelt;

/// <summary>Reports a case that the code was not written for.</summary>
public sealed class UnanticipatedException : NotImplementedException
{
    public UnanticipatedException(Exception inner) : base("Unanticipated exception case!", inner) { }

    public UnanticipatedException(string message) : base(message) { }
}
