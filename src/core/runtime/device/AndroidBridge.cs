namespace Qelt;

/// <summary>
/// Handles on the phone's Java side, made on first use and dropped when memory runs short. A class or method that
/// the phone lacks throws <see cref="MissingMemberException"/>.
/// </summary>
public static class AndroidBridge
{
    public const int MIN_TARGET_API = 31;

    private static NativeClass? s_Activity;
    private static NativeClass? s_PackageManager;
    private static NativeClass? s_ApplicationInfo;
    private static NativeClass? s_SystemLocal;
    private static int? s_TargetAPI;

    public static NativeClass Activity => s_Activity ??= Classes.Player.Call<NativeClass>("currentActivity");

    public static NativeClass PackageManager => s_PackageManager ??= Activity.Call<NativeClass>("getPackageManager");

    public static NativeClass ApplicationInfo =>
        s_ApplicationInfo ??= PackageManager.Call<NativeClass>("getApplicationInfo", App.Identifier, 0);

    public static NativeClass SystemLocale => s_SystemLocal ??= Classes.Locale.Call<NativeClass>("getDefault");

    public static int TargetAPI => s_TargetAPI ??=
        Ask(() => ApplicationInfo.Call<int>("targetSdkVersion")) is not 0 and var level ? level : MIN_TARGET_API;

    /// <summary>The load hook, for when the code is loaded.</summary>
    public static void OnAppLaunch() => App.LowMemory += Dispose;

    public static void RunOnUIThread(Action runnable) => Activity.Call("runOnUiThread", runnable);

    public static NativeClass MakeUri(string text) => Classes.Uri.Call<NativeClass>("parse", text);

    public static NativeClass MakeIntent(string intent, params object?[]? args) =>
        Classes.Named("android.content.Intent").Call<NativeClass>("new", [intent, .. args ?? []]);

    public static void Dispose() => s_Activity = s_PackageManager = s_ApplicationInfo = s_SystemLocal = null;

    /// <summary>
    /// Puts a question to the Java side. What it throws crosses the bridge as it is, so any exception counts as its
    /// failure: that is reported, and the answer is the default.
    /// </summary>
    internal static T? Ask<T>(Func<T> question)
    {
        try
        {
            return question();
        }
        catch (Exception ex)
        {
            Qonsole.NFE(ex);
            return default;
        }
    }

    /// <summary>The Java classes that the library uses. The bridge itself keeps them.</summary>
    public static class Classes
    {
        public static NativeClass Player => Named("PlayerActivity");

        public static NativeClass Uri => Named("android.net.Uri");

        public static NativeClass ResolveInfoFlags => Named("android.content.pm.PackageManager$ResolveInfoFlags");

        public static NativeClass Locale => Named("java.util.Locale");

        internal static NativeClass Named(string name) =>
            Bridge.Find(name) ?? throw new MissingMemberException($"The phone has no class {name}.");
    }
}
