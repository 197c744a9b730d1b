using System.Collections.Concurrent;

namespace Brimdash.Analytics.Tests;

/// <summary>
/// An analytics service that answers posts as it is told to, and keeps every record it takes, repeats too.
/// </summary>
internal sealed class FakeService : IDisposable
{
    private readonly ConcurrentQueue<JsonObject> taken = [];

    public FakeService() => Server = new ScriptedServer(Serve);

    public static Answer Accept { get; } = "{}";

    public ScriptedServer Server { get; }

    /// <summary>Given the labels of a post's records. It runs on the server's thread.</summary>
    public Func<string, Answer> Verdict { get; set; } = _ => Accept;

    public Answer BirthDate { get; set; } = Answer.Failure;

    public Answer Country { get; set; } = Answer.Failure;

    public List<JsonObject> Records => [.. taken];

    public string Labels => Client.Labels(taken);

    public void Dispose() => Server.Dispose();

    private Answer Serve(Call call)
    {
        if (call.Path == "/analytics/getBirthdate") return BirthDate;
        if (!call.Path.StartsWith("/analytics/")) return Country;

        var body = JsonNode.Parse(call.Body)!.AsObject();
        List<JsonObject> records = call.Path.EndsWith("Batch") ? [.. body["data"]!.AsArray().Cast<JsonObject>()] : [body];
        var answer = Verdict(Client.Labels(records));
        if (ReferenceEquals(answer, Accept)) records.ForEach(taken.Enqueue);
        return answer;
    }
}
