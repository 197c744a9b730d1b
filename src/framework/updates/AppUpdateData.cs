namespace Brimdash.Framework.Updates;

/// <summary>What the update server says about this app.</summary>
internal sealed class AppUpdateData(Dictionary<string, string> values)
{
    private readonly string latestBuild = values["latestBuild"];
    private readonly bool showUpdate = ParseApi.ParseObject<int>(values["showUpdate"]) != 0;
    private readonly string lowestSupportedSystemVersion = values["lowestSupportedSystemVersion"];

    public bool IsOptional { get; } = ParseApi.ParseObject<int>(values["isOptional"]) != 0;

    /// <summary>How many checks stay silent after an optional prompt.</summary>
    public int OptionalReminderInterval { get; } = ParseApi.ParseObject<int>(values["optionalReminderInterval"]);

    /// <summary>Whether there is a newer build that the studio wants announced and this device can run.</summary>
    public bool OffersUpdate =>
        showUpdate && !CheckVersionStringFromSystemInfo() && IsBelow(ApplicationInfo.Version, latestBuild);

    /// <summary>
    /// The values of the app's line, "dataType=applications;;;dataValue=key=NAME;latestBuild=2.6.0;...", or null when
    /// the reply has none. Throws when the line is broken.
    /// </summary>
    public static Dictionary<string, string>? FindValues(string reply, string appName)
    {
        foreach (var line in reply.Split('\n'))
        {
            if (line.Split(";;;") is not ["dataType=applications", var row, ..]) continue;
            var elements = row.Split(';');
            if (elements[0] != "dataValue=key=" + appName) continue;

            var found = new Dictionary<string, string> { ["key"] = appName };
            foreach (var pair in elements.Skip(1).Select(element => element.Split('='))) found.Add(pair[0], pair[1]);
            return found;
        }

        return null;
    }

    private static int[] VersionParts(string version) => [.. StringApi.SplitToList<int>(version, '.')];

    /// <summary>Compares part by part. A missing part ranks below any present one.</summary>
    private static bool IsBelow(string version, string other) =>
        VersionParts(version).AsSpan().SequenceCompareTo(VersionParts(other)) < 0;

    /// <summary>Whether the device's system is too old for the new build, or cannot be told.</summary>
    private bool CheckVersionStringFromSystemInfo()
    {
        try
        {
            if (Device.Platform == DevicePlatform.Android)
            {
                // "Android OS 11 / API-30 (build)": the lowest version is given as an API level.
                var apiLevel = Device.OperatingSystem.Replace("Android OS ", "").Replace("API-", "").Split(' ')[2];
                return ParseApi.ParseObject<float>(apiLevel) < ParseApi.ParseObject<float>(lowestSupportedSystemVersion);
            }

            var version = Device.OperatingSystem.Replace("iPhone OS ", "").Split(' ')[0];
            if (!version.Contains('.')) version += ".0";
            return IsBelow(version, lowestSupportedSystemVersion);
        }
        catch (Exception exception)
        {
            TvDebug.LogErrorFormat(AppUpdateHelper.Tag, "CheckVersionStringFromSystemInfo: {0}", exception);
            return true;
        }
    }
}
