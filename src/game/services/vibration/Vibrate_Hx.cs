namespace Brimdash.Game.Services.Vibration;

/// <summary>Android's vibrator service. A device without one stays still.</summary>
public static class Vibrate_Hx
{
    private static readonly NativeClass? currentActivity;
    private static readonly NativeClass? vibrator;

    // Spelled out, so that it runs on first use and never before the phone is there.
    static Vibrate_Hx()
    {
        currentActivity = Bridge.Find("PlayerActivity")?.Call<NativeClass>("currentActivity");
        vibrator = currentActivity?.Call<NativeClass?>("getSystemService", "vibrator");
    }

    public static bool isAndroid() => true;

    public static void Vibrate(long milliseconds) => vibrator?.Call("vibrate", milliseconds);
}
