/*
 * Sends analytics records as the game does and checks what the store keeps. Send posts JSON with
 * the API key header, Batch builds a body from ids, and StoredIds reads the store of the running
 * server directly. Together the tests cover duplicates, limits, birth dates and refusals.
 */
using System.Text;
using Brimdash.Studio.Analytics;

namespace Brimdash.Studio.Tests.Analytics;

public sealed class AnalyticsTests : TestStudio
{
    /// <summary>
    /// Evaluated anew at each use, so it follows the store and also works after Restart.
    /// </summary>
    private IEnumerable<string?> StoredIds =>
        Server.Store.Analytics.Records().Select(record => record.GetProperty("uuid").GetString());

    [Fact]
    public async Task A_record_is_stored_once_as_it_was_first_sent()
    {
        const string first = """{"uuid":"a","type":"e","custom":{"level":3,"skin":"é"},"session_uuid":null}""";

        await Send("sendRawData", first);
        // Eight batches run at once, each with b twice and the known a, so duplicates are met
        // within a batch, between requests and against stored records.
        await Task.WhenAll(Enumerable.Range(0, 8).Select(async _ =>
            Assert.NotEmpty((await Send("sendRawDataBatch", Batch("b", "a", "c", "b"))).Text)));

        Assert.Equal(["a", "b", "c"], StoredIds);
        // The raw text must match, with its null, its é and its member order; the later, shorter
        // record a must not replace it.
        Assert.Equal(first, Server.Store.Analytics.Records()[0].GetRawText());
    }

    [Fact]
    public async Task A_bad_record_does_not_hold_up_its_batch()
    {
        var huge = $$"""{"uuid":"huge","name":"{{new string('x', 20_000)}}"}""";

        var reply = await Send("sendRawDataBatch", $$"""{"data":[7,{"uuid":null},{{huge}},{"uuid":"a"}]}""");

        // Refused are the number 7, the null uuid and the oversized record; the good one after
        // them still gets in.
        Assert.Equal("""{"accepted":1,"refused":3}""", reply.Text);
        Assert.Equal(["a"], StoredIds);
    }

    [Fact]
    public async Task The_oldest_records_make_room()
    {
        // Two more than fit, so id0 and id1 have to go.
        var ids = Enumerable.Range(0, AnalyticsStore.Capacity + 2).Select(i => $"id{i}").ToArray();
        await Send("sendRawDataBatch", Batch(ids));
        Assert.Equal(ids[2..], StoredIds);
    }

    [Fact]
    public async Task The_test_addresses_keep_nothing()
    {
        Assert.NotEmpty((await Send("verifyApiKey", "")).Text);
        Assert.NotEmpty((await Send("sendTest", """{"uuid":"a"}""")).Text);
        Assert.NotEmpty((await Send("sendBatchTest", Batch("b"))).Text);
        Assert.Empty(StoredIds);
    }

    [Fact]
    public async Task A_device_keeps_its_earliest_birth_date()
    {
        (string Device, int Claimed, int Told)[] calls = [("a", 50, 50), ("a", 90, 50), ("b", 90, 90), ("a", 10, 10)];
        // The calls build on each other: device a claims 50, is still told 50 after claiming 90,
        // and gets 10 once it claims that. Device b has a date of its own.
        foreach (var (device, claimed, told) in calls)
        {
            var reply = await Send("getBirthdate", $$"""{"device_uuid":"{{device}}","birth_date":{{claimed}}}""");
            Assert.Equal($$"""{"birth_date":{{told}}}""", reply.Text);
        }
    }

    [Fact]
    public async Task Nothing_is_taken_without_the_key()
    {
        // Holds the fields of all the calls below, so that the key is the only reason left to
        // refuse them.
        const string body = """{"uuid":"a","data":[{"uuid":"b"}],"device_uuid":"me","birth_date":1}""";
        foreach (var call in new[] { "sendRawData", "sendRawDataBatch", "getBirthdate", "verifyApiKey" })
        {
            (await Send(call, body, key: "guess")).AssertRefused(403, "API key");
        }

        // With no key configured, an empty key must not pass as a match.
        await Restart(() => WriteContent("CindralCloud.json", "{}"));
        (await Send("sendRawData", body, key: "")).AssertRefused(403, "API key");
        Assert.Empty(StoredIds);
    }

    [Theory]
    [InlineData("sendRawData", "{", "not JSON")]
    [InlineData("sendRawData", """{"type":"e"}""", "uuid")]
    [InlineData("sendRawData", """{"uuid":"\ud800"}""", "uuid")]
    [InlineData("sendRawDataBatch", "[]", "object")]
    [InlineData("sendRawDataBatch", """{"data":{}}""", "data")]
    [InlineData("getBirthdate", """{"birth_date":1}""", "device_uuid")]
    [InlineData("getBirthdate", """{"device_uuid":"me","birth_date":"1"}""", "birth_date")]
    public async Task A_bad_body_is_refused(string call, string body, string reason) =>
        (await Send(call, body)).AssertRefused(400, reason);

    /// <summary>
    /// Ids go in unescaped, so use only characters that need no escaping in JSON.
    /// </summary>
    private static string Batch(params string[] ids) =>
        $$"""{"data":[{{string.Join(',', ids.Select(id => $$"""{"uuid":"{{id}}"}"""))}}]}""";

    private Task<Answer> Send(string call, string json, string key = AnalyticsKey)
    {
        var body = new StringContent(json, Encoding.UTF8, "application/json");
        body.Headers.Add("x-cindral-cloud-api-key", key);
        return Post($"/analytics/{call}", body);
    }
}
