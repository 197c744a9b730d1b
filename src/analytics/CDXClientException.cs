namespace Brimdash.Analytics;

/// <summary>A non-fatal error of the analytics client, named by the object and the place where it happened.</summary>
public sealed class CDXClientException(object source, string? context = null) : Exception(
    $"CindralCloud (package) client errored: \"{source.GetType().NiceName()}{(context.IsEmpty() ? "" : ".")}{context}\"");
