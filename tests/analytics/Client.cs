using Brimdash.Phone;

namespace Brimdash.Analytics.Tests;

/// <summary>Starts the client in a sandbox as the game's load hooks do, and looks into it.</summary>
internal static class Client
{
    /// <summary>The records in memory that are not in flight, as they would be sent.</summary>
    public static List<JsonObject> Queued =>
        [.. CindralCloud.LogQueue.Select(log => JsonNode.Parse(JsonAuthority.Write(log))!.AsObject())];

    public static string[] QueueFiles =>
        Directory.Exists(CindralCloud.LogDirectory) ? [.. Directory.GetFiles(CindralCloud.LogDirectory).Order()] : [];

    extension(TestEngine engine)
    {
        /// <summary>
        /// Runs the load hooks and then some frames, by default enough for the first post to be answered.
        /// </summary>
        public void StartClient(int frames = 10)
        {
            Handset.Install();
            Qonsole.Preload();
            CindralCloud.Preload();
            CindralCloud.SetupStaticEvents();
            ActiveScene.RegisterActiveSceneListener();
            SceneDirector.Register("First", () => { });
            SceneDirector.Load("First");
            engine.Frames(frames);
        }

        /// <summary>Goes to the background, comes back, and lets the queue files be read.</summary>
        public void LeaveFor(double seconds)
        {
            using (App.Cover())
            {
                engine.Frames();
                engine.Clock.Advance(TimeSpan.FromSeconds(seconds));
            }

            engine.Frames(30);
        }

        /// <summary>Runs frames with the clock held, so that a request neither is waited for nor times out.</summary>
        public void Idle(Func<bool> until) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Runtime.Frame();
                return until();
            },
            TimeSpan.FromMinutes(2)));
    }

    extension(JsonObject record)
    {
        /// <summary>An event's name, or the type of any other record.</summary>
        public string Label => (string)(record["name"] ?? record["type"])!;

        /// <summary>Checks the columns that the expected object has, where null means that there is no value.</summary>
        public void AssertHas(string expected) => Assert.All(
            JsonNode.Parse(expected)!.AsObject(),
            column => Assert.True(JsonNode.DeepEquals(column.Value, record[column.Key]), $"{column.Key} in {record}"));
    }

    /// <summary>Copies the data folder as a kill would leave it now, for the next start to find.</summary>
    public static void CopyDataTo(string folder)
    {
        foreach (var file in Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(App.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>Logs an event for each letter.</summary>
    public static void Log(string letters) =>
        letters.ToList().ForEach(letter => CindralCloud.LogEvent(letter.ToString()));

    public static string Labels(IEnumerable<JsonObject> records) => string.Concat(records.Select(record => record.Label));

    public static string LabelsIn(string file) =>
        Labels(JsonNode.Parse(File.ReadAllText(file))!.AsArray().Cast<JsonObject>());

    /// <summary>A copy of the client's content with other settings.</summary>
    public static TempFolder ContentWith(Action<JsonNode> change)
    {
        var folder = new TempFolder();
        foreach (var name in new[] { "CindralCloud.json", "GeoIP.json", "Qonsole.json" })
        {
            File.Copy(Path.Combine(Repository.Root, "content", name), folder[name]);
        }

        var settings = JsonNode.Parse(File.ReadAllText(folder["CindralCloud.json"]))!;
        change(settings);
        File.WriteAllText(folder["CindralCloud.json"], settings.ToJsonString());
        return folder;
    }
}
