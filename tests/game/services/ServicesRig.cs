using System.Text.Json;
using Brimdash.Analytics;
using Brimdash.Phone;

namespace Brimdash.Game.Tests.Services;

/// <summary>The phone and the framework without any scene, and ways to see what the services did with them.</summary>
internal static class ServicesRig
{
    /// <summary>A debug build, so that events are dumped, on a network that is reachable but answers nothing.</summary>
    public static TestSetup Online => new() { Server = new Uri("http://127.0.0.1:9"), IsDevelopmentBuild = true };

    extension(TestEngine engine)
    {
        public void StartFramework()
        {
            Handset.Install();
            GlobalContext.OnBeforeSceneLoadRuntimeMethod();
            engine.Until(() => GlobalContext.IsGlobalContextReady);
        }

        public void StartPlugins()
        {
            engine.StartFramework();
            LarkspanPlugin.InitAll();
            engine.Frames(3);
        }

        /// <summary>
        /// The plugins, after the studio's analytics client has been readied as the load hooks ready it, so that its
        /// records go to its files in the data folder.
        /// </summary>
        public void StartPluginsAndClient()
        {
            Qelt.Qonsole.Preload();
            CindralCloud.Preload();
            CindralCloud.SetupStaticEvents();
            engine.StartPlugins();
        }

        /// <summary>The "name: value" lines of each such analytics event so far, joined by commas.</summary>
        public string[] Events(string name) =>
        [
            .. engine.Logged
                .Select(entry => entry.Message.Split(", #### frame")[0].Split('\n'))
                .Where(lines => lines[0].EndsWith("TagEvent EventName " + name, StringComparison.Ordinal))
                .Select(lines => string.Join(", ", lines[1..])),
        ];

        /// <summary>A journal of the phone's, without the times. It takes a pause to have it written.</summary>
        public string[] Journal(string name)
        {
            using (App.Cover()) engine.Frames();
            engine.Frames();
            var file = Path.Combine(Handset.Folder, name + ".log");
            return File.Exists(file) ? [.. File.ReadLines(file).Select(line => line.Split(' ', 2)[1])] : [];
        }
    }

    /// <summary>
    /// The analytics records that the client has written to its files in this data folder, each once and oldest
    /// first: what a later start would send from it.
    /// </summary>
    public static List<JsonElement> RecordsOnDisk(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "cdx", "logs");
        if (!Directory.Exists(folder)) return [];
        HashSet<string> seen = [];
        return
        [
            .. Directory.GetFiles(folder).Order(StringComparer.Ordinal)
                .SelectMany(file => JsonDocument.Parse(File.ReadAllText(file)).RootElement.EnumerateArray())
                .Where(record => seen.Add($"{record.GetProperty("uuid")}"))
                .OrderBy(record => record.GetProperty("at_millis").GetInt64()),
        ];
    }

    /// <summary>Changes a row of the remote configuration.</summary>
    public static void Configure(string table, string row, object value) =>
        GlobalContext.Flight.GetFlightTableData(table)!.AddData($"pk_key={row};value={value};");
}
