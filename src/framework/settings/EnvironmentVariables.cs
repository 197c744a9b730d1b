using System.Text.Json.Serialization;

namespace Brimdash.Framework.Settings;

/// <summary>Which of the two platform records is meant.</summary>
public enum Platform
{
    Android = 0,
    iOS = 1,
}

/// <summary>The ad SDK that start-up installs. Only <see cref="adMediation"/> has an adapter.</summary>
public enum AdsSdkEnum
{
    None = 0,
    adMediation = 1,
    AltMediation = 2,
    TestAll = 99,
}

/// <summary>The build settings, from content/EnvironmentVariables.json: switches, keys and addresses.</summary>
public sealed class EnvironmentVariables : SettingsAsset
{
    /// <summary>The build number, shown beside the version.</summary>
    public string bundleVersion = "";

    [JsonInclude]
    private Platform editorPlatformSetting = Platform.Android;

    [JsonInclude]
    private bool isDebugBuild = true;

    /// <summary>Needs both the setting and a development build of the program.</summary>
    [JsonIgnore]
    public bool IsDebugBuild => isDebugBuild && App.IsDevelopmentBuild;

    public PlatformData CurrentPlatform => Device.Platform switch
    {
        DevicePlatform.Android => Android,
        DevicePlatform.IOS => iOS,
        _ => editorPlatformSetting == Platform.Android ? Android : iOS,
    };

    public PlatformData Android { get; init; } = new();

    public PlatformData iOS { get; init; } = new();

    /// <summary>The 32 characters of the <see cref="AES"/> key. A new key orphans every enciphered save.</summary>
    public string CipherKey { get; init; } = "";

    public ServiceAddresses Addresses { get; init; } = new();

    public string AttributionApiKey { get; init; } = "";

    /// <summary>The string table's path under the content folder.</summary>
    public string LocalizationCsvFile { get; init; } = "";

    public string LocalizationSpreadsheetLink { get; init; } = "";

    public bool EnableTvCrashLogger { get; init; } = true;

    public bool EnableTelemetryHelper { get; init; } = true;

    public bool EnableLoggingZvrHelper { get; init; } = true;

    public bool EnableAttributionHelper { get; init; } = true;

    public AdsSdkEnum EnableAdsSdk { get; init; } = AdsSdkEnum.AltMediation;

    public bool EnableRemoteAssetHelper { get; init; }

    public bool EnableIDFA { get; init; }

    [JsonPropertyName("debugLog")]
    public bool ShouldLogDebugInfo { get; init; } = true;

    [JsonPropertyName("encryptSaveData")]
    public bool ShouldEncryptSaveData { get; init; } = true;

    public bool SaveKeyNotFoundWarning { get; init; }

    public bool EnableFlightLastHash { get; init; } = true;

    public bool AutoApplyDownloadedFlight { get; init; }

    public bool TestTelemetryLogging { get; init; }

    public string TestId { get; init; } = "";

    public string AdsFlightTable { get; init; } = "";

    public string AdsFlightColumn { get; init; } = "";

    public string RateMeFlightTable { get; init; } = "";

    public string RateMeFlightColumn { get; init; } = "";

    public string TelemetryFlightTable { get; init; } = "";

    public string TelemetryFlightColumn { get; init; } = "";

    public string LoggingZvrFlightTable { get; init; } = "";

    public string LoggingZvrFlightColumn { get; init; } = "";

    public string AltSdkKey { get; init; } = "";

    /// <summary>Always refused: a running game cannot turn itself into a debug build.</summary>
    public void SetDebugBuild(bool setValue) =>
        Log.Error("EnvironmentVariables.SetDebugBuild is only available in editor mode!");
}
