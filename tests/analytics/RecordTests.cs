/*
 * Checks what the analytics client writes into its records: base columns, attributes, dimensions
 * and templates. Each test runs in its own sandbox, starts the client through StartClient and logs
 * events. It then inspects either the records still in memory, through Client.Queued, or those a
 * FakeService has accepted. After a normal start the session's own record comes first, so logged
 * events follow it.
 */
namespace Brimdash.Analytics.Tests;

public class RecordTests
{
    [Fact]
    public void An_event_carries_the_base_columns_its_attributes_and_a_snapshot_of_the_dimensions()
    {
        // An offset of -3.5 hours is -12600 seconds, the device_timezone expected below. The "at"
        // column stays in UTC, at 09:00:01 and not 05:30:01.
        var zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-3.5), null, null);
        Sandbox.Run(new TestSetup { Zone = zone, Locale = "pt-BR" }, engine =>
        {
            // Sixty frames move the clock on by one second, which sets at_millis 1000 above the
            // birth date of 1773133200 seconds.
            engine.StartClient(frames: 60);
            CindralCloud.Dimensions["tier"] = "old";
            CindralCloud.LogEvent("bare");
            // Changed after "bare" was logged, so that record must still show "old".
            CindralCloud.Dimensions["tier"] = "new";
            CindralCloud.NotifyPushPreference(PushDeliveryStyle.Disabled);
            // The second "n" replaces the first, and the null attribute is dropped: "custom" must
            // equal { "n": 2 } exactly.
            var builder = CindralCloud.BuildEvent("full").Attribute("n", 1).Attribute("n", 2).Attribute("none", null);
            // The builder's own dimensions are merged with the client's, giving both "tier" and
            // "extra".
            builder.Dimensions = new Dictionary<string, object?> { ["extra"] = true };
            builder.LogNow();

            var (bare, full) = (Client.Queued[1], Client.Queued[2]);
            bare.AssertHas($$"""
                {
                  "type": "e", "name": "bare", "nth": 1, "session_uuid": "{{Client.Queued[0]["session_uuid"]}}",
                  "at": "2026-03-10 09:00:01", "at_millis": 1773133201000, "birth_date": 1773133200, "device_new": true,
                  "app_ver": "2.5.0", "bundle_id": "example.torvane.brimdash", "library_ver": "1.4.0",
                  "platform": "Android", "os_ver": "33", "country": "br", "language": "pt", "device_timezone": -12600,
                  "device_uuid": "{{Device.Id}}", "install_uuid": "{{Device.Id}}", "user_type": "known",
                  "data_conn": "none", "limit_advertising": true, "has_push": true, "push_status": "Enabled (prominent)",
                  "custom_dimensions": { "tier": "old" }
                }
                """);
            full.AssertHas("""
                {
                  "nth": 2, "has_push": false, "push_status": "Disabled", "custom": { "n": 2 },
                  "custom_dimensions": { "tier": "new", "extra": true }
                }
                """);
            // AssertHas can't tell a missing column from a null one, so absence is checked by key.
            Assert.All(
                ["custom", "carrier", "browser", "advertising_id"],
                column => Assert.False(bare.ContainsKey(column)));
            Assert.Matches("^[0-9a-f]{32}$", (string?)bare["uuid"]);
        });
    }

    [Fact]
    public void A_blank_client_version_is_version_zero()
    {
        using var content = Client.ContentWith(settings => settings["m_ClientVersion"]!["m_String"] = "  ");
        Sandbox.Run(new TestSetup { ContentFolder = content.Path }, engine =>
        {
            engine.StartClient();
            Client.Log("A");
            Client.Queued[^1].AssertHas("""{ "name": "A", "library_ver": "0.0.0" }""");

            // Assert.Same compares references: a blank version must give the shared None instance,
            // not an equal copy.
            CindralCloud.Current!.OnEdited();
            Assert.Same(SerialVersion.None, CindralCloud.Advanced.ClientVersion);
        });
    }

    [Fact]
    public void Events_from_before_the_first_focus_wait_for_their_base_columns() => Sandbox.Run(engine =>
    {
        using var service = new FakeService();
        // With no frames run, the six events are logged before the session begins. Its record "s"
        // therefore comes last, and the events have no session_uuid, yet they are sent with
        // app_ver filled in.
        engine.StartClient(frames: 0);
        Client.Log("ABCDEF");
        engine.Frames(10);

        Assert.Equal("ABCDEFs", service.Labels);
        service.Records[0].AssertHas("""{ "session_uuid": null, "app_ver": "2.5.0", "data_conn": "wifi" }""");
    });

    [Fact]
    public void The_servers_country_reaches_queued_records_and_its_birth_date_later_ones() => Sandbox.Run(engine =>
    {
        using var service = new FakeService
        {
            Country = """{"result":{"countryCode":"NZ"}}""",
            BirthDate = """{"birth_date":1700000000}""",
        };
        // The quotes and comma in this id would break a body pieced together without escaping; the
        // last assertion shows them escaped.
        Preferences.Set("VENDOR_UDID", "odd\",\"id");
        engine.StartClient();
        Client.Log("A");
        engine.Seconds(11);

        // The session's record was queued before the country was known, yet it carries "nz",
        // lower-cased from the reply. Its device_new stays true, while the later event has the
        // server's birth date and false.
        service.Records[0].AssertHas("""{ "type": "s", "country": "nz", "device_new": true }""");
        service.Records[1].AssertHas("""{ "country": "nz", "birth_date": 1700000000, "device_new": false }""");
        Assert.Equal(1700000000, DateTimes.GetPref("CDX.BirthDay").ToUnixSeconds());
        Assert.Equal(
            """{"device_uuid":"odd\",\"id","birth_date":1773133200}""",
            Assert.Single(service.Server.CallsTo("/analytics/getBirthdate")).Body);
    });

    /// <summary>
    /// The replies fail in different ways: no value, a value that is not a number, and a number of
    /// seconds far beyond the year 9999.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"birth_date":"soon"}""")]
    [InlineData("""{"birth_date":999999999999999}""")]
    public void A_useless_birth_date_is_reported_and_the_local_one_stays(string reply) => Sandbox.Run(engine =>
    {
        using var service = new FakeService { BirthDate = reply };
        engine.StartClient();
        Client.Log("A");

        Assert.Single(engine.Logged, entry => entry.Exception is not null);
        Client.Queued[0].AssertHas("""{ "birth_date": 1773133200, "device_new": true }""");
    });

    [Fact]
    public void A_template_survives_being_logged_and_its_copies_are_independent() => Sandbox.Run(engine =>
    {
        engine.StartClient();
        CindralCloud.ReceiveEventTemplate(CindralCloud.BuildEvent("T").Attribute("kind", "shared"));

        CindralCloud.BuildEvent("copy", "T").Attribute("own", 1).LogNow();
        Client.Log("TT");

        // Index 0 is the session's record, 1 the copy, and 2 and 3 the two logs of "T". Checking
        // the second of those shows that logging did not use up the template, and that "own" went
        // to the copy alone.
        Client.Queued[1].AssertHas("""{ "name": "copy", "custom": { "kind": "shared", "own": 1 } }""");
        Client.Queued[3].AssertHas("""{ "name": "T", "custom": { "kind": "shared" } }""");
        Assert.True(CindralCloud.DeleteEventTemplate("T"));
        // Looking up a deleted template still returns a value, one whose Attributes are null.
        Assert.Null(CindralCloud.GetEventTemplate("T").Attributes);
    });
}
