using System.Globalization;

namespace Qelt;

/// <summary>
/// Facts about the device and its user, each worked out once, on first use. One that cannot be found out is "".
/// </summary>
public static partial class DeviceSpy
{
    private const string PREFKEY_UDID = "VENDOR_UDID";
    private const string NOT_AVAILABLE = "n/a";

    private static string? s_Brand;
    private static string? s_Browser;
    private static string? s_Carrier;
    private static string? s_CountryISO3166a2;
    private static string? s_IDFA;
    private static string? s_IDFV;
    private static bool s_IsAdTrackingLimited;
    private static string? s_LangISO6391;
    private static string? s_Model;
    private static SerialVersion? s_OSVersion;
    private static TimeSpan? s_TimezoneOffset;
    private static string? s_UDID;

    public static string Brand => s_Brand ??= SplitMakeAndModel(Device.Model).Brand;

    public static string Model => s_Model ??= SplitMakeAndModel(Device.Model).Model;

    /// <summary>The name of the app that opens web links.</summary>
    public static string Browser => s_Browser ??= AskJava(BrowserLabel).Trim();

    public static string Carrier => s_Carrier ??= AskJava(CarrierName).Trim();

    /// <summary>The country that the last geo-IP lookup found, else the region that the device is set to.</summary>
    public static string CountryISOString => s_CountryISO3166a2 ??= GeoIP.CachedValue ?? RegionOf(Device.Locale);

    /// <summary>The advertising id, which is "" while tracking is limited.</summary>
    public static string IDFA => s_IDFA ??= AskJava(AdvertisingId);

    /// <summary>The id that the system gives this vendor's apps.</summary>
    public static string IDFV => s_IDFV ??= AskJava(VendorId);

    public static bool IsTrackingLimited
    {
        get
        {
            // The flag comes with the advertising id.
            _ = IDFA;
            return s_IsAdTrackingLimited;
        }
    }

    /// <summary>Upper case, such as "EN" or "ZH-CN".</summary>
    public static string LanguageISOString => s_LangISO6391 ??= LanguageCode();

    /// <summary>On Android its first number is the API level.</summary>
    public static SerialVersion OSVersion => s_OSVersion ??= SerialVersion.ExtractOSVersion(Device.OperatingSystem);

    public static TimeSpan TimezoneOffset => s_TimezoneOffset ??= Time.Clock.LocalTimeZone.GetUtcOffset(DateTimes.Today);

    /// <summary>The device id as it was first seen, which is kept even if the system's changes.</summary>
    public static string UDID => s_UDID ??= Preferences.GetString(PREFKEY_UDID).NullCoerce() ?? StoreNewUDID();

    internal static (string Brand, string Model) SplitMakeAndModel(string text)
    {
        if (text == NOT_AVAILABLE) return ("", "");
        var gap = text.IndexOfAny([' ', '-']);
        return gap < 0 ? (text, text) : (text[..gap], text[(gap + 1)..]);
    }

    private static string AskJava(Func<string?> question) => AndroidBridge.Ask(question) ?? "";

    private static string? BrowserLabel()
    {
        const int MATCH_DEFAULT_ONLY = 65536;
        const int FIRST_API_WITH_FLAG_OBJECTS = 33;

        var intent = AndroidBridge.MakeIntent("android.intent.action.VIEW", AndroidBridge.MakeUri("https://web.example"));
        var flags = OSVersion.Major < FIRST_API_WITH_FLAG_OBJECTS
            ? MATCH_DEFAULT_ONLY
            : AndroidBridge.Classes.ResolveInfoFlags.Call<object>("of", (long)MATCH_DEFAULT_ONLY);
        var packages = AndroidBridge.PackageManager;
        return packages.Call<NativeClass?>("resolveActivity", intent, flags)
            ?.Call<NativeClass?>("loadLabel", packages)
            ?.Call<string?>("toString");
    }

    private static string? CarrierName() =>
        AndroidBridge.Activity.Call<NativeClass?>("getSystemService", "phone")?.Call<string?>("getNetworkOperatorName");

    private static string? AdvertisingId()
    {
        var info = AndroidBridge.Classes.Named("com.google.android.gms.ads.identifier.AdvertisingIdClient")
            .Call<NativeClass>("getAdvertisingIdInfo", AndroidBridge.Activity);
        s_IsAdTrackingLimited = info.Call<bool>("isLimitAdTrackingEnabled");
        return s_IsAdTrackingLimited ? "" : info.Call<string?>("getId");
    }

    private static string? VendorId() => AndroidBridge.Classes.Named("android.provider.Settings$Secure")
        .Call<string?>("getString", AndroidBridge.Activity.Call<object>("getContentResolver"), "android_id");

    private static string LanguageCode()
    {
        var code = Strings.MakeISO6391(Device.Language).NullCoerce() ?? FromLocale("getLanguage");

        // Some phones report Filipino by its first two letters, as Finnish.
        return code == "FI" && FromLocale("getISO3Language") == "FIL" ? "TL" : code;

        static string FromLocale(string getter) =>
            AskJava(() => AndroidBridge.SystemLocale.Call<string?>(getter)).ToUpperInvariant();
    }

    private static string RegionOf(CultureInfo locale)
    {
        try
        {
            return new RegionInfo(CultureInfo.CreateSpecificCulture(locale.Name).Name).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            // The invariant locale has no region.
            return "";
        }
    }

    private static string StoreNewUDID()
    {
        var id = Device.Id == NOT_AVAILABLE ? Strings.MakeGUID() : Device.Id;
        Preferences.Set(PREFKEY_UDID, id);
        Preferences.Save();
        return id;
    }
}
