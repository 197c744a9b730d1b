/*
 * Logs crashes in one run and follows their delivery over four later starts on the same data
 * folder. Deliver asks for the queued logs, acknowledges as often as told and returns the texts
 * that reached the rig.
 */
namespace Brimdash.Phone.Tests.Crashes;

public class CrashLoggerTests
{
    [Fact]
    public void Crashes_are_delivered_at_later_starts_until_each_is_acknowledged()
    {
        using var folder = new TempFolder();
        var setup = new TestSetup { DataFolder = folder.Path };
        Sandbox.Run(setup, engine =>
        {
            var rig = PhoneRig.Start(engine);
            // Three uncaught exceptions leave two reports, because the repeated one is kept once.
            string[] messages = ["one\nline two", "one\nline two", "two"];
            foreach (var message in messages) Log.Uncaught(new Exception(message));
            Log.Exception(new Exception("caught on purpose"));
            engine.Uncaught.Clear();
            Assert.Empty(Deliver(engine, rig, acknowledgements: 0));
        });

        string[] both = ["System.Exception: one\nline two", "System.Exception: two"];
        Restart(expected: both[..1], acknowledgements: 0);
        // Acknowledging "one" brings "two" in the same run; "two" stays unacknowledged, so the
        // next start delivers it again, where the surplus acknowledgement changes nothing.
        Restart(expected: both, acknowledgements: 1);
        Restart(expected: both[1..], acknowledgements: 2);
        Restart(expected: [], acknowledgements: 0);

        void Restart(string[] expected, int acknowledgements) => Sandbox.Run(setup, engine =>
            Assert.Equal(expected, Deliver(engine, PhoneRig.Start(engine), acknowledgements)));
    }

    private static string[] Deliver(TestEngine engine, PhoneRig rig, int acknowledgements)
    {
        var logger = PhoneRig.Plugin("TvCrashLogger");
        logger.Call("sendQueuedLogs");
        for (var i = 0; i < acknowledgements; i++) logger.Call("onSendCrashLogFinished");
        engine.Frames();
        return [.. rig.Messages.Select(message => message.Text)];
    }
}
