namespace Brimdash.Framework.Settings;

/// <summary>The facts by which the studio's servers know this installation.</summary>
public static class ApplicationInfo
{
    private static string cachedUdid = "";

    public static string Version => App.Version;

    public static string Udid => cachedUdid.Length > 0 ? cachedUdid : cachedUdid = AndroidId() ?? Device.Id;

    /// <summary>The version as reports give it, with "d" appended in a debug build.</summary>
    internal static string BuildVersion => GlobalContext.Environment.IsDebugBuild ? Version + "d" : Version;

    /// <summary>Null where there is no Android side to ask.</summary>
    private static string? AndroidId()
    {
        if (Bridge.Find("PlayerActivity") is not { } player) return null;
        var resolver = player.Call<NativeClass>("currentActivity").Call<object>("getContentResolver");
        return Bridge.Find("android.provider.Settings$Secure")?.Call<string?>("getString", resolver, "android_id");
    }
}
