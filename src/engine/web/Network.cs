namespace Brimdash.Engine.Web;

/// <summary>How the device reaches the network.</summary>
public enum NetworkConnection
{
    None,
    Carrier,
    LocalArea,
}

/// <summary>
/// Where web traffic goes. The game's addresses name placeholder hosts under ".example", and those are routed to the
/// origin that the host has put in force.
/// </summary>
public static class Network
{
    private static readonly List<WebRequest> UnderWay = [];

    /// <summary>The server's origin, which may still be starting. One that turns out null means offline.</summary>
    public static Task<Uri?> Origin { get; set; } = Task.FromResult<Uri?>(null);

    public static bool IsReachable => Origin is not { IsCompletedSuccessfully: true, Result: null };

    /// <summary>A desktop has no carrier.</summary>
    public static NetworkConnection Connection => IsReachable ? NetworkConnection.LocalArea : NetworkConnection.None;

    /// <summary>Blocks until each request under way has its answer, or has used up this much real time.</summary>
    public static void AwaitAnswers(TimeSpan patience)
    {
        foreach (var request in UnderWay) request.AwaitAnswer(patience);
    }

    /// <summary>The real address behind one of the game's, or null when there is no server for it.</summary>
    internal static Uri? Route(Uri address) => Route(address, Origin.IsCompletedSuccessfully ? Origin.Result : null);

    internal static Uri? Route(Uri address, Uri? origin)
    {
        if (address.Scheme == Uri.UriSchemeMailto || !address.Host.EndsWith(".example", StringComparison.Ordinal))
        {
            return address;
        }

        return origin is null ? null : new Uri(origin.AbsoluteUri.TrimEnd('/') + address.PathAndQuery);
    }

    internal static void Track(WebRequest request) => UnderWay.Add(request);

    /// <summary>Completes the requests that were answered or ran out of time, in the order they were sent.</summary>
    internal static void DeliverAnswers()
    {
        for (int i = 0, count = UnderWay.Count; i < count; i++) UnderWay[i].Poll();
        UnderWay.RemoveAll(static request => request.IsDone);
    }
}
