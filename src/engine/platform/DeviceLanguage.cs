using System.Globalization;

namespace Brimdash.Engine.Platform;

/// <summary>The languages that the engine recognises.</summary>
public enum DeviceLanguage
{
    Afrikaans,
    Arabic,
    Basque,
    Belarusian,
    Bulgarian,
    Catalan,
    Chinese,
    Czech,
    Danish,
    Dutch,
    English,
    Estonian,
    Faroese,
    Finnish,
    French,
    German,
    Greek,
    Hebrew,
    Hungarian,
    Icelandic,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Latvian,
    Lithuanian,
    Norwegian,
    Polish,
    Portuguese,
    Romanian,
    Russian,
    SerboCroatian,
    Slovak,
    Slovenian,
    Spanish,
    Swedish,
    Thai,
    Turkish,
    Ukrainian,
    Vietnamese,
    ChineseSimplified,
    ChineseTraditional,
    Unknown,
}

/// <summary>Recognises a locale's language.</summary>
internal static class DeviceLanguages
{
    /// <summary>In the order of <see cref="DeviceLanguage"/>.</summary>
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he",
        "hu", "is", "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv",
        "th", "tr", "uk", "vi",
    ];

    public static DeviceLanguage Of(CultureInfo locale) => locale.TwoLetterISOLanguageName switch
    {
        "zh" when IsWithin(locale, "zh-Hant") => DeviceLanguage.ChineseTraditional,
        "zh" when IsWithin(locale, "zh-Hans") => DeviceLanguage.ChineseSimplified,
        "nb" or "nn" => DeviceLanguage.Norwegian,
        "sr" or "hr" or "bs" => DeviceLanguage.SerboCroatian,
        var code => Array.IndexOf(Codes, code) is >= 0 and var index ? (DeviceLanguage)index : DeviceLanguage.Unknown,
    };

    private static bool IsWithin(CultureInfo locale, string name) =>
        locale.Name == name || (locale.Name != "" && IsWithin(locale.Parent, name));
}
