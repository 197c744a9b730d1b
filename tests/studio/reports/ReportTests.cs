/*
 * Sends crash, error and log reports as signed requests, then reads the store directly to see what
 * was kept.
 */
using Brimdash.Studio.Reports;

namespace Brimdash.Studio.Tests.Reports;

public sealed class ReportTests : TestStudio
{
    [Fact]
    public async Task Each_kind_of_report_is_kept()
    {
        var now = SetTime("2030-06-01T12:00Z");

        await Crash("boom");
        await Signed(
            "/reports/error",
            new { appName = App, errorDescription = "oops", additionalInfo = "more", version = "2.5.0d" });
        await Signed("/reports/log", new { appName = App, uid = "me", version = "2.5.0", log = "a\nb", flight = -1 });

        // Reports come back oldest first. A log is sent without additional info, so its uid and
        // flight fill that field.
        Assert.Equal(
            [
                new Report(ReportKind.Crash, App, "2.5.0", "boom", "", now),
                new Report(ReportKind.Error, App, "2.5.0d", "oops", "more", now),
                new Report(ReportKind.Log, App, "2.5.0", "a\nb", "uid=me,flight=-1", now),
            ],
            Server.Store.Reports.All());
    }

    [Fact]
    public async Task Old_reports_make_room_and_long_ones_are_cut()
    {
        // Fills the store exactly, so the long report that follows is one too many and pushes out
        // "crash 0". It is also one character over the limit, and is stored at the limit.
        for (var i = 0; i < ReportStore.Capacity; i++) await Crash($"crash {i}");
        await Crash(new string('x', ReportStore.MaxTextLength + 1));

        var kept = Server.Store.Reports.All();

        Assert.Equal(ReportStore.Capacity, kept.Count);
        Assert.Equal("crash 1", kept[0].Text);
        Assert.Equal(ReportStore.MaxTextLength, kept[^1].Text.Length);
    }

    private Task<Answer> Crash(string crashLog) =>
        Signed("/reports/crash", new { appName = App, crashLog, version = "2.5.0" });
}
