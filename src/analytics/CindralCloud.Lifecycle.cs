namespace Brimdash.Analytics;

// Following the application: start, focus, low memory and quit.
public sealed partial class CindralCloud
{
    /// <summary>The load hook, for before the splash screen and after the settings asset is loaded.</summary>
    public static void SetupStaticEvents()
    {
        App.FocusChanged += OnFocusChanged;
        App.LowMemory += OnLowMemory;

        // The game logs its last events when it hears of a pause or a quit, so the queue is saved after those notices.
        App.WritesDue += OnWritesDue;
        Schema.SetupDeviceSpyListener();
        Schema.RequestGeoIP(Current?.m_GeoIPRequestInterval ?? DEFAULT_GEOIP_GRACE);

        if (Current is { m_AutoInitialize: true }) Current.SetupAPIRequirements(squelch: true);
        else Current?.RefreshLogQueueConfig();
    }

    private static void OnFocusChanged(bool isFocused)
    {
        if (isFocused && !s_DisableLocalCollection) AfterMultitaskIn();
    }

    private static void OnWritesDue()
    {
        if (s_DisableLocalCollection) return;
        if (App.IsQuitting) OnQuitting();
        else BeforeMultitaskOut();
    }

    private static void AfterMultitaskIn()
    {
        var beforePrevious = s_SessionMan.Previous;
        s_SessionMan.Start(out var started, out var previous);
        if (Current is not { } settings)
        {
            Qonsole.Warn<CindralCloud>("No CindralCloud.asset instance! Was it removed from preloaded assets?");
            return;
        }

        if (Schema.HasBeaverIssues) Schema.InitBaseLog(overwrite: false);
        if (settings.m_AutoInitialize) settings.SetupAPIRequirements(squelch: true);
        if (started != previous)
        {
            if (previous.Closed > 0) s_LogQueue?.Receive(Schema.MakeSessionClose(previous, beforePrevious));
            s_LogQueue?.Receive(Schema.MakeSessionStart(started, previous));

            // The session file already holds the new session, so no later start would make these records again.
            // Written before the files are read, since writing a queue file stops the reading.
            s_LogQueue?.BlitToDisk(clear: false);
        }

        if (s_ReadyToUpload && settings.m_AutoLoadLogsFromDisk) s_LogQueue?.StartLoadingFromDisk();
        if (s_ReadyToUpload && settings.m_AutoStartRuntimeUploading) s_LogQueue?.StartPostingQueue(s_Endpoints);
    }

    /// <summary>The system may end a game in the background without notice, so everything is saved, and kept.</summary>
    private static void BeforeMultitaskOut()
    {
        s_SessionMan.Pause(serialize: true);
        s_LogQueue?.BlitToDisk(clear: false);
        s_LogQueue?.ResetLoadFromDisk();
    }

    private static void OnLowMemory()
    {
        if (ActiveScene.IsQuitting) return;
        s_LogQueue?.OnLowMemory();
        Schema.Dimensions.TrimExcess();
        InternalPools.TrimExcess();
    }

    /// <summary>This session's close record is made at the next start.</summary>
    private static void OnQuitting()
    {
        s_SessionMan.Close(out _, out _);
        s_LogQueue?.StopLoadingFromDisk();
        s_LogQueue?.StopPostingQueue();
        s_LogQueue?.BlitToDisk(clear: false);
        s_LogQueue?.Drop();
        s_LogQueue = null;
        s_DisableLocalCollection = true;
    }
}
