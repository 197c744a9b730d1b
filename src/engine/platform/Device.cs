using System.Globalization;
using System.Runtime.InteropServices;

namespace Brimdash.Engine.Platform;

public enum DevicePlatform
{
    Android,
    IOS,
}

/// <summary>Facts about the device. It presents itself as an Android phone.</summary>
public static class Device
{
    private const string IdKey = "Engine_DeviceId";

    public static DevicePlatform Platform => DevicePlatform.Android;

    /// <summary>32 hex digits, drawn once for each data folder, which say nothing about the real machine.</summary>
    public static string Id => field ??= LoadOrDrawId();

    public static string Maker => "Brimdash";

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>The real system stands in the build's place, as one word: readers split this text at its blanks.</summary>
    public static string OperatingSystem =>
        $"Android OS 13 / API-33 ({RuntimeInformation.OSDescription.Replace(' ', '_')})";

    public static int ProcessorCount => Environment.ProcessorCount;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The user's language and region, as they were before the game chose a culture of its own.</summary>
    public static CultureInfo Locale => App.Options.Locale;

    public static DeviceLanguage Language => DeviceLanguages.Of(Locale);

    private static string LoadOrDrawId()
    {
        if (Preferences.GetString(IdKey) is { Length: 32 } stored) return stored;
        var drawn = Guid.NewGuid().ToString("N");
        Preferences.Set(IdKey, drawn);
        Preferences.Save();
        return drawn;
    }
}
