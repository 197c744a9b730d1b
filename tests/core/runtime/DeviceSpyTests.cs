using Brimdash.Phone;

namespace Brimdash.Core.Tests.Runtime;

public class DeviceSpyTests
{
    private const string GeoPath = "/torvanePlatform2/getCountryWithIP.php";

    [Theory]
    [InlineData("de-AT", "DE", "AT")]
    [InlineData("zh-TW", "ZH-TW", "TW")]
    [InlineData("ms", "MS", "MY")]
    [InlineData("", "EN", "")]
    public void The_desktops_phone_answers_every_question(string locale, string language, string country) =>
        Sandbox.Run(new TestSetup { Locale = locale }, engine =>
        {
            Qonsole.Preload();
            Handset.Install();

            Assert.Equal((language, country), (DeviceSpy.LanguageISOString, DeviceSpy.CountryISOString));
            Assert.Equal(
                ("", "", "", true),
                (DeviceSpy.Browser, DeviceSpy.Carrier, DeviceSpy.IDFA, DeviceSpy.IsTrackingLimited));
            Assert.Equal((33, 33, 16), (DeviceSpy.OSVersion.Major, AndroidBridge.TargetAPI, DeviceSpy.IDFV.Length));
            Assert.Equal(Device.Id, Preferences.GetString("VENDOR_UDID", DeviceSpy.UDID + " was not stored"));
            Assert.Empty(engine.Lines);
        });

    [Fact]
    public void A_fuller_phones_answers_are_trimmed_and_a_failure_is_reported_once() => Sandbox.Run(engine =>
    {
        Qonsole.Preload();
        Handset.Install();
        var label = new NativeClass("Label").Offer("toString", () => " Surf ");
        var browser = new NativeClass("Info").Offer("loadLabel", (object _) => label);
        AndroidBridge.PackageManager.Offer("resolveActivity", (NativeClass _, NativeClass _) => browser);
        AndroidBridge.Activity.Offer(
            "getSystemService",
            object (string _) => throw new InvalidOperationException("no radio"));
        Preferences.Set("VENDOR_UDID", "first seen");

        Assert.Equal(
            ("Surf", "", "", "first seen"),
            (DeviceSpy.Browser, DeviceSpy.Carrier, DeviceSpy.Carrier, DeviceSpy.UDID));
        Assert.Equal(["InvalidOperationException: no radio"], engine.Lines);
        Assert.Equal(
            [("A", "b c"), ("A", "A"), ("", "")],
            new[] { "A-b c", "A", "n/a" }.Select(DeviceSpy.SplitMakeAndModel));
    });

    [Fact]
    public void A_country_is_fetched_once_announced_and_kept_until_it_is_stale() => Sandbox.Run(engine =>
    {
        engine.StartHost();
        using var server = new ScriptedServer(_ => """{"result":{"countryCode":"GB"}}""");
        List<string> notices = [];
        DeviceSpy.LittleBirdie.OnCheepCheep += (property, value) => notices.Add($"{property}={value}");

        var lookup = DeviceSpy.GeoIP.FetchIfStale(TimeInterval.Day, 30);
        Assert.Same(lookup, DeviceSpy.GeoIP.Fetch(30));
        lookup.AwaitRoutine();
        engine.Frames(2);
        Assert.True(DeviceSpy.GeoIP.FetchIfStale(TimeInterval.Day, 30).IsSucceeded);
        Assert.Matches("^appName=&ipAddress=&timestamp=&hash=[0-9a-f]{32}$", Assert.Single(server.CallsTo(GeoPath)).Body);

        engine.Clock.Advance(TimeSpan.FromDays(1));
        DeviceSpy.GeoIP.FetchIfStale(TimeInterval.Day, 30).AwaitRoutine();
        engine.Frames(2);

        Assert.Equal(
            (2, "GB", "GB"),
            (server.CallsTo(GeoPath).Count, DeviceSpy.GeoIP.CachedValue, DeviceSpy.CountryISOString));
        Assert.Equal(["CountryISOString=GB"], notices);
    });

    [Fact]
    public void A_bad_reply_stores_nothing_and_does_not_block_the_next_lookup() => Sandbox.Run(engine =>
    {
        engine.StartHost();
        Assert.True(DeviceSpy.GeoIP.Fetch(30) is { IsCompleted: true, IsSucceeded: false });

        Answer[] replies =
        [
            Answer.Failure,
            "<html>",
            """{"result":{"countryCode":"GB"},"error":1}""",
            """{"result":{"countryCode":"G"}}""",
            """{"result":{"countryCode":{}}}""",
            """{"result":"GB"}""",
            """{"result":"\uZZZZ"}""",
        ];
        using var server = new ScriptedServer(_ => Answer.Failure);
        foreach (var reply in replies)
        {
            server.Script = _ => reply;
            var lookup = DeviceSpy.GeoIP.Fetch(30);
            lookup.AwaitRoutine();
            engine.Frames(2);
            Assert.True(lookup is { IsCompleted: true, IsSucceeded: false }, reply.Body);
        }

        Assert.Equal(
            (replies.Length, null, "US"),
            (server.CallsTo(GeoPath).Count, DeviceSpy.GeoIP.CachedValue, DeviceSpy.CountryISOString));
        const string unreadable =
            "UnanticipatedException: Either server returned funky json... or we forgot how to parse it.";
        Assert.Equal(
            [unreadable, "UnanticipatedException: GeoIP: funky geo returned? \"G\"", unreadable, unreadable, unreadable],
            engine.Lines);
    });
}
