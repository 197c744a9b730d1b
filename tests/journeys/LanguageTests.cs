/*
 * Walks through the main screens in Arabic and gathers each text seen, then searches the whole set
 * for Latin letters. Look does the gathering: it carries out its commands, waits for the screen to
 * settle and adds the texts. Controls keep their English names for the commands, so taps work in
 * any language.
 */
using System.Text.RegularExpressions;

namespace Brimdash.Journeys.Tests;

public class LanguageTests
{
    /// <summary>In Arabic, Latin letters give away both a key that the table lacks and English that bypasses it.</summary>
    [Fact]
    public void The_main_screens_show_no_key_name_and_no_English_in_Arabic()
    {
        using var me = new Installation { Clock = new DateTimeOffset(2026, 12, 20, 9, 0, 0, TimeSpan.Zero) };
        using var game = me.Start("--language", "Arabic");
        var texts = new HashSet<string>();

        Look("menu", "tap Play");
        if (game.Do("run well", "wait 0.5").AnnouncesAd) game.SitOutInterstitial();
        game.AwaitButton("Next");
        Look();
        Look("menu");
        Look("menu", "tap Event");
        Look("menu", "tap Offer");
        Look("menu", "tap Store", "tap Animals", "tap Skin 82");
        Look("menu", "tap Leaderboard");
        // Without a leading menu command the walk goes on from the screen before, here the
        // leaderboard.
        Look("tap Profile");
        Look("menu", "tap Settings");
        Look("tap About");
        Look("back", "tap Notifications off");
        Look("menu", "tap Play", "run straight", "wait 1");
        Look("wait 5");

        // One text from a localising component and one from code, both in reading order.
        Assert.Superset(new HashSet<string> { "الإعدادات", "المستوى 2" }, texts);
        // A Latin text is allowed if it stands as a string value in one of the Phone content
        // files.
        var ofThePhone = string.Concat(
            Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "Phone")).Select(File.ReadAllText));
        Assert.DoesNotContain(texts, text => HasLatin(text) && !ofThePhone.Contains($": \"{text}\""));
        Assert.Empty(game.See().Errors);

        void Look(params string[] commands) => texts.UnionWith(game.Do([.. commands, "wait 0.6"]).Texts);
    }

    /// <summary>
    /// The game's name and names such as Player12 are removed first, so they do not count, while
    /// Level 2 would.
    /// </summary>
    private static bool HasLatin(string text) => Regex.IsMatch(Regex.Replace(text, @"Brimdash|Player\d+", ""), "[A-Za-z]");
}
