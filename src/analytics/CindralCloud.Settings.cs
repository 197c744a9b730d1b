using System.Text.Json.Serialization;

namespace Brimdash.Analytics;

// The settings asset, and readying the client from it.
public sealed partial class CindralCloud
{
    private static readonly TimeInterval DEFAULT_MULTITASK_GRACE = TimeInterval.Minute;
    private static readonly TimeInterval DEFAULT_GEOIP_GRACE = TimeInterval.OfDays(30);

    [JsonInclude] private SerialVersion? m_ClientVersion;

    /// <summary>Empty, or beginning with "-", stands for the application's own identifier.</summary>
    [JsonInclude] private string? m_AppBundleID;

    [JsonInclude] private string? m_APIKey = "";
    [JsonInclude] private bool m_AutoInitialize = true;
    [JsonInclude] private bool m_AutoLoadLogsFromDisk = true;
    [JsonInclude] private bool m_AutoStartRuntimeUploading = true;
    [JsonInclude] private TimeInterval m_RuntimeUploadInterval = TimeInterval.OfSeconds(10);
    [JsonInclude] private TimeInterval m_MultitaskGraceInterval = DEFAULT_MULTITASK_GRACE;
    [JsonInclude] private TimeInterval m_GeoIPRequestInterval = DEFAULT_GEOIP_GRACE;
    [JsonInclude] private int m_LogQueueCapacity = 5;
    [JsonInclude] private Endpoints m_Endpoints = default;

    // For an editor. The running client reads neither.
    [JsonInclude] internal EditorPolicy m_EndpointsEditorPolicy = EditorPolicy.Pass;
    [JsonInclude] internal Endpoints m_EndpointsInEditor = default;

    [JsonInclude] private VoidEvent m_OnLogsSent = new();

    /// <summary>Which endpoints an editor uses.</summary>
    internal enum EditorPolicy
    {
        None,
        Pass,
        Override,
    }

    /// <summary>Invoked after every successful post.</summary>
    [JsonIgnore]
    public VoidEvent OnLogsSent => m_OnLogsSent;

    public override void OnEdited()
    {
        if (m_AutoInitialize) IsRequiredOnLaunch = true;
        if (m_AppBundleID.IsEmpty()) m_AppBundleID = App.Identifier;
        if (m_ClientVersion is not { IsValid: true }) m_ClientVersion = SerialVersion.None;
        if (!m_MultitaskGraceInterval.TicksAreFrames) return;
        Qonsole.Warn("Field \"Multitask Grace Interval\" should not use \"Frames\" as the interval unit.", this);
        m_MultitaskGraceInterval = m_MultitaskGraceInterval.WithSystemTicks();
    }

    protected override void OnEnabled()
    {
        if (TryInitialize(this) && m_AutoInitialize) SetupAPIRequirements(squelch: false);
    }

    private void SetupAPIRequirements(bool squelch)
    {
        if (s_DisableLocalCollection)
        {
            s_ReadyToUpload = false;
            return;
        }

        var queue = RefreshLogQueueConfig();
        if (!s_ReadyToUpload)
        {
            s_ReadyToUpload = TryAcceptCredentials() && s_Endpoints.CanSend;
            queue.CanSendFreely &= s_ReadyToUpload;
        }
        else if (!squelch)
        {
            Qonsole.Warn("SDK is already initialized.", this);
        }
    }

    private bool TryAcceptCredentials()
    {
        s_AppID = m_AppBundleID is [not '-', ..] ? m_AppBundleID : App.Identifier;
        if (s_AppID.IsEmpty() || m_APIKey.IsEmpty())
        {
            Qonsole.Error($"{(s_AppID.IsEmpty() ? "App bundle ID" : "API key")} \"\" is invalid!", this);
            return false;
        }

        s_Endpoints = m_Endpoints;
        s_Endpoints.SetKey(s_APIKey = m_APIKey);
        return true;
    }

    private LogQueue RefreshLogQueueConfig()
    {
        s_LogQueue ??= new LogQueue(LogDirectory);
        s_LogQueue.PostInterval = m_RuntimeUploadInterval;
        s_LogQueue.QueueCap = m_LogQueueCapacity;
        s_LogQueue.CanSendFreely = !m_AutoInitialize || m_AutoStartRuntimeUploading;
        return s_LogQueue;
    }
}
