using Brimdash.Journeys.Tests.Returning;

namespace Brimdash.Journeys.Tests.Sturdiness;

/// <summary>A data folder that cannot be written gives the storage alert, and play goes on.</summary>
public class UnwritableFolderTests
{
    private const string Alert = "Cannot save data, please check your storage.";
    private const string Gift = "We have sent you some gems. Enjoy!";

    [Fact]
    public void A_folder_that_cannot_even_be_made_gives_one_alert_and_play_goes_on()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["a file"], "");
        using var game = new RunningGame(["--data", folder["a file/Brimdash"], "--clock", "2026-02-10T09:00:00Z"]);

        AssertAlertThenPlay(game, level: 1);

        // The built-in server keeps its database in the same folder.
        Assert.Contains("Playing offline, because the built-in server could not start", game.Log);
        game.WinThroughAds();
        Assert.Contains("Done", game.Do("tap Share", "wait 3").Buttons);
        game.Do($"random {Soak.Seed} {Soak.Size(100, 3000)}");
        game.ProvePlayable();
    }

    [LinuxFact]
    public void A_read_only_folder_is_read_still_keeps_a_second_copy_out_and_is_written_once_it_can_be()
    {
        using var me = new Installation();
        using (var game = me.Start()) game.WinLevel();

        me.HeedPermissions();

        using (var game = StartReadOnly(me))
        {
            try
            {
                AssertAlertThenPlay(game, level: 2);
                using var second = me.Start();
                Assert.Contains("already running", Assert.Throws<PilotException>(second.See).Message);
            }
            finally
            {
                me.ChangeMode("u+w");
            }
        }

        using var again = me.Start();
        Assert.Equal(3, again.Do("menu").Level);
    }

    /// <summary>
    /// A save that can be neither read nor set aside could yet be recovered by hand, so an empty one must never take
    /// its place, not even once the folder can be written again.
    /// </summary>
    [LinuxFact]
    public void A_save_that_can_be_neither_read_nor_set_aside_is_left_as_it_is_and_play_goes_on_from_memory()
    {
        using var me = new Installation();
        using (var game = me.Start()) game.WinLevel();
        string[] files = [Path.Combine(me.DataFolder, "saveData"), Path.Combine(me.DataFolder, Preferences.FileName)];
        var damaged = files.Select(file => File.ReadAllBytes(file)[..^8]).ToList();
        foreach (var (file, bytes) in files.Zip(damaged)) File.WriteAllBytes(file, bytes);
        me.HeedPermissions();

        using (var game = StartReadOnly(me))
        {
            try
            {
                AssertAlertThenPlay(game, level: 1);
                me.ChangeMode("u+w");
                game.Do("blur", "focus", "wait 1");
                Assert.Equal(3, game.WinLevel().Level);
            }
            finally
            {
                me.ChangeMode("u+w");
            }
        }

        Assert.Equal(damaged, files.Select(File.ReadAllBytes));
        using var again = me.Start();
        Assert.Equal(1, again.Do("menu").Level);
        Assert.Equal(damaged, files.Select(file => File.ReadAllBytes(file + SafeFile.Damaged)));
    }

    /// <summary>
    /// The studio counts a credit as claimed once it has sent it, so gems that could not be kept must not be asked for.
    /// Only the studio's own records stay writable, as they would on its servers.
    /// </summary>
    [LinuxFact]
    public void Gems_sent_to_a_read_only_folder_wait_for_it_and_arrive_once()
    {
        using var me = new Installation();
        me.Visit("wait 1");
        using (var studio = me.OpenStudio()) studio.Credits.Grant(ReturningSteps.AppName, me.Udid, "diamond", 100);
        me.MakeReadOnlyButTheStudio();
        using (var game = me.Start())
        {
            try
            {
                Assert.Equal(0, game.Await(sight => sight.Texts.Contains(Alert)).Gems);
                var after = game.Do("wait 0.5", "tap Accept", "wait 1");
                Assert.Equal((0, false), (after.Gems, after.Buttons.Contains("Accept")));
            }
            finally
            {
                me.ChangeMode("u+w");
            }
        }

        using (var game = me.Start())
        {
            game.AwaitButton("Accept");
            Assert.Equal(100, game.Do("tap Accept", "wait 1").Gems);
        }

        var later = me.Visit("wait 1");
        Assert.Equal((100, false), (later.Gems, later.Buttons.Contains("Accept")));
    }

    /// <summary>
    /// A game that goes away is often ended there, so the write that it makes on the way must not send for gems that
    /// waited for the folder. This studio counts them claimed as it answers, and ends the game as it is asked, before
    /// the answer could be read.
    /// </summary>
    [LinuxFact]
    public void Gems_that_waited_for_a_read_only_folder_are_not_lost_to_a_kill_as_the_game_goes_away()
    {
        using var me = new Installation();
        me.Visit("wait 1");
        RunningGame? away = null;
        var claimed = 0;
        using var studio = new ScriptedServer(call =>
        {
            if (call.Path != "/platform/getCredits") return Answer.Failure;
            Interlocked.Exchange(ref away, null)?.Kill();
            return Interlocked.Exchange(ref claimed, 1) == 1 ? """{"result":[]}""" : $$"""
                {"result":[{"appName":"{{call["appName"]}}","uid":"{{call["uid"]}}","claimed":"0",
                "type":"diamond","amount":100,"metaData":""}]}
                """;
        });
        me.HeedPermissions();

        using (var game = StartReadOnly(me, "--server", $"{studio.Origin}"))
        {
            try
            {
                game.Await(sight => sight.Texts.Contains(Alert));
                game.Do("wait 0.5", "tap Accept", "wait 1");
                me.ChangeMode("u+w");

                // The clock waits for the answer, so a game that asked is ended before this sight.
                away = game;
                game.Send("blur", "wait 0.1", "see");
                if (game.NextSight() is not null) Interlocked.Exchange(ref away, null)?.Kill();
            }
            finally
            {
                me.ChangeMode("u+w");
            }
        }

        using var again = me.Start("--server", $"{studio.Origin}");
        Assert.Contains(Gift, again.AwaitButton("Accept").Texts);
        Assert.Equal(100, again.Do("tap Accept", "wait 1").Gems);
    }

    private static RunningGame StartReadOnly(Installation me, params string[] options)
    {
        me.ChangeMode("a-w");
        return me.Start(options);
    }

    private static void AssertAlertThenPlay(RunningGame game, int level)
    {
        game.Await(sight => sight.Texts.Contains(Alert));
        Assert.DoesNotContain(Alert, game.Do("wait 0.5", "tap Accept", "wait 1").Texts);
        Assert.Equal(level + 1, game.WinLevel().Level);
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux's file permissions.";
    }
}
