using System.Globalization;

namespace Brimdash.Framework.Context;

/// <summary>
/// The framework's anchor in the engine. It outlives every scene, holds the build settings and the remote
/// configuration, starts the services, and hosts the routines that must survive a scene load.
/// </summary>
public sealed class GlobalContext : Component
{
    /// <summary>The name to which native plug-ins address their messages.</summary>
    public const string ReceiverName = "LarkspanReceiver";

    private const string FirstLaunchKey = "Torvane_Logging_IS_FIRST_LAUNCH";

    private static FlightHelper? flight;
    private static EnvironmentVariables? environmentVariables;
    private static bool isFirstLaunch;

    /// <summary>Set by the load hook. Code that may run before it, or during the quit, asks <c>Exists()</c>.</summary>
    public static GlobalContext Instance { get; private set; } = null!;

    public static FlightHelper Flight => flight ??= new FlightHelper();

    public static EnvironmentVariables Environment => environmentVariables.Exists()
        ? environmentVariables
        : environmentVariables = Content.Require<EnvironmentVariables>(nameof(EnvironmentVariables));

    /// <summary>True throughout the first process that asks, and false in every later one.</summary>
    public static bool IsFirstLaunch
    {
        get
        {
            if (Preferences.Has(FirstLaunchKey)) return isFirstLaunch;
            Preferences.Set(FirstLaunchKey, 1);
            return isFirstLaunch = true;
        }
    }

    /// <summary>True once <see cref="OnGlobalContextReadyEvent"/> has been posted.</summary>
    public static bool IsGlobalContextReady { get; private set; }

    /// <summary>The object that carries the receivers of native messages.</summary>
    public SceneObject ReceiverAnchor { get; private set; } = null!;

    /// <summary>Whether routines can run on the context: not before the load hook, nor during the teardown.</summary>
    internal static bool CanRunRoutines => Instance.Exists() && Instance.Object.IsLive;

    /// <summary>The load hook.</summary>
    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        new SceneObject("Global Context").Add<GlobalContext>();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
    }

    protected override void OnWake()
    {
        Screen.StaysAwake = true;
        if (Instance.Exists())
        {
            DestroyNow();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
        ReceiverAnchor = new SceneObject(ReceiverName);
        ReceiverAnchor.MoveUnder(Object);
        Flight.DownloadFlight(FlightHelper.NoFlight);
    }

    protected override void OnFirstFrame() => Run(StartServices());

    protected override void OnPauseChanged(bool isPaused) =>
        EventCenter.PostEvent(new OnApplicationPauseEvent { isPaused = isPaused });

    private static IEnumerator<Wait> StartServices()
    {
        // Each step is guarded, because everything that waits for the ready flag would otherwise wait for ever.
        Guard.Run(() => _ = AdsHelper.Instance);
        Guard.Run(() => _ = TvCrashLoggerHelper.Instance);
        Guard.Run(() => _ = TvErrorLoggerHelper.Instance);
        Guard.Run(() => _ = TvLogsHelper.Instance);
        yield return Wait.Frame;
        Guard.Run(EventCenter.PostEvent<OnGlobalContextReadyEvent>);
        IsGlobalContextReady = true;
    }
}
