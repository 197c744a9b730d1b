namespace Brimdash.Engine.Platform;

/// <summary>Opens web pages and mail drafts outside the game.</summary>
public static class Links
{
    /// <summary>Opens an http, https or mailto address. Anything else is refused, since servers supply some.</summary>
    public static bool Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            return Network.Route(uri) is { } routed && App.System.Open(routed);
        }

        Log.Warning($"The link '{address}' was not opened: only http, https and mailto links are.");
        return false;
    }
}
