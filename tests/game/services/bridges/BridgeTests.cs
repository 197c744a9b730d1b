/*
 * Checks the bridges between the game and the phone: alerts, notifications, support mail, crash
 * upload, vibration and support chat. The tests call a bridge and then look at what the phone
 * received, in a journal, an opened address, an error or a file. Where something must outlast a
 * restart, two sandboxes run in turn over one data folder.
 */
using Notification;

namespace Brimdash.Game.Tests.Services.Bridges;

public class BridgeTests
{
    [Fact]
    public void An_alerts_callback_runs_once_on_the_main_thread() => Sandbox.Run(engine =>
    {
        engine.StartPlugins();
        List<int> threads = [];
        AlertViewHelper.Instance.ShowAlertView(
            "Title", "Text", "OK", () => threads.Add(Environment.CurrentManagedThreadId));
        engine.Frames();
        // Only one button text was passed, so the alert must not offer a Cancel button.
        Assert.Empty(CanvasQuery.Find("Cancel"));
        engine.Tap("OK");
        engine.Frames(3);

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    });

    [Fact]
    public void Notifications_are_cancelled_once_a_focus_change_however_often_the_scene_loads() => Sandbox.Run(engine =>
    {
        engine.StartFramework();
        for (var load = 0; load < 3; load++) NotificationManager.Instance.RegisterEvent();
        Assert.Equal(Enumerable.Repeat("cancel all", 3 + 1), engine.Journal("notifications"));
    });

    /// <summary>
    /// Each call counts as a start, and only the second of the four is answered with true.
    /// </summary>
    [Fact]
    public void The_second_start_test_answers_yes_exactly_once() => Sandbox.Run(engine => Assert.Equal(
        [false, true, false, false],
        Enumerable.Range(0, 4).Select(_ => NotificationManager.Instance.CheckForRegister()).ToArray()));

    [Fact]
    public void The_support_mail_names_the_device_and_its_system_without_the_api_level() => Sandbox.Run(engine =>
    {
        engine.StartFramework();
        Assert.True(MailPlugin.Send("Help", "help@studio.example"));

        // The address is escaped, so it is unescaped before the match. The pattern wants a line
        // break straight after the system's number, so an API level behind it would fail the test.
        var draft = Uri.UnescapeDataString(Assert.Single(engine.System.Opened).AbsoluteUri);
        Assert.Matches(
            @"body=UDID: \w+\r\nTechnical: 2\.5\.0 / [^/]+ / Android OS \d+\r\n\r\n\(Please enter your issue here\)$",
            draft);
    });

    [Fact]
    public void A_crash_whose_upload_fails_stays_queued()
    {
        using var folder = new TempFolder();
        var setup = new TestSetup { DataFolder = folder.Path };
        Sandbox.Run(setup, engine =>
        {
            engine.StartPlugins();
            Guard.Run(() => throw new InvalidOperationException("Boom"));
            // The exception was thrown on purpose, so it is taken off the list of uncaught ones
            // before the sandbox ends.
            engine.Uncaught.Clear();
        });
        Sandbox.Run(setup, engine =>
        {
            engine.StartPlugins();
            // The second start tries to upload the stored crash. The test waits for the logged
            // failure, because looking at the file earlier would prove nothing.
            engine.Until(() => engine.Errors.Any(error => error.Contains("TvCrashLoggerBridge.OnLogFinished")));
        });

        Assert.Contains("Boom", File.ReadAllText(folder["phone/crashes.txt"]));
    }

    [Fact]
    public void Vibration_stays_off_after_a_restart()
    {
        using var folder = new TempFolder();
        foreach (var start in new[] { 1, 2 })
        {
            Sandbox.Run(new TestSetup { DataFolder = folder.Path }, engine =>
            {
                engine.StartFramework();
                VibrationManager.Instance.Vibrate(HapticFeedbackType.Warning, 150);
                VibrationManager.Instance.CanVibrate = false;
                // Both starts expect the one entry of the first Vibrate call, made before the
                // switch goes off. A second entry would mean that the new start had forgotten the
                // switch.
                Assert.Equal(["vibrate 150 ms"], engine.Journal("vibration"));
            });
        }
    }

    [Fact]
    public void The_support_chat_opens_only_after_init_and_calls_back_once_when_the_game_returns() =>
        Sandbox.Run(engine =>
        {
            engine.StartFramework();
            var closes = 0;
            // Opening before Init logs an error and shows no chat, so the callback given later is
            // the only one that can count.
            ParvoxPlugin.OpenParvox(null);
            Assert.Contains(engine.Errors, error => error.StartsWith("ParvoxPlugin.OpenParvox failed!"));

            ParvoxPlugin.Init("Ada");
            ParvoxPlugin.OpenParvox(() => closes++);
            engine.Seconds(1);
            Assert.Equal(0, closes);
            engine.Tap("Close");
            engine.Frames();
            // Leaving the game and coming back once more must not run the callback a second time.
            using (App.Cover()) engine.Frames();
            engine.Frames();
            Assert.Equal(1, closes);
        });
}
