namespace Qelt;

/// <summary>What <see cref="Qonsole.FailAssertion"/> throws. Its own message is only the console's header.</summary>
public sealed class FailedAssertionException(string header, string userMessage) : Exception(header)
{
    public string UserMessage { get; } = userMessage;
}
