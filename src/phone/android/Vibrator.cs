namespace Brimdash.Phone.Android;

/// <summary>The vibrator service. A desktop cannot shake, so it keeps a journal.</summary>
internal static class Vibrator
{
    public static NativeClass Describe()
    {
        var journal = new Journal("vibration");
        return new NativeClass("android.os.Vibrator")
            .Offer("vibrate", (long milliseconds) => journal.Note($"vibrate {milliseconds} ms"));
    }
}
