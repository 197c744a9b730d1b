using Brimdash.Analytics.Sessions;

namespace Brimdash.Analytics.Tests;

public class SessionTests
{
    private const string Sound =
        """{"ID":"old","Starts":[639000000000000000],"Pauses":[],"Updated":639000000000000000}""";

    [Theory]
    [InlineData("12:00:00", 59, "s")]
    [InlineData("12:00:00", 60, "scs")]
    [InlineData("23:59:30", 40, "scs")]
    public void A_session_survives_a_short_absence_within_one_day(string time, int away, string records) =>
        Sandbox.Run(new TestSetup { Now = DateTimeOffset.Parse($"2026-03-10T{time}Z") }, engine =>
        {
            engine.StartClient();
            engine.LeaveFor(away);

            Assert.Equal(records, Client.Labels(Client.Queued));
            Assert.Empty(engine.Logged);
        });

    [Fact]
    public void A_session_is_closed_at_its_last_pause_and_counts_only_its_time_in_the_foreground() => Sandbox.Run(engine =>
    {
        engine.StartClient(frames: 600);
        engine.LeaveFor(30);
        engine.Seconds(4.5);
        engine.LeaveFor(100);

        var (first, close, second) = (Client.Queued[0], Client.Queued[1], Client.Queued[2]);
        first.AssertHas(
            """{ "first_session_today": true, "session_started": 1773133200, "last_session_started": null }""");
        close.AssertHas($$"""
            {
              "type": "c", "session_uuid": "{{first["session_uuid"]}}", "total_session_sec": 15,
              "closed_at": "2026-03-10 09:00:45", "at": "2026-03-10 09:00:45", "last_session_started": 0
            }
            """);
        second.AssertHas("""
            {
              "first_session_today": false, "session_started": 1773133345, "sec_since_last_session": 100,
              "last_session_started": 1773133200, "last_session_ended": 1773133245
            }
            """);
    });

    [Fact]
    public void Each_start_closes_the_session_before_and_goes_on_counting_around_the_ring()
    {
        using var data = new TempFolder();
        for (var start = 0; start < 6; start++)
        {
            var number = start;
            Sandbox.Run(new TestSetup { DataFolder = data.Path, Now = new TestSetup().Now.AddDays(start) }, engine =>
            {
                using var service = new FakeService();
                engine.StartClient();
                Client.Log("A");
                engine.Seconds(12);

                Assert.Equal(number == 0 ? "sA" : "csA", service.Labels);
                Assert.Equal(number, CindralCloud.SessionMan.Current.Index);
                service.Records[^1].AssertHas($$"""{ "nth": {{number + 1}}, "birth_date": 1773133200 }""");
                service.Records[^2].AssertHas("""{ "first_session_today": true }""");
                if (number == 0) return;
                service.Records[0].AssertHas(
                    $$"""{ "total_session_sec": 12, "session_uuid": "{{CindralCloud.SessionMan.Previous.ID}}" }""");
            });
        }
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("[:]", false)]
    [InlineData("""{"m_EventCount":3}""", false)]
    [InlineData("""{"m_Sessions":[]}""", false)]
    [InlineData("""{"m_Sessions":[{}]}""", false)]
    [InlineData("""{"m_Sessions":[{"ID":"x","Starts":[-1],"Pauses":[]}]}""", false)]
    [InlineData($$"""{"m_Index":-1,"m_Sessions":[{{Sound}}]}""", false)]
    [InlineData($$"""{"m_BirthDay":-5,"m_Sessions":[{{Sound}}]}""", false)]
    [InlineData($$"""{"m_Index":7,"m_Sessions":[{{Sound}}]}""", true)]
    [InlineData($$"""{"m_Index":5,"m_Sessions":[{},{},{},{},{"Closed":-9},{{Sound}}]}""", true)]
    public void A_session_file_is_mended_or_gives_a_fresh_start(string file, bool isUsable) => Sandbox.Run(engine =>
    {
        SafeFile.Replace(SessionMan.SerializedPath, file);
        engine.StartClient();

        Assert.Equal(isUsable ? "old" : null, CindralCloud.SessionMan.Current.PreviousID);
        Assert.InRange((long?)Client.Queued[0]["sec_since_last_session"] ?? 0, 0, 200 * 86400);
        engine.LeaveFor(100);
        Assert.Equal("scs", Client.Labels(Client.Queued));
        Assert.Empty(engine.Logged);
    });
}
