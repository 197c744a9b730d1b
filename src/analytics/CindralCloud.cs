namespace Brimdash.Analytics;

/// <summary>
/// The analytics client: its settings asset, and the front door through which the game logs events. It knows of no
/// opt-out; whoever calls it decides what it gets to see. After the application has quit it does nothing.
/// </summary>
public sealed partial class CindralCloud : AssetSingleton<CindralCloud>
{
    private const PushDeliveryStyle DEFAULT_PN_STYLE = PushDeliveryStyle.Prominently;

    private static readonly SessionMan s_SessionMan = new();
    private static readonly HashMap<string, EventBuilder> s_TemplateEvents = new();

    private static bool s_DisableLocalCollection;
    private static bool s_ReadyToUpload;
    private static string? s_APIKey;
    private static string? s_AppID;
    private static PushDeliveryStyle s_PushStyle = DEFAULT_PN_STYLE;
    private static Endpoints s_Endpoints;

    /// <summary>Made with the settings, and dropped at quit. Without it events go nowhere.</summary>
    private static LogQueue? s_LogQueue;

    /// <summary>What is set here goes into every later record.</summary>
    public static IDictionary<string, object?> Dimensions => Schema.Dimensions;

    internal static string? AppBundleID => s_AppID;

    internal static string? APIKey => s_APIKey;

    internal static string LogDirectory => App.DataFolder + "/cdx/logs";

    internal static bool IsReadyToUpload => s_ReadyToUpload;

    internal static PushDeliveryStyle PushStyle => s_PushStyle;

    internal static Endpoints Endpoints => s_Endpoints;

    internal static IReadOnlyList<IDictionary<string, object?>> LogQueue => s_LogQueue?.Logs ?? [];

    internal static SessionMan SessionMan => s_SessionMan;

    /// <summary>Logs the template of that name, or else a bare event.</summary>
    public static void LogEvent(string eventName) => GetEventTemplate(eventName).LogNow();

    /// <summary>Begins an event, as a copy of the named template if there is one.</summary>
    public static EventBuilder BuildEvent(string eventName, string? basedOn = null) =>
        BuildEvent(eventName, basedOn is null ? default : s_TemplateEvents[basedOn]);

    public static EventBuilder BuildEvent(string eventName, in EventBuilder basedOn) =>
        basedOn.EventName is null ? new EventBuilder(eventName) : basedOn.MakeClone(eventName);

    public static EventBuilder GetEventTemplate(string eventName) =>
        s_TemplateEvents.Find(eventName, out var template) ? template : new EventBuilder(eventName);

    public static void NotifyPushPreference(PushDeliveryStyle style) => s_PushStyle = style;

    public static void SendLogsNow(EgressFailurePolicy policy = EgressFailurePolicy.Default) =>
        s_LogQueue?.PostQueueNow(s_Endpoints, policy);

    /// <summary>
    /// Writes the records that are waiting to go out to a file now, as a pause would, so that a record logged before
    /// this call reaches the service even if the process is ended without notice from here on.
    /// </summary>
    public static void KeepLogsOnDisk()
    {
        if (!s_DisableLocalCollection) s_LogQueue?.KeepCopyOnDisk();
    }

    internal static void ReceiveLogEvent(in EventBuilder builder)
    {
        if (s_LogQueue is null) return;
        var log = Schema.MakeEvent(builder, s_SessionMan.IncrementEventCounter());
        if (!builder.IsTemplate) builder.ReturnMaps();
        s_LogQueue.Receive(log);
    }

    /// <summary>Stores it as a template, whose maps are never given to the pool by logging it.</summary>
    internal static void ReceiveEventTemplate(in EventBuilder builder)
    {
        if (!s_DisableLocalCollection) s_TemplateEvents[builder.EventName] = builder with { IsTemplate = true };
    }

    internal static bool DeleteEventTemplate(string eventName)
    {
        if (!s_TemplateEvents.Pop(eventName, out var template)) return false;
        template.ReturnMaps();
        return true;
    }

    internal static void BackFillSchemaValue(Schema.Base key, object value) =>
        s_LogQueue?.RemapBaseValue(key.ToString(), value);

    internal static void NotifyLogsSent() => Current?.m_OnLogsSent.Invoke();

    /// <summary>The client's own running commentary, which this build leaves out.</summary>
    internal static void LogVerbose(string msg, EngineObject? ctx = null) { }

    /// <summary>The settings that the rest of the client needs, with or without the asset.</summary>
    public static class Advanced
    {
        public static SerialVersion ClientVersion => Current?.m_ClientVersion ?? SerialVersion.None;

        /// <summary>How long a session survives in the background.</summary>
        public static TimeInterval MultitaskGraceInterval => Current?.m_MultitaskGraceInterval ?? DEFAULT_MULTITASK_GRACE;

        public static bool IsCollectionDisabled => s_DisableLocalCollection;
    }
}
