/*
 * Schedules and cancels notifications through a native plug-in that is looked up on first use.
 * When it is not found, a call logs an error and does nothing else.
 */
namespace Brimdash.Game.Services.Bridges;

/// <summary>The bridge to the native local-notification plug-in.</summary>
public sealed class LocalNotificationHelper : Singleton<LocalNotificationHelper>
{
    private NativeClass? plugin;

    /// <summary>
    /// A failed lookup is not remembered, so the next use tries again.
    /// </summary>
    private NativeClass? Plugin => plugin ??= NativePlugins.Find("LocalNotificationPlugin");

    /// <summary>Schedules a notification for that many seconds from now.</summary>
    public void Add(int second, string title, string? content)
    {
        // Returns before the plug-in is looked up, so null or empty content never reaches the
        // native side.
        if (string.IsNullOrEmpty(content))
        {
            TvDebug.LogError("LocalNotificationHelper.Add: Error! The content can not be empty!");
            return;
        }

        if (Plugin is null) TvDebug.LogError("Add local notification failed! content=" + content);
        else Plugin.Call("add", second, title, content);
    }

    public void CancelAll()
    {
        if (Plugin is null) TvDebug.LogError("Cancel local notification failed!");
        else Plugin.Call("cancelAll");
    }
}
