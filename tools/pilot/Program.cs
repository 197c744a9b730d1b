/*
 * Turns the command line into launch options, starts the game with or without a window, and lets a
 * script from standard input play it. Option values are parsed first, and a bad one becomes a
 * command-line error. The action then builds a virtual clock and a locale, and Fly opens the host
 * and plays the script to its end or first failure.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using Brimdash.Desktop.Startup;

namespace Brimdash.Pilot;

/// <summary>Boots the real game and plays it from a script on standard input.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var command = new Command("pilot", "Plays Brimdash from a script on standard input. See docs/pilot.md.");
        var common = new LaunchArguments(command);
        var clock = new Option<DateTimeOffset?>("--clock")
        {
            HelpName = "ISO-8601",
            Description = "The moment to start at; its offset is the time zone (by default now, in UTC)",
            CustomParser = result => Parse(result, ParseMoment, "--clock takes a time such as 2026-03-10T09:00:00Z."),
        };
        var language = new Option<CultureInfo?>("--language")
        {
            HelpName = "NAME",
            Description = "The system's language, such as German or pt-BR",
            CustomParser = result => Parse(result, FindLocale, "--language takes a language's English name or code."),
        };
        var window = new Option<bool>("--window") { Description = "Draw the game in a window" };
        foreach (var option in new Option[] { clock, language, window }) command.Options.Add(option);

        command.SetAction(parsed =>
        {
            var start = parsed.GetValue(clock) ?? DateTimeOffset.UtcNow;
            // The zone keeps the start's own offset, without daylight saving: a start of
            // 09:00+02:00 gives a zone two hours ahead of UTC all year.
            var options = common.Read(parsed) with
            {
                Clock = new VirtualClock(start, TimeZoneInfo.CreateCustomTimeZone("Pilot", start.Offset, null, null)),
                Locale = parsed.GetValue(language) ?? CultureInfo.GetCultureInfo("en-US"),
            };
            return Launch.Run(options, launch => Fly(launch, parsed.GetValue(window)));
        });
        return command.Parse(arguments).Invoke();
    }

    private static int Fly(Launch launch, bool hasWindow)
    {
        Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        // Listens before the host opens, so that errors logged during start-up count too.
        var lookout = new Lookout();
        bool finished;
        using (IHost host = hasWindow ? launch.OpenWindow() : launch.OpenHeadless())
        {
            finished = new Script(new Hand(host), lookout, hasWindow).Play(Console.In);
        }

        // The host has been disposed of by now, so an uncaught exception logged while it closed
        // also gives 1.
        return finished && !lookout.SawUncaughtException ? 0 : 1;
    }

    private static T? Parse<T>(System.CommandLine.Parsing.ArgumentResult result, Func<string, T?> parse, string error)
    {
        var value = parse(result.Tokens[0].Value);
        if (value is null) result.AddError(error);
        return value;
    }

    /// <summary>
    /// A time without an offset counts as UTC, so 2026-03-10T09:00 means 09:00Z, while a given
    /// offset is kept.
    /// </summary>
    private static DateTimeOffset? ParseMoment(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? moment
            : null;

    /// <summary>
    /// The two Chinese names must match exactly, case included; other names are compared with each
    /// culture's English name and code regardless of case. No match gives null, which Parse reports
    /// as an error.
    /// </summary>
    private static CultureInfo? FindLocale(string name) => name switch
    {
        nameof(DeviceLanguage.ChineseSimplified) => CultureInfo.GetCultureInfo("zh-CN"),
        nameof(DeviceLanguage.ChineseTraditional) => CultureInfo.GetCultureInfo("zh-TW"),
        _ => CultureInfo.GetCultures(CultureTypes.AllCultures).FirstOrDefault(culture =>
            new[] { culture.EnglishName, culture.Name }.Contains(name, StringComparer.OrdinalIgnoreCase)),
    };
}
