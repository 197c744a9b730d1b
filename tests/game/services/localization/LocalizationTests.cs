/*
 * Checks the text table, the choice of language and the labels that show translated text. Most
 * tests load a small table through Use and then read GetText or a label; two read the shipped
 * table instead. The language comes from the stored choice or the device's locale, so each locale
 * is tried in a sandbox of its own. Arabic is reversed only in the labels, while GetText keeps the
 * reading order.
 */
using System.Text.RegularExpressions;
using Brimdash.Framework.Context;
using Brimdash.Game.Services.Localization;
using Brimdash.Game.UI;
using Brimdash.Game.UI.Widgets;
using Brimdash.Phone;
using static Brimdash.Game.Services.Localization.LocalizationHelperBase;

namespace Brimdash.Game.Tests.Services.Localization;

public class LocalizationTests
{
    [Fact]
    public void CellsAreUnescapedAndGapsFallBackToEnglish() => Sandbox.Run(engine =>
    {
        // The raw string opens with four quotes because the table itself holds three in a row.
        // "hello" has an empty French cell and "new" has no French cell at all; both fall back to
        // English, but only the first is logged. The blank line is skipped, doubled quotes become
        // single ones, and both <br> and \n become line breaks.
        Use("French", """"
            Key,English,French
            hello,Hello,

            new,New
            quote,x,"Dis, ""oui"""
            lines,x,un<br>deux\ntrois
            """");

        Assert.Equal(
            ["Hello", "New", "Dis, \"oui\"", "un\ndeux\ntrois", ""],
            new[] { "hello", "new", "quote", "lines", "absent" }.Select(key => GetText(key)));
        Assert.EndsWith("Localization error, language = French, key = hello", Assert.Single(engine.Errors));
        Assert.False(HasText("absent"));
        // An unknown language falls back to the English column, although French is the current
        // language.
        Assert.Equal("x", GetText("quote", "Klingon"));
    });

    /// <summary>
    /// The region is ignored for German, while Chinese is told apart by its script. Czech has no
    /// column and becomes English. A stored Thai wins on a German device, but not on a Finnish or a
    /// Malay one.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "", "German")]
    [InlineData("zh-Hant", "", "ChineseTraditional")]
    [InlineData("cs-CZ", "", "English")]
    [InlineData("de-DE", "Thai", "Thai")]
    [InlineData("fi-FI", "Thai", "Finnish")]
    [InlineData("ms-MY", "Thai", "English")]
    public void TheLanguageFollowsTheStoredChoiceOrTheDevice(string locale, string stored, string expected) =>
        Sandbox.Run(new TestSetup { Locale = locale }, engine =>
        {
            if (stored != "") Preferences.Set("LocalizationHelper.CurrentLanguage", stored);

            Assert.Equal(expected, LocalizationHelper.Instance.GetCurrentLanguage());
            // The language found is also written back, so it is the stored choice from then on.
            Assert.Equal(expected, Preferences.GetString("LocalizationHelper.CurrentLanguage"));
        });

    [Fact]
    public void EachLanguageOfTheTableIsChosenAtAFirstStartInItsLocale()
    {
        // The locales stand in the order of the table's language columns. A column added or moved
        // in the table needs the same change here.
        const string inColumnOrder = "en-GB ar-EG zh-CN zh-TW nl-NL fi-FI fr-FR de-DE id-ID it-IT ja-JP ko-KR nb-NO "
            + "pl-PL pt-BR ru-RU es-MX sv-SE th-TH tr-TR vi-VN";
        foreach (var (index, locale) in inColumnOrder.Split(' ').Index())
        {
            // The index is raised by one to pass over the Key column: en-GB, at index 0, is
            // compared with column 1.
            Sandbox.Run(new TestSetup { Locale = locale }, _ =>
                Assert.Equal(ShippedRows()[0][index + 1], LocalizationHelper.Instance.GetCurrentLanguage()));
        }
    }

    [Theory]
    [InlineData("ms-MY", "Malay")]
    [InlineData("fil-PH", "Filipino")]
    [InlineData("hi-IN", "Hindi")]
    public void ThePhoneNamesLanguagesThatTheEngineDoesNotKnow(string locale, string expected) =>
        Sandbox.Run(new TestSetup { Locale = locale }, engine =>
        {
            // The engine's own lookup answers "Error" for these locales. The phone's name for the
            // language is asked for only after the handset is installed.
            Assert.Equal("Error", LocalizationHelper.Instance.GetLanguageCode());
            Handset.Install();
            Assert.Equal(expected, LocalizationHelper.Instance.CheckLanguageNameForUnknownEngineLanguages());
        });

    /// <summary>
    /// Placeholders, tags and characters with their combining marks move as whole units.
    /// "a&lt;b&gt;c&lt;/b&gt;" becomes "&lt;/b&gt;c&lt;b&gt;a", so the closing tag comes first;
    /// turning single characters round would break the tags, the emoji and the accents.
    /// </summary>
    [Theory]
    [InlineData("ab{0}", "{0}ba")]
    [InlineData("a<b>c</b>", "</b>c<b>a")]
    [InlineData("a\U0001F600e\u0301", "e\u0301\U0001F600a")]
    [InlineData("بَت", "تبَ")]
    public void BothComponentsReverseArabic(string text, string expected) => Sandbox.Run(engine =>
    {
        Use("Arabic", $"Key,English,Arabic\nk,x,{text}");
        var plain = Ui.Label("", 40);
        plain.Object.Add(new UpdateText { StringKey = "k" });

        Assert.Equal((expected, expected, text), (Kit.Title("k").Text, plain.Text, GetText("k")));
    });

    [Fact]
    public void AReversedLabelStillReadsForwardsWhateverAScreenPutsOnIt() => Sandbox.Run(engine =>
    {
        const string sentence = "اجمع {0} من <#FF0000>50</color>\nفي {1}";
        Use("Arabic", $"Key,English,Arabic\nk,x,\"{sentence}\"\nother,x,مرحبا");
        var label = Kit.Title("k");

        // The arguments are filled in and " 78" is added after the label has its text, as a screen
        // would do. PlainText must give the sentence in reading order, without colour tags and
        // with 123 and 1:05 not turned round.
        label.Text = string.Format(label.Object.Require<LocalizationUpdateText>().GetDefaultString(), 123, "1:05") + " 78";
        Assert.Equal("اجمع 123 من 50\nفي 1:05 78", label.PlainText);

        label.Text = GetText("other");
        Assert.Equal("مرحبا", label.PlainText);
    });

    /// <summary>
    /// A key that is not in the table is shown as it stands, which makes the gap visible. Without a
    /// key the label keeps its designed text, yet GetDefaultString still gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("missing", "missing", "missing")]
    [InlineData("", "designed", "")]
    public void BothComponentsShowAMissingKeyAndKeepTheDesignedTextForNone(string key, string shown, string given) =>
        Sandbox.Run(engine =>
        {
            Use("English", "Key,English\na,x");
            var (plain, kit) = (Ui.Label("designed", 40), Ui.Label("designed", 40));
            var fromPlain = plain.Object.Add(new UpdateText { StringKey = key });
            var fromKit = kit.Object.Add(new LocalizationUpdateText { stringKey = [key] });

            Assert.Equal((shown, shown), (plain.Text, kit.Text));
            Assert.Equal((given, given), (fromPlain.GetDefaultString(), fromKit.GetDefaultString()));
        });

    [Fact]
    public void ALabelJoinsItsKeysAndTakesItsLanguagesFont() => Sandbox.Run(engine =>
    {
        Use("Japanese", "Key,English,Japanese\na,x,あ");
        var own = new Font(["Own"]);
        var (joined, designed) = (Ui.Label("", 40), Ui.Label("designed", 40));

        // The keys are joined with nothing between them: the text of "a", nothing for the empty
        // key, then "missing" as itself.
        joined.Object.Add(new LocalizationUpdateText { stringKey = ["a", "", "missing"] });
        designed.Object.Add(new LocalizationUpdateText { stringKey = [""], languageFont = [new("Japanese", own)] });

        Assert.Equal(("あmissing", "designed"), (joined.Text, designed.Text));
        Assert.Contains("Noto Sans CJK JP", joined.Font!.Families);
        // A font listed for the language on the component wins over the language's usual one.
        Assert.Same(own, designed.Font);
    });

    [Fact]
    public void TheShippedTableIsSoundAndComplete() => Sandbox.Run(engine =>
    {
        var rows = ShippedRows();

        Assert.Empty(engine.Errors);
        // Parsing throws on a heading that is no DeviceLanguage, and the distinct count catches a
        // language listed twice.
        Assert.Equal(21, rows[0].Skip(1).Select(Enum.Parse<DeviceLanguage>).Distinct().Count());
        Assert.Empty(rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.All(rows.Skip(1), row =>
        {
            Assert.True(row.Count == rows[0].Count, $"'{row[0]}' has {row.Count - 1} texts, not one for each language.");
            // The key and the English text are skipped, and every translation must hold the same
            // placeholders and tags as the English.
            Assert.All(row.Skip(2), text => Assert.Equal(Placeholders(row[1]), Placeholders(text)));
        });
    });

    private static List<List<string>> ShippedRows() =>
        LocalizationHelper.Instance.ParseCsv(Content.ReadText(GlobalContext.Environment.LocalizationCsvFile)!);

    /// <summary>
    /// Sorting lets a translation move its placeholders to suit its word order. Repeats are kept,
    /// so using {0} twice where English has it once still fails.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{\d+\}|%\d+%|<[^>]+>").Select(match => match.Value).Order();

    /// <summary>
    /// Replaces the table and the language of the running sandbox. The tests call it before they
    /// build a label, since they read the label's text straight after adding the component.
    /// </summary>
    private static void Use(string language, string table)
    {
        LocalizationHelper.Instance.UpdateCsv(table);
        LocalizationHelper.Instance.SetCurrentLanguage(language);
    }
}
