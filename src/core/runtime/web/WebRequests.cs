namespace Qelt;

/// <summary>Turns the engine's web requests into promises.</summary>
public static class WebRequests
{
    public static bool Succeeded(WebRequest? request) => request is { Succeeded: true };

    /// <summary>
    /// Sends a request and settles a promise with the reply's text. Offline, the promise is forgotten at once. A reply
    /// that contains <paramref name="errorSubstring"/> fails it, whatever its status.
    /// </summary>
    public static Promise<string> PromiseText(
        this WebRequest request, string? errorSubstring = null, Promise<string>? promise = null)
    {
        promise ??= new Promise<string>();
        if (!Network.IsReachable)
        {
            request.Dispose();
            return promise.Forget();
        }

        try
        {
            request.Send().WhenDone(() => Settle(request, errorSubstring, promise));
        }
        catch (InvalidOperationException ex)
        {
            request.Dispose();
            promise.FailWith(ex);
        }

        return promise;
    }

    private static void Settle(WebRequest request, string? errorSubstring, Promise<string> promise)
    {
        if (request.Error is { } error) promise.FailWith(error);
        else if (!errorSubstring.IsEmpty() && request.Text.Contains(errorSubstring)) promise.FailWith(request.Text);
        else promise.Maybe(request.Text).Complete();
    }
}
