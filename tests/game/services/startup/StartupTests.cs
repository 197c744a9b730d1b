/*
 * Covers what the game sets up around its start: the load hooks, the plugin steps, the session
 * count, the server's clock and the address of the more-games page. Most tests stop short of the
 * whole game and call the one service they need, with a scripted server or a temporary content
 * folder supplying its input.
 */
using Brimdash.Analytics;
using Brimdash.Game.Tests.UI;

namespace Brimdash.Game.Tests.Services.Startup;

public class StartupTests
{
    [Fact]
    public void Each_load_of_the_main_scene_is_a_session_but_starts_nothing_again() =>
        Sandbox.Run(ServicesRig.Online, engine =>
        {
            engine.StartGame();
            // StartGame loads the main scene once and the loop twice more, which makes three
            // sessions but a single launch event and a single banner start.
            for (var reload = 0; reload < 2; reload++)
            {
                SceneDirector.Load("Main");
                engine.Frames(3);
            }

            Assert.Equal(3, GameManager.Instance.SessionCount);
            Assert.Single(engine.Events("App_Launch"));
            Assert.Single(engine.Journal("ads"), "start banner");
        });

    [Fact]
    public void The_load_hooks_make_every_settings_asset_current() => Sandbox.Run(engine =>
    {
        var game = GameStart.Describe(new RuntimeOptions { DataFolder = App.DataFolder, System = engine.System });
        foreach (var hook in game.LoadHooks) hook();

        Assert.Equal(
            (true, true, true, true),
            (Qelt.Qonsole.IsActive, Qelt.RuntimeSamplers.IsActive, Qelt.SceneLord.IsActive, CindralCloud.IsActive));
    });

    [Fact]
    public void A_step_that_fails_does_not_hold_up_the_later_ones() => Sandbox.Run(engine =>
    {
        engine.StartFramework();
        // The class offers no methods, so the call to sendQueuedLogs fails. The attribution
        // journal shows that a later step still ran.
        Bridge.Register(new NativeClass("example.torvane.plugins.TvCrashLogger"));
        LarkspanPlugin.InitAll();

        Assert.Single(engine.Errors, error => error.Contains("sendQueuedLogs"));
        Assert.Equal(["session"], engine.Journal("attribution"));
    });

    [Fact]
    public void The_day_begins_at_local_midnight_once_the_server_has_answered()
    {
        // The server's stamp is 20:00 UTC on 10 March, which is 08:00 on 11 March twelve hours
        // further east. A day begun at UTC midnight would therefore give the wrong date.
        var farEast = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(12), null, null);
        Sandbox.Run(new TestSetup { Now = new(2026, 3, 10, 20, 0, 0, TimeSpan.Zero), Zone = farEast }, engine =>
        {
            using var server = new ScriptedServer(_ => "timestamp=1773172800;;;");
            var (manager, calls) = (ServerTimeManager.Instance, new List<string>());
            manager.WaitingSyncFinished(() => calls.Add("first"));
            manager.WaitingSyncFinished(null);
            manager.WaitingSyncFinished(() => calls.Add("second"));
            // Nothing may run before the answer, and the null callback must not break the queue.
            Assert.Equal((0, 0), (manager.DayBeginTimeStamp, calls.Count));

            engine.Until(() => calls.Count > 0);
            // No frame runs before the next check, so a callback added after the answer has to run
            // at once.
            manager.WaitingSyncFinished(() => calls.Add("late"));
            Assert.Equal(["first", "second", "late"], calls);
            // The stamp holds local midnight as if the local clock were UTC, so it converts to 11
            // March without an offset.
            Assert.Equal(new DateTime(2026, 3, 11), DateTime.UnixEpoch.AddSeconds(manager.DayBeginTimeStamp));
        });
    }

    [Fact]
    public void The_app_name_cannot_add_to_the_query_of_the_more_games_page()
    {
        using var content = new TempFolder();
        // The name holds a space, an ampersand and an equals sign. Unescaped, it would add a
        // second device parameter to the query.
        File.WriteAllText(content["EnvironmentVariables.json"], """{ "android": { "appName": "a b&device=x" } }""");
        File.WriteAllText(content["Services.json"], """{ "webOrigin": "https://w.example" }""");
        Sandbox.Run(new TestSetup { ContentFolder = content.Path }, engine => Assert.Equal(
            "https://w.example/moreGames2/moregames.php?appName=a%20b%26device%3Dx&device=android",
            LarkspanApi.Instance.GetMoreGameURL()));
    }
}
