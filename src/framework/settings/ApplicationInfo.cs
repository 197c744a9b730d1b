namespace Brimdash.Framework.Settings;

/// <summary>The facts by which the studio's servers know this installation.</summary>
public static class ApplicationInfo
{
    private static string cachedUdid = "";

    public static string Version => App.Version;

    public static string Udid => cachedUdid.Length > 0 ? cachedUdid : cachedUdid = Device.Id;

    /// <summary>The version as reports give it, with "d" appended in a debug build.</summary>
    internal static string BuildVersion => GlobalContext.Environment.IsDebugBuild ? Version + "d" : Version;
}
