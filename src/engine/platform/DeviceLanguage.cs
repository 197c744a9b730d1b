using System.Globalization;

namespace Brimdash.Engine.Platform;

/// <summary>The languages that the engine can tell a device to be set to. Their numbers are reported and stored.</summary>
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

/// <summary>Tells the language from a locale.</summary>
internal static class DeviceLanguages
{
    /// <summary>The two-letter codes, in the order of <see cref="DeviceLanguage"/>.</summary>
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu",
        "is", "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv", "th", "tr",
        "uk", "vi",
    ];

    public static DeviceLanguage Of(CultureInfo locale) => locale.TwoLetterISOLanguageName switch
    {
        "zh" when locale.Name.Split('-') is [_, "Hant" or "TW" or "HK" or "MO", ..] => DeviceLanguage.ChineseTraditional,
        "zh" => DeviceLanguage.ChineseSimplified,
        "nb" or "nn" => DeviceLanguage.Norwegian,
        "sr" or "hr" or "bs" => DeviceLanguage.SerboCroatian,

        // The invariant culture: a system on which nobody chose a language.
        "iv" => DeviceLanguage.English,
        var code => Array.IndexOf(Codes, code) is >= 0 and var index ? (DeviceLanguage)index : DeviceLanguage.Unknown,
    };
}
