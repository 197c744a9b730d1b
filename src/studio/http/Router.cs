using System.Text;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;

namespace Brimdash.Studio.Http;

/// <summary>
/// Hands each request to the handler of its path. A handler refuses one by throwing
/// <see cref="BadHttpRequestException"/>, whose message the caller gets as the reason.
/// </summary>
internal sealed class Router : IHttpApplication<HttpContext>
{
    private readonly Dictionary<string, (string Method, Func<HttpRequest, Task<Reply>> Answer)> routes = [];

    public void Get(string path, Func<Reply> answer) =>
        routes.Add(path, (HttpMethods.Get, _ => Task.FromResult(answer())));

    public void Post(string path, Func<HttpRequest, Task<Reply>> answer) =>
        routes.Add(path, (HttpMethods.Post, answer));

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var reply = await AnswerAsync(context.Request);
        var body = Encoding.UTF8.GetBytes(reply.Body);
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.MediaType + "; charset=utf-8";
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body);
    }

    public void DisposeContext(HttpContext context, Exception? exception) { }

    private async Task<Reply> AnswerAsync(HttpRequest request)
    {
        if (!routes.TryGetValue(request.Path.Value ?? "", out var route))
        {
            return Reply.Text("There is nothing at this address.", StatusCodes.Status404NotFound);
        }

        if (request.Method != route.Method)
        {
            request.HttpContext.Response.Headers.Allow = route.Method;
            return Reply.Text($"This address takes {route.Method}.", StatusCodes.Status405MethodNotAllowed);
        }

        try
        {
            return await route.Answer(request);
        }
        catch (BadHttpRequestException refusal)
        {
            return Reply.Text(refusal.Message, refusal.StatusCode);
        }
        catch (Exception failure)
        {
            // The studio keeps no log of its own. The game logs the replies of failed requests.
            return Reply.Text(failure.Message, StatusCodes.Status500InternalServerError);
        }
    }
}
