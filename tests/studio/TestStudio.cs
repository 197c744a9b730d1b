/*
 * Starts a StudioServer in a temporary folder for each test and talks to it over HTTP.
 * InitializeAsync writes the configuration before the start, and DisposeAsync takes everything
 * down again. Derived tests change files with WriteContent, move the clock with SetTime and send
 * requests through Get, Post, PostForm or Signed, which all return an Answer. Restart replaces
 * Server but keeps the folders and the clock.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brimdash.Studio.Tests;

/// <summary>Gives each test a running studio with folders and a clock of its own, and a client that can sign.</summary>
public abstract class TestStudio : IAsyncLifetime
{
    protected const string App = "runner";
    protected const string AnalyticsKey = "analytics-key";

    private readonly string root = Directory.CreateTempSubdirectory("brimdash-studio-").FullName;
    /// <summary>
    /// One instance goes into each Options value, so a time set by a test still holds after
    /// Restart.
    /// </summary>
    private readonly SetClock clock = new();

    protected StudioServer Server { get; private set; } = null!;

    /// <summary>
    /// A proxy configured on the machine must not come between the tests and the local server.
    /// </summary>
    protected HttpClient Client { get; } = new(new SocketsHttpHandler { UseProxy = false });

    protected StudioOptions Options => new()
    {
        DataFolder = Path.Combine(root, "data"),
        ContentFolder = root,
        Clock = clock,
        Country = "NZ",
    };

    public async Task InitializeAsync()
    {
        // This has to be there before the start, which fails on a broken file. The platforms
        // differ in their number of private keys, so signing is tested with three and with one.
        WriteContent("EnvironmentVariables.json", """
            {
              "android": {
                "appName": "runner", "publicKey": "P", "privateKey1": "K1", "privateKey2": "K2", "privateKey3": "K3"
              },
              "ios": { "appName": "runner", "publicKey": "Q", "privateKey1": "L" }
            }
            """);
        // The comment and the trailing comma are not strict JSON; the server has to accept both.
        WriteContent("CindralCloud.json", $$"""{ /* as the game allows */ "m_APIKey": "{{AnalyticsKey}}", }""");
        Server = await StudioServer.StartAsync(Options);
    }

    public async Task DisposeAsync()
    {
        Client.Dispose();
        // The server has to let go of its database before the folder is deleted.
        await Server.DisposeAsync();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Give the time with an offset, such as a final Z; without one it is read in the machine's own
    /// time zone.
    /// </summary>
    protected DateTimeOffset SetTime(string time) => clock.Now = DateTimeOffset.Parse(time);

    protected void WriteContent(string file, string text)
    {
        var path = Path.Combine(root, file);
        // The name may include a folder, as in Tables/Items.json, which may not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    protected async Task Restart(Action? whileStopped = null)
    {
        await Server.DisposeAsync();
        whileStopped?.Invoke();
        Server = await StudioServer.StartAsync(Options);
    }

    protected async Task<Answer> Get(string path) => await Answer.Of(await Client.GetAsync(At(path)));

    protected async Task<Answer> Post(string path, HttpContent body)
    {
        // Waiting for the go-ahead lets a refusal arrive before a large body is sent into a closed connection.
        using var request = new HttpRequestMessage(HttpMethod.Post, At(path)) { Content = body };
        request.Headers.ExpectContinue = true;
        return await Answer.Of(await Client.SendAsync(request));
    }

    protected Task<Answer> PostForm(string path, string body) =>
        Post(path, new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded"));

    /// <summary>Posts the members of an object as a form, signed with the Android keys.</summary>
    protected Task<Answer> Signed(string path, object fields)
    {
        var form = JsonSerializer.SerializeToElement(fields).EnumerateObject()
            .ToDictionary(field => field.Name, field => field.Value.ToString());
        form["publicKey"] = "P";
        // Values are joined in the order of their names with no separator, then the private keys:
        // format=unixstamp with publicKey=P gives unixstampPK1K2K3. The query runs inside
        // string.Concat, before the hash entry is added, so the hash is not part of its own input.
        var values = form.OrderBy(field => field.Key, StringComparer.InvariantCulture).Select(field => field.Value);
        form["hash"] = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(string.Concat(values) + "K1K2K3")));
        return Post(path, new FormUrlEncodedContent(form));
    }

    /// <summary>
    /// Origin is read for each request because Restart puts a new server in place.
    /// </summary>
    private Uri At(string path) => new(Server.Origin, path);

    /// <summary>A reply. Reading its <see cref="Text"/> asserts that it was a success.</summary>
    protected sealed record Answer(HttpStatusCode Status, string Body)
    {
        public string Text
        {
            get
            {
                Assert.True(Status == HttpStatusCode.OK, $"{Status}: {Body}");
                return Body;
            }
        }

        /// <summary>
        /// Goes through Text, so a refused request fails with its status and body instead of a
        /// missing property.
        /// </summary>
        public JsonElement Result => JsonElement.Parse(Text).GetProperty("result");

        public static async Task<Answer> Of(HttpResponseMessage response) =>
            new(response.StatusCode, await response.Content.ReadAsStringAsync());

        public void AssertRefused(int status, string reason)
        {
            Assert.Equal(status, (int)Status);
            Assert.Contains(reason, Body);
        }
    }

    private sealed class SetClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    }
}
