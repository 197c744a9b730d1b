namespace Brimdash.Core.Tests;

/// <summary>Brings the library up in a sandbox as the game's load hooks do.</summary>
internal static class Stage
{
    extension(TestEngine engine)
    {
        public IReadOnlyList<string> Lines => [.. engine.Logged.Select(entry => entry.Message)];

        /// <summary>Loads the console and a first scene, and gives the runner once the host has set it up.</summary>
        public RoutineRunner StartHost()
        {
            Qonsole.Preload();
            ActiveScene.RegisterActiveSceneListener();
            SceneDirector.Register("First", () => { });
            SceneDirector.Load("First");
            engine.Until(() => ActiveScene.Routines is RoutineRunner);
            return (RoutineRunner)ActiveScene.Routines;
        }
    }

    /// <summary>Loads a settings asset from a content folder of the test's own.</summary>
    public static void WithAsset(string name, string json, Action<TestEngine> body, bool isDevelopmentBuild = false)
    {
        using var content = new TempFolder();
        File.WriteAllText(content["Qonsole.json"], "{}");
        File.WriteAllText(content[name + ".json"], json);
        Sandbox.Run(new TestSetup { ContentFolder = content.Path, IsDevelopmentBuild = isDevelopmentBuild }, body);
    }

    /// <summary>A routine that takes one step a frame, and calls back in each.</summary>
    public static IEnumerator<Wait> Steps(int count, Action<int>? onStep = null)
    {
        for (var step = 1; step <= count; step++)
        {
            onStep?.Invoke(step);
            if (step < count) yield return Wait.Frame;
        }
    }
}
