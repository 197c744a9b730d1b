namespace Brimdash.Studio.Platform;

/// <summary>The small questions that a build asks: the time, its country, its credits, and whether it is old.</summary>
internal sealed class PlatformService(StudioOptions options, StudioSettings settings, CreditStore credits)
{
    private const int ChecksBetweenReminders = 3;
    private const int LowestApiLevel = 21;

    public Reply ServerTime(Form form)
    {
        form.OneOf("format", "unixstamp");
        return Reply.Text($"{Reply.StatusLine};;;timestamp={options.Clock.GetUtcNow().ToUnixTimeSeconds()};;;");
    }

    public Reply Country() => Reply.Json(new { result = new { countryCode = options.Country } });

    /// <summary>The analytics client's lookup. Having no signing keys, it sends a fixed hash.</summary>
    public Reply CountryOfCaller(Form form) =>
        form.Text("hash") is { Length: 32 } hash && hash.All(char.IsAsciiHexDigitLower)
            ? Country()
            : throw Form.Refuse("hash", "is not 32 lower-case hexadecimal digits");

    public Reply Credits(Form form)
    {
        var appName = form.Id("appName");
        var uid = form.Id("uid");
        var result = credits.Claim(appName, uid).Select(credit => new
        {
            appName,
            uid,
            claimed = "0",
            type = credit.Type,
            amount = credit.Amount,
            metaData = credit.MetaData,
        });
        return Reply.Json(new { result });
    }

    /// <summary>One line for each app, with no closing ";": clients take an empty element for a fault.</summary>
    public Reply AppUpdates() => Reply.Lines(settings.Apps.Select(app => app.AppName).Distinct().Select(appName =>
        $"dataType=applications;;;dataValue=key={appName};latestBuild={options.LatestBuild};"
        + $"isOptional=1;showUpdate=1;optionalReminderInterval={ChecksBetweenReminders};"
        + $"lowestSupportedSystemVersion={LowestApiLevel}"));
}
