/*
 * Sends an HTTP request on a pool thread and brings its outcome back to the thread that polls it.
 * Send starts the exchange and registers the request with Network, whose DeliverAnswers calls
 * Poll; only Poll or an abort finishes the operation, never the background task itself. The
 * exchange shares nothing back but its returned Answer, so Status and Text are written by Poll
 * alone. Method, address, body and headers are read on the other thread, so the headers must be
 * complete before Send.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Brimdash.Engine.Web;

public enum WebFailure
{
    None,

    /// <summary>No answer: offline, refused, cut off, timed out or aborted.</summary>
    Connection,

    /// <summary>An answer with an error status.</summary>
    Status,
}

/// <summary>One HTTP exchange. It runs off the main thread and finishes at the start of a frame.</summary>
public sealed class WebRequest : Operation, IDisposable
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes. A longer body makes the client throw, which Exchange
    /// turns into a failure with status 0.
    /// </summary>
    private const int LargestAnswer = 16 << 20;

    /// <summary>
    /// One client serves all requests. Its own time limit is off because Poll enforces each
    /// request's Timeout.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestAnswer });

    private readonly CancellationTokenSource cancellation = new();
    private Task<Answer>? exchange;
    private double sentAt;
    private bool wasAwaited;

    private WebRequest(HttpMethod method, string address, byte[]? body = null, string? contentType = null) =>
        (Method, Address, Body, ContentType) = (method, address, body, contentType);

    public HttpMethod Method { get; }

    public string Address { get; }

    public byte[]? Body { get; }

    public string? ContentType { get; }

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Zero waits for ever.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>The answer's body, whatever its status.</summary>
    public string Text { get; private set; } = "";

    public bool HasTimedOut { get; private set; }

    /// <summary>
    /// A 404 has both an error and a status, so it gives Status; an error with status 0 gives
    /// Connection.
    /// </summary>
    public WebFailure Failure => Error is null ? WebFailure.None : Status == 0 ? WebFailure.Connection : WebFailure.Status;

    public static WebRequest Get(string address) => new(HttpMethod.Get, address);

    public static WebRequest Post(string address, byte[] body, string contentType) =>
        new(HttpMethod.Post, address, body, contentType);

    public static WebRequest PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields)
    {
        // Escaping keeps a separator inside a value from splitting the form: "a&b" is sent as
        // "a%26b".
        var form = string.Join('&', fields.Select(f => $"{Uri.EscapeDataString(f.Key)}={Uri.EscapeDataString(f.Value)}"));
        return Post(address, Encoding.UTF8.GetBytes(form), "application/x-www-form-urlencoded");
    }

    public WebRequest Send()
    {
        if (exchange is not null) throw new InvalidOperationException("The request was already sent.");
        // The origin is taken at the time of sending, so replacing it later does not affect this
        // request. Time spent waiting for it counts towards the timeout.
        var origin = Network.Origin;
        sentAt = Time.RealElapsed;
        exchange = Task.Run(() => Exchange(origin));
        // Tracked only once the exchange exists, which AwaitAnswer relies on.
        Network.Track(this);
        return this;
    }

    /// <summary>Gives up on a request that is still under way.</summary>
    public void Dispose() => Abort("Request aborted");

    internal void Poll()
    {
        if (IsDone) return;
        // Checked before the timeout, so an answer that is already there counts even when it came
        // late. Reading the result does not throw, since Exchange catches its exceptions.
        if (exchange is { IsCompleted: true, Result: var answer })
        {
            (Status, Text) = (answer.Status, answer.Text);
            Finish(answer.Error);
        }
        else if (Timeout > TimeSpan.Zero && Time.RealElapsed - sentAt > Timeout.TotalSeconds)
        {
            HasTimedOut = true;
            Abort("Request timed out");
        }
    }

    /// <summary>
    /// Only waits; the request is still finished by the next Poll. The flag makes a request hold up
    /// its caller once at most, however often this is called.
    /// </summary>
    internal void AwaitAnswer(TimeSpan patience)
    {
        if (wasAwaited || IsDone) return;
        wasAwaited = true;
        Network.Origin.Wait();
        exchange!.Wait(patience);
    }

    private void Abort(string reason)
    {
        if (IsDone) return;
        // Cancelling stops the exchange, and if an answer comes all the same, Poll ignores it
        // because the request is done.
        cancellation.Cancel();
        Finish(reason);
    }

    private async Task<Answer> Exchange(Task<Uri?> origin)
    {
        try
        {
            // With a server known, Route cannot return null below.
            if (await origin is not { } server) return new Answer(0, "", "The network is not reachable");
            using var message = new HttpRequestMessage(Method, Network.Route(new Uri(Address), server));
            if (Body is not null)
            {
                message.Content = new ByteArrayContent(Body);
                message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(ContentType!);
            }

            // Headers that describe the body, such as Content-Type, are not accepted here, which
            // is why that one is set on the content.
            foreach (var (name, value) in Headers) message.Headers.TryAddWithoutValidation(name, value);
            using var response = await Client.Value.SendAsync(message, cancellation.Token);
            // The body is decoded as UTF-8 whatever charset the answer declares.
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancellation.Token));
            var status = (int)response.StatusCode;
            return new Answer(status, text, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            // Whatever went wrong on this thread is the caller's to hear about, as a failed request.
            return new Answer(0, "", exception.Message);
        }
    }

    private readonly record struct Answer(int Status, string Text, string? Error);
}
