namespace Brimdash.Engine.Scenes;

/// <summary>Knows the scenes by name, and loads them between frames.</summary>
public static class SceneDirector
{
    private static readonly OrderedDictionary<string, Action> Recipes = [];
    private static readonly List<Scene> Open = [];
    private static readonly Queue<(string Name, LoadMode Mode, Operation<Scene> Done)> Pending = [];

    /// <summary>Raised after the scene's objects have woken, before their first frame.</summary>
    public static event Action<Scene, LoadMode>? Loaded;

    /// <summary>Raised after the scene's objects are gone, before the next scene is built.</summary>
    public static event Action<Scene>? Unloaded;

    /// <summary>Raised with the previous and the new active scene, before the new one is built.</summary>
    public static event Action<Scene?, Scene>? ActiveChanged;

    /// <summary>The scene that new objects join. Null before the first load.</summary>
    public static Scene? Active { get; private set; }

    /// <summary>The home of the objects that outlive scene loads.</summary>
    public static Scene Kept { get; } = new("Kept across scenes") { IsLoaded = true };

    public static IReadOnlyList<Scene> OpenScenes => Open;

    /// <summary>The registered scenes. A scene's place here is its build index.</summary>
    public static IReadOnlyList<string> Names => [.. Recipes.Keys];

    public static void Register(string name, Action recipe) => Recipes[name] = recipe;

    /// <summary>Loads a scene at the end of the frame. A second request for a pending load joins the first.</summary>
    public static Operation<Scene> Load(string name, LoadMode mode = LoadMode.Replace)
    {
        foreach (var pending in Pending)
        {
            if (pending.Name == name && pending.Mode == mode) return pending.Done;
        }

        var done = new Operation<Scene>();
        Pending.Enqueue((name, mode, done));
        return done;
    }

    /// <summary>Makes an open scene the one that new objects join.</summary>
    public static void MakeActive(Scene scene)
    {
        if (scene == Active || !Open.Contains(scene)) return;
        var previous = Active;
        Active = scene;
        Guard.Raise(ActiveChanged, listener => listener(previous, scene));
    }

    /// <summary>Unloads one scene, between this frame and the next, and leaves the others open.</summary>
    public static void Unload(Scene scene, UnloadOptions options = UnloadOptions.None) => MainThread.Post(() =>
    {
        if (!Open.Contains(scene)) return;
        if (scene == Active && Open.Find(other => other != scene) is { } heir) MakeActive(heir);
        Close(scene);
        if (options == UnloadOptions.FreeMemory) GC.Collect();
    });

    /// <summary>Every object of every scene, inactive ones included.</summary>
    public static IEnumerable<SceneObject> AllObjects() =>
        Open.Prepend(Kept).SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    internal static void LoadPending()
    {
        // Apart from the load itself, whose closures would otherwise be allocated in every frame.
        if (Pending.TryDequeue(out var load)) LoadNow(load);
    }

    private static void LoadNow((string Name, LoadMode Mode, Operation<Scene> Done) load)
    {
        if (!Recipes.TryGetValue(load.Name, out var recipe))
        {
            Log.Error($"There is no scene named '{load.Name}'.");
            load.Done.Fail($"There is no scene named '{load.Name}'.");
            return;
        }

        var scene = new Scene(load.Name);
        var previous = Active;
        var becomesActive = load.Mode == LoadMode.Replace || previous is null;
        if (becomesActive) UnloadAll();
        Open.Add(scene);
        Active = scene;
        if (becomesActive) Guard.Raise(ActiveChanged, listener => listener(previous, scene));
        Guard.Run(Lifecycle.Build, recipe);
        if (!becomesActive) Active = previous;
        scene.IsLoaded = true;
        Guard.Raise(Loaded, listener => listener(scene, load.Mode));
        load.Done.Succeed(scene);
    }

    internal static void TearDownEverything()
    {
        UnloadAll();
        Kept.TearDown();
    }

    private static void UnloadAll()
    {
        foreach (var scene in Open.ToArray()) Close(scene);
    }

    private static void Close(Scene scene)
    {
        scene.TearDown();
        Open.Remove(scene);
        if (scene == Active) Active = null;
        Guard.Raise(Unloaded, listener => listener(scene));
    }
}
