using System.Globalization;

namespace Brimdash.Core.Tests.Data;

public class TimeTests
{
    [Theory]
    [InlineData(29, false, "29t")]
    [InlineData(30, false, "3.0μs")]
    [InlineData(9999, false, "999.9μs")]
    [InlineData(-15000, false, "-1.5ms")]
    [InlineData(900_000_000, false, "90.0s")]
    [InlineData(72_000_000_000, false, "120.0m")]
    [InlineData(198_000_000_000, false, "5.5h")]
    [InlineData(4_320_000_000_000, false, "5.0d")]
    [InlineData(long.MinValue, false, "-9223372036854775808t")]
    [InlineData(16_777_217, true, "16777217f")]
    public void An_interval_reads_back_its_own_text_and_json_in_any_culture(long count, bool areFrames, string text)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var interval = new TimeInterval(count, areFrames);
        TimeInterval fromJson = default;

        Assert.Equal(text, interval.ToString());
        Assert.Equal(interval, TimeInterval.SmolParse(text));
        Assert.True(fromJson.ReadJson(QeltJson.Deserialize(interval.WriteJson(pretty: false))));
        Assert.Equal(interval, fromJson);
    }

    [Theory]
    [InlineData("\"12\"", "12f")]
    [InlineData("\"2 h\"", "120.0m")]
    [InlineData("\"2min\"", "120.0s")]
    [InlineData("\"1w\"", "7.0d")]
    [InlineData("\"2.5f\"", "41.7ms")]
    [InlineData("\"abc\"", "0t")]
    [InlineData("1.5", "1.5s")]
    [InlineData("""{"Ticks":"5","m_AsFrames":true}""", "5f")]
    [InlineData("""{"Ticks":1.5}""", null)]
    [InlineData("true", null)]
    public void An_interval_is_read_from_the_other_forms_or_left_alone(string json, string? expected)
    {
        var interval = TimeInterval.One;

        Assert.Equal(expected is not null, interval.ReadJson(QeltJson.Deserialize(json)));
        Assert.Equal(expected ?? "1t", interval.ToString());
    }

    [Theory]
    [InlineData(7, 1, 7)]
    [InlineData(10, 5, 10)]
    [InlineData(7, 5, 10)]
    [InlineData(6, -5, 5)]
    [InlineData(-9, 5, -5)]
    [InlineData(9, 0, 0)]
    public void Rounding_goes_to_a_multiple_of_the_step(long count, long step, long expected) =>
        Assert.Equal(expected, TimeInterval.OfTicks(count).RoundToInterval(TimeInterval.OfTicks(step)).Ticks);

    [Fact]
    public void Frames_order_with_ticks_but_equal_only_frames()
    {
        var frameInTicks = TimeInterval.OfTicks(166667);

        Assert.True(TimeInterval.Frame <= frameInTicks && TimeInterval.Frame >= frameInTicks);
        Assert.NotEqual(TimeInterval.Frame, frameInTicks);
        Assert.True(TimeInterval.Frame.Equals(TimeSpan.FromMilliseconds(16.6)));
        Assert.True(TimeInterval.Zero < TimeInterval.OfSeconds(300));
        Assert.Equal((2, 3), (TimeInterval.OfTicks(499999).Frames, TimeInterval.OfTicks(499999).WithFrameTicks().Ticks));

        // These share a hash code.
        Assert.False(TimeInterval.One.Equals((object)TimeInterval.OfTicks(33L << 32)));
        Assert.False(TimeInterval.One.Equals((object)33));
    }

    [Fact]
    public void Waits_last_their_length_each_time_they_are_used() => Sandbox.Run(engine =>
    {
        var runner = engine.StartHost();
        Time.Scale = 0;
        List<int> lengths = [];
        var halfSecond = TimeInterval.OfSeconds(0.5).Yield(scaledTime: false)!;
        var threeFrames = TimeInterval.OfFrames(3).Yield()!;
        runner.Run(Measure(halfSecond, halfSecond, threeFrames, threeFrames, TimeInterval.OfFrames(3)));
        engine.Seconds(2);

        Assert.Equal([30, 30, 3, 3, 2], lengths);
        Assert.Null(TimeInterval.Frame.Yield());

        IEnumerator<Wait> Measure(params IEnumerator<Wait>[] waits)
        {
            foreach (var wait in waits)
            {
                var from = Time.Frame;
                yield return Wait.For(wait);
                lengths.Add(Time.Frame - from);
            }
        }
    });

    [Fact]
    public void Dates_are_stored_as_hexadecimal_and_a_bad_text_reads_as_none() => Sandbox.Run(_ =>
    {
        DateTimes.Epoch.SetPref("date");
        Assert.Equal("489F7FF5F7B58000", Preferences.GetString("date"));
        Assert.Equal((DateTimes.Epoch, DateTimeKind.Utc), (DateTimes.GetPref("date"), DateTimes.GetPref("date").Kind));

        foreach (var text in new[] { "", "0x489F7FF5F7B58000", "7FFFFFFFFFFFFFFF", "B000000000000000" })
        {
            Preferences.Set("date", text);
            Assert.Equal((false, default), (DateTimes.TryGetPref("date", out var date), date));
        }
    });

    [Fact]
    public void Unix_time_counts_instants_and_the_zero_date_as_zero()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        Sandbox.Run(new TestSetup { Zone = zone }, _ =>
        {
            Assert.Equal(0, default(DateTime).ToUnixSeconds());
            Assert.Equal(1500, new DateTime(1970, 1, 1, 2, 0, 1, 500).ToUnixMillis());
            Assert.Equal([1000, 1001], new[] { 1.0004, 1.0005 }.Select(s => DateTimes.FromUnixSeconds(s).ToUnixMillis()));
            Assert.Equal(Time.UtcNow, DateTimes.FromISO8601(Time.UtcNow.ToISO8601()));
        });
    }
}
