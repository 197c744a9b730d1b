/*
 * Tests the error, crash and session log reporters, chiefly what each remembers about reports
 * already sent. A ScriptedServer decides whether a report is accepted and records the calls, and
 * frames are run to let sending proceed. Tests of memory across starts reuse one Installation,
 * whose files persist, and use ReportErrors to see which errors a fresh start still sends.
 */
namespace Brimdash.Framework.Tests.Diagnostics;

public class ReporterTests
{
    [Fact]
    public void AfterAFailedSendTheRightReportIsMarkedAndEachHasOneSuffix()
    {
        using var game = new Installation();
        game.Start(engine =>
        {
            using var server = new ScriptedServer(call => call["errorDescription"] == "a" ? Answer.Failure : "ok");
            Installation.Boot(engine);
            TvErrorLoggerHelper.Instance.Log("a", "info");
            engine.Frames();
            TvErrorLoggerHelper.Instance.Log("b", "info");
            engine.Frames(5);

            var sent = server.CallsTo("/reports/error");
            // The refused "a" is sent again after "b" has got through, so success must be recorded
            // against "b" alone.
            Assert.Equal(["a", "b", "a"], sent.Select(call => call["errorDescription"]));
            // The lookahead rejects a second "Device ID", which would appear if resending added
            // the suffix again.
            Assert.All(sent, call =>
                Assert.Matches("^info,Device ID=(?!.*Device ID).*,ApkDate=2.5.0$", call["additionalInfo"]));
        });

        // "a" never got through and is sent, "b" is known as sent, and the repeated "c" goes once,
        // which gives "ac". Under another version the record does not count, so "b" is sent again.
        game.Start(engine => Assert.Equal("ac", ReportErrors(engine, "a", "b", "c", "c")));
        Sandbox.Run(game.Setup with { Version = "2.6.0" }, engine => Assert.Equal("b", ReportErrors(engine, "b")));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("*noise*", false)]
    [InlineData("{}", true)]
    [InlineData("""["{\"description\":\"a\",\"additionalInfo\":\"\"}",7]""", true)]
    public void ADamagedErrorCacheCountsAsEmpty(string contents, bool encipher)
    {
        using var game = new Installation();
        game.Start(engine =>
        {
            ReportErrors(engine, "a");
            // Written after the report of "a", so it replaces a cache that would have held "a"
            // back.
            FileHelper.SaveFile(Paths.DocumentsDirectory, "tvError.sav", contents, encipher);
        });

        game.Start(engine => Assert.Equal("a", ReportErrors(engine, "a")));
        // The start before this one rebuilt the cache, so "a" is a duplicate again.
        game.Start(engine => Assert.Equal("", ReportErrors(engine, "a")));
    }

    [Fact]
    public void ACrashIsADuplicateOnlyOnceItHasArrived() => Sandbox.Run(engine =>
    {
        using var server = new ScriptedServer(_ => Answer.Failure);
        Installation.Boot(engine);
        var outcomes = new List<(bool, string)>();
        TvCrashLoggerHelper.Instance.onLogFinishedCallback = (isSuccess, result, _) => outcomes.Add((isSuccess, result));

        for (var attempt = 0; attempt < 3; attempt++)
        {
            Bridge.Tell(GlobalContext.ReceiverName, "OnSendCrashLog", "boom");
            engine.Frames(2);
            // From the second attempt on the server accepts, so the first crash fails, the second
            // arrives and the third is a duplicate, which is reported as a success.
            server.Script = _ => "ok";
        }

        Assert.Equal([(false, "try later"), (true, "ok"), (true, "TvCrashLoggerHelper: duplicate crash log")], outcomes);
    });

    [Fact]
    public void SessionLogsDrainInOrderUpToADamagedOne() => Sandbox.Run(engine =>
    {
        using var server = new ScriptedServer(_ => "ok");
        // The second log holds an array instead of text and is still sent, as "[2]". The third is
        // not an object, so it raises an error and its file stays, while the files of the sent
        // ones are deleted.
        WriteSessionLogs("""{"log":"first"}""", """{"log":[2]}""", "[]");
        Installation.Boot(engine);
        engine.Frames(3);

        Assert.Equal(["first", "[2]"], server.CallsTo("/reports/log").Select(call => call["log"]));
        Assert.Equal(["tvSessionLog_2"], Directory.GetFiles(App.DataFolder, "tvSessionLog*").Select(Path.GetFileName));
        Assert.Contains(engine.Errors, error => error.Contains("TvLogsHelper.SendCachedLog: traceId=9,"));
    });

    [Fact]
    public void AnOptOutSilencesAllThree() => Sandbox.Run(engine =>
    {
        using var server = new ScriptedServer(_ => "ok");
        // Set before the boot, which would otherwise send the waiting session log.
        PrivacyHelper.Instance.IsOptOut = true;
        WriteSessionLogs("""{"log":"first"}""");
        Installation.Boot(engine);
        TvErrorLoggerHelper.Instance.Log("a", "");
        Bridge.Tell(GlobalContext.ReceiverName, "OnSendCrashLog", "boom");
        engine.Frames(3);

        Assert.Empty(new[] { "/reports/crash", "/reports/error", "/reports/log" }.SelectMany(server.CallsTo));
        // The error is not stored either, so none is left for a later start to send.
        Assert.False(FileHelper.IsFileExist(Paths.DocumentsDirectory, "tvError.sav"));
    });

    /// <summary>Starts the framework, logs the errors in one frame, and gives those that were sent.</summary>
    private static string ReportErrors(TestEngine engine, params string[] descriptions)
    {
        using var server = new ScriptedServer(_ => "ok");
        Installation.Boot(engine);
        foreach (var description in descriptions) TvErrorLoggerHelper.Instance.Log(description, "");
        // Several frames are needed because a report may wait for the one before it.
        engine.Frames(10);
        return string.Concat(server.CallsTo("/reports/error").Select(call => call["errorDescription"]));
    }

    private static void WriteSessionLogs(params string[] logs)
    {
        // Files are numbered from 0 in argument order, which is the order in which the logs are
        // sent.
        foreach (var (number, log) in logs.Index())
        {
            FileHelper.SaveFile(Paths.DocumentsDirectory, $"tvSessionLog_{number}", log, encrypt: true);
        }
    }
}
