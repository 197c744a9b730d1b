namespace Qelt;

// What the rest of the library sees of the host, whether or not there is one yet.
public sealed partial class ActiveScene
{
    private const string USE_RUN = "Use ActiveScene.Routines.Run instead.";

    /// <summary>When each open scene was loaded, in UTC ticks.</summary>
    private static readonly HashMap<Scene, long> s_SceneBirthdays = new();

    private static Scene? s_ActiveScene;
    private static IRoutineRunner? s_Routiner;

    public static event Action<Scene>? OnActiveSceneChanged;

    public static event Action<Scene>? OnSceneUnloaded;

    public static event Action? OnFixedStep;

    public static new event Action? OnFrame;

    public static new event Action? OnLateFrame;

    /// <summary>Raised only in an editor. The player keeps no listeners.</summary>
    public static event Action? OnDebugGUI
    {
        add { }
        remove { }
    }

    public static Scene? Scene => s_ActiveScene;

    public static bool IsQuitting { get; private set; }

    public static bool IsPlaying => !IsQuitting && Current.Exists();

    /// <summary>The global runner. Until the host has set it up, a buffer queues what is handed in.</summary>
    public static IRoutineRunner Routines => s_Routiner is null or RoutineRunner { IsDestroyed: true }
        ? s_Routiner = new RoutineRunnerBuffer()
        : s_Routiner;

    /// <summary>The load hook, for before the first scene.</summary>
    public static void RegisterActiveSceneListener()
    {
        SceneDirector.ActiveChanged += UpdateActiveSceneObject;
        SceneDirector.Loaded += OnSceneBirth;
        SceneDirector.Unloaded += OnSceneDeath;
        App.Quitting += OnQuitting;
    }

    public static TimeInterval GetSceneAge() => GetSceneAge(s_ActiveScene);

    /// <summary>The time since the scene was loaded, or zero when it is not.</summary>
    public static TimeInterval GetSceneAge(Scene? scene) => scene is not null && s_SceneBirthdays.Find(scene, out var born)
        ? TimeInterval.OfTicks(Time.UtcNow.Ticks - born)
        : TimeInterval.Zero;

    public static TimeInterval GetSceneAge(string sceneName) =>
        GetSceneAge(SceneDirector.OpenScenes.FirstOrDefault(scene => scene.Name == sceneName));

    [Obsolete(USE_RUN)]
    public static void EnqueueRoutine(IEnumerator<Wait> routine) => Routines.Run(routine);

    [Obsolete(USE_RUN)]
    public static void EnqueueRoutine(IEnumerator<Wait> routine, EngineObject contract) =>
        Routines.Run(routine, contract);

    [Obsolete(USE_RUN)]
    public static void EnqueueRoutine(IEnumerator<Wait> routine, string key) => Routines.Run(routine, key);

    [Obsolete(USE_RUN)]
    public static void EnqueueRoutine(IEnumerator<Wait> routine, out string guidKey) =>
        Routines.Run(routine, out guidKey);

    [Obsolete("Use ActiveScene.Routines.Halt instead.")]
    public static void CancelRoutinesForContract(object contract) => Routines.Halt(contract);

    private static void UpdateActiveSceneObject(Scene? previous, Scene next)
    {
        s_ActiveScene = next;
        var host = Current.Exists() ? Current : Instantiate();

        // In a scene that is already loaded the host goes away with it, and the next notice makes another.
        host.SetKeepAcrossScenes(!next.IsLoaded);
        OnActiveSceneChanged?.Invoke(next);
        host.m_OnActiveSceneChanged.Invoke(next);
    }

    /// <summary>Makes a host that gives way to any that a scene brings along.</summary>
    private static ActiveScene Instantiate()
    {
        IsQuitting = false;
        return new SceneObject("[ActiveScene]").Add(new ActiveScene { IsReplaceable = true });
    }

    private static void OnSceneBirth(Scene scene, LoadMode mode) => s_SceneBirthdays[scene] = Time.UtcNow.Ticks;

    private static void OnSceneDeath(Scene scene)
    {
        s_SceneBirthdays.Unmap(scene);
        OnSceneUnloaded?.Invoke(scene);
        if (Current.Exists()) Current.m_OnSceneUnloaded.Invoke(scene);
    }

    private static void OnQuitting() => IsQuitting = true;
}
