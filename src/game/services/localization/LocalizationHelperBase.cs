/*
 * Loads the string table, chooses the language and answers lookups of texts and fonts. Initialize
 * parses the table first, because SetCurrentLanguage accepts only languages found in its header.
 * The tables and the current language are static, so all instances share them. The static lookups
 * go through LocalizationHelper.Instance, whose first use runs Initialize and so fills the tables
 * before they are read.
 */
using nietras.SeparatedValues;

namespace Brimdash.Game.Services.Localization;

/// <summary>Turns string keys into texts of the player's language, from one comma-separated table.</summary>
public class LocalizationHelperBase
{
    private const string English = "English";
    private const string LanguageKey = "LocalizationHelper.CurrentLanguage";

    /// <summary>The shadow that goes with a font, by the font's name and a number.</summary>
    internal static readonly Dictionary<string, TextShadow?> fontMaterialDictionary = [];

    /// <summary>
    /// Language name first, then string key, then text.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string>> translateTable = [];
    private static readonly Dictionary<string, LocalizationSettings> localizationSettingsTable = [];
    /// <summary>
    /// Kept in column order, since UpdateTranslateTable uses the position to find each language's
    /// cells.
    /// </summary>
    private static readonly List<string> availableLanguageList = [];
    private static string currentLanguage = "";

    /// <summary>The key's text as the table has it, or the empty text. No language means the current one.</summary>
    public static string GetText(string stringKey, string? targetLanguage = null) =>
        LocalizationHelper.Instance.GetLanguageTable(targetLanguage).GetValueOrDefault(stringKey, "");

    public static bool HasText(string stringKey, string? targetLanguage = null) =>
        LocalizationHelper.Instance.GetLanguageTable(targetLanguage).ContainsKey(stringKey);

    /// <summary>
    /// The fallback works on whole tables: an unknown language gets the English one, and with no
    /// English an empty one. A key missing from a table that was found is not looked up elsewhere.
    /// </summary>
    public virtual IReadOnlyDictionary<string, string> GetLanguageTable(string? targetLanguage = null) =>
        translateTable.GetValueOrDefault(targetLanguage ?? currentLanguage)
        ?? translateTable.GetValueOrDefault(English) ?? [];

    public virtual Font? GetLanguageDefaultFontAsset(string? targetLanguage = null) =>
        GetLocalizationFont(targetLanguage ?? currentLanguage) ?? GetLocalizationFont(English);

    public virtual Font? GetLocalizationFont(string language) =>
        (localizationSettingsTable.GetValueOrDefault(language) ?? AddLocalizationSettings(language))?.languageFont;

    /// <summary>
    /// The cache key is the language named inside the asset, so it must match the file name for
    /// later lookups to find it. A missing asset is not remembered, and is asked for again next
    /// time.
    /// </summary>
    public virtual LocalizationSettings? AddLocalizationSettings(string selectLanguage)
    {
        var settings = Content.Load<LocalizationSettings>("Localization/" + selectLanguage);
        if (settings is not null) localizationSettingsTable.TryAdd(settings.language, settings);
        return settings;
    }

    /// <summary>
    /// The enum member's name has to equal a column name in the table's header, or English is
    /// chosen.
    /// </summary>
    public virtual void SetCurrentLanguage(DeviceLanguage systemLanguage) => SetCurrentLanguage(systemLanguage.ToString());

    /// <summary>Texts that are on screen already stay as they are until their scene is loaded again.</summary>
    public virtual void SetCurrentLanguage(string selectLanguage)
    {
        AddLocalizationSettings(selectLanguage);
        // This precedes the font lookup, which reads the current language. The resolved name is
        // what gets saved: with only English and French in the header, choosing German stores
        // English.
        currentLanguage = availableLanguageList.Contains(selectLanguage) ? selectLanguage : English;

        // Labels that code fills need the language's font too: Japanese and Chinese draw the same character differently.
        Font.Default = GetLanguageDefaultFontAsset() ?? Font.Default;
        Save();
    }

    public virtual string GetCurrentLanguage() => currentLanguage;

    public virtual void Save() => Preferences.Set(LanguageKey, currentLanguage);

    public virtual string Load() => Preferences.GetString(LanguageKey, Device.Language.ToString());

    public virtual bool IsReversingWord() => currentLanguage == "Arabic";

    public virtual void Initialize()
    {
        var file = GlobalContext.Environment.LocalizationCsvFile;
        UpdateCsv(Content.ReadText(file) ?? throw new ContentException($"content/{file} is missing."));
        var language = Device.Language switch
        {
            // A phone that tells languages by two letters takes "fil" for "fi".
            DeviceLanguage.Finnish => GetLanguageCode() == "fil" || GetISO3Language() == "fil" ? "Filipino" : "Finnish",
            DeviceLanguage.Unknown => CheckLanguageNameForUnknownEngineLanguages(),
            _ => Load(),
        };
        SetCurrentLanguage(language);
        // Has the English font ready as the fallback for languages without their own. TryAdd makes
        // a repeat harmless.
        AddLocalizationSettings(English);
    }

    public virtual void UpdateCsv(string csvText) => UpdateTranslateTable(ParseCsv(csvText));

    /// <summary>A row that ends early has not been translated yet, which unlike an empty cell is no error.</summary>
    public virtual void UpdateTranslateTable(List<List<string>> rows)
    {
        availableLanguageList.Clear();
        translateTable.Clear();
        // The first header cell stands over the keys, so languages start at column 1. Blank and
        // repeated names are dropped.
        var names = rows.Take(1).SelectMany(header => header.Skip(1));
        availableLanguageList.AddRange(names.Where(name => name != "").Distinct());
        foreach (var (index, language) in availableLanguageList.Index())
        {
            var texts = translateTable[language] = new Dictionary<string, string>(rows.Count);
            foreach (var row in rows.Skip(1))
            {
                // With the header Key, English, French, the index of French is 1 and its text is
                // in column 2. This holds as long as no blank or repeated name stands before a
                // language. A row that is too short gives null.
                var (key, text) = (row[0], row.ElementAtOrDefault(index + 1));
                if (text is "") TvDebug.LogError($"Localization error, language = {language}, key = {key}");
                // Gaps are filled from the first language column. The row "play,Play" gives French
                // "Play" silently; "play,Play," gives the same after logging an error.
                if (string.IsNullOrEmpty(text)) text = row.ElementAtOrDefault(1) ?? "";
                // The first row with a key wins. Warning only at index 0 reports a repeated row
                // once, not once per language.
                if (!texts.TryAdd(key, text) && index == 0) Log.Warning($"The string table repeats the key '{key}'.");
            }
        }
    }

    /// <summary>
    /// The "Error" that AskLocale returns on failure matches no arm, so it ends as English.
    /// </summary>
    public virtual string CheckLanguageNameForUnknownEngineLanguages() => GetLanguageCode() switch
    {
        "ms" => "Malay",
        var code when code == "tl" || GetISO3Language() == "fil" => "Filipino",
        "hi" => "Hindi",
        _ => English,
    };

    public virtual string GetLanguageCode() => AskLocale("getLanguage");

    public virtual string GetISO3Language() => AskLocale("getISO3Language");

    public virtual List<List<string>> ParseCsv(string csvText)
    {
        // The header must arrive as an ordinary row, because UpdateTranslateTable reads the names
        // from row 0. The column check is off so that rows that end early get through.
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(csvText);
        var rows = new List<List<string>>();
        foreach (var row in reader)
        {
            // Blank lines are dropped here because the table builder takes cell 0 of each row as a
            // key.
            if (row.Span.IsEmpty) continue;
            var cells = new List<string>(row.ColCount);
            for (var i = 0; i < row.ColCount; i++) cells.Add(Unescape(row[i].ToString()));
            rows.Add(cells);
        }

        return rows;
    }

    /// <summary>
    /// A backslash followed by n, typed as two characters in a cell, becomes a real line break.
    /// </summary>
    private static string Unescape(string cell) => cell.Replace("\"\"", "\"").Replace("\\n", "\n").Replace("<br>", "\n");

    /// <summary>
    /// A missing class, a null answer and an exception all give "Error", so callers can compare
    /// codes without handling failure.
    /// </summary>
    private static string AskLocale(string method)
    {
        try
        {
            return Bridge.Find("java.util.Locale")?.Call<NativeClass>("getDefault").Call<string>(method) ?? "Error";
        }
        catch (Exception)
        {
            return "Error";
        }
    }
}
