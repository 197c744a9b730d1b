/*
 * Answers the game's calls into Android with small objects whose methods are delegates registered
 * by name. All lists the classes that can be looked up, and the other methods build the objects
 * that those hand out. Answers come from Device where a desktop has one, and are fixed or null
 * elsewhere.
 */
namespace Brimdash.Phone.Android;

/// <summary>
/// The system's own classes, as far as the game asks about them. A field reads as a method without arguments, and
/// a constructor is the method "new". What a desktop lacks, such as a carrier, is null.
/// </summary>
internal static class AndroidClasses
{
    private const int TargetApiLevel = 33;

    public static NativeClass[] All()
    {
        // Made once and captured, so that each read of currentActivity gives the same activity,
        // with the same vibrator and journal behind it.
        var activity = Activity();
        // The names are what the game looks up, so they must match its spelling exactly. The
        // Android id is the first 16 characters of Device.Id, which must be at least that long or
        // the range throws. A Uri returns its text unparsed.
        return
        [
            new NativeClass("PlayerActivity").Offer("currentActivity", () => activity),
            new NativeClass("java.util.Locale").Offer("getDefault", DefaultLocale),
            new NativeClass("android.provider.Settings$Secure")
                .Offer("getString", (object _, string name) => name == "android_id" ? Device.Id[..16] : null),
            new NativeClass("android.net.Uri")
                .Offer("parse", (string text) => new NativeClass("android.net.Uri").Offer("toString", () => text)),
            new NativeClass("android.content.Intent").Offer("new", Intent),
            new NativeClass("android.content.pm.PackageManager$ResolveInfoFlags")
                .Offer("of", (long value) => new NativeClass("ResolveInfoFlags").Offer("getValue", () => value)),
            new NativeClass("com.google.android.gms.ads.identifier.AdvertisingIdClient")
                .Offer("getAdvertisingIdInfo", (object _) => AdvertisingId()),
        ];
    }

    private static NativeClass Activity()
    {
        var vibrator = Vibrator.Describe();
        return new NativeClass("android.app.Activity")
            .Offer("getSystemService", (string name) => name == "vibrator" ? vibrator : null)
            .Offer("getContentResolver", () => new NativeClass("android.content.ContentResolver"))
            .Offer("getPackageManager", PackageManager)
            .Offer("runOnUiThread", (Action runnable) => MainThread.Post(runnable));
    }

    /// <summary>
    /// Resolving an activity gives null for any intent, so the game finds no other app to hand it
    /// to. The package name and flags are ignored, and the same API level is reported for each
    /// package.
    /// </summary>
    private static NativeClass PackageManager() => new NativeClass("android.content.pm.PackageManager")
        .Offer("resolveActivity", NativeClass? (object _, object _) => null)
        .Offer("getApplicationInfo", (string _, int _) =>
            new NativeClass("android.content.pm.ApplicationInfo").Offer("targetSdkVersion", () => TargetApiLevel));

    /// <summary>
    /// Carries the action and data for reading back, null data included, and starts nothing.
    /// </summary>
    private static NativeClass Intent(string action, object? data) => new NativeClass("android.content.Intent")
        .Offer("getAction", () => action)
        .Offer("getData", () => data);

    /// <summary>
    /// Reads the locale at each call. English gives "en" and "eng".
    /// </summary>
    private static NativeClass DefaultLocale() => new NativeClass("java.util.Locale")
        .Offer("getLanguage", () => Device.Locale.TwoLetterISOLanguageName)
        .Offer("getISO3Language", () => Device.Locale.ThreeLetterISOLanguageName);

    /// <summary>Nobody is tracked for advertising here.</summary>
    private static NativeClass AdvertisingId() => new NativeClass("AdvertisingIdInfo")
        .Offer("isLimitAdTrackingEnabled", () => true)
        .Offer("getId", () => "");
}
