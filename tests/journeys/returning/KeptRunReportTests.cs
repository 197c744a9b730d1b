using System.Text.Json;
using Brimdash.Framework.Saves;

namespace Brimdash.Journeys.Tests.Returning;

/// <summary>
/// A run left on its revive offer is reported at the start that records it as its Restart would have reported it, and
/// once, however many starts it takes to keep the record. The player has 19 games behind them, so that this one is the
/// 20th and a milestone.
/// </summary>
public class KeptRunReportTests
{
    private const string Milestone = "event game_completed_20";

    [Fact]
    public void A_run_left_on_its_offer_is_reported_once_as_its_restart_would_have_reported_it()
    {
        var restarted = Report(RestartOnOffer, readOnlyStarts: 0);
        var left = Report(game => game.Kill(), readOnlyStarts: 0);
        var leftLonger = Report(game => game.Kill(), readOnlyStarts: 2);

        string[] same = ["game_count", "user_level", "level_id", "game_mode", "victory", "revive_count", "quest_ID"];
        Assert.Equal("20", restarted.Fields["game_count"]);
        Assert.NotEqual("-1", restarted.Fields["quest_ID"]);
        foreach (var report in new[] { left, leftLonger })
        {
            Assert.Equal(same.Select(name => restarted.Fields[name]), same.Select(name => report.Fields[name]));
            Assert.Equal($"{report.Score}", report.Fields["point_count"]);
            Assert.Equal(1, report.Milestones);
        }
    }

    /// <summary>
    /// Plays the 20th game onto its revive offer, ends that start as told, starts with the folder read-only as often
    /// as told and then as usual, and gives the one game-complete event that the studio has, with the run's score and
    /// the number of milestones logged.
    /// </summary>
    private static (Dictionary<string, string> Fields, int Score, int Milestones) Report(
        Action<RunningGame> ending, int readOnlyStarts)
    {
        using var me = new Installation().Having(level: 2);
        Sandbox.Run(new TestSetup { DataFolder = me.DataFolder }, _ => SaveDataHelper.Instance.SetInt("TP", 19));

        int score;
        using (var game = me.Start())
        {
            game.Do("menu", "tap Infinite");
            game.WatchVideo();
            game.Do("run well 35", "run straight");
            score = game.AwaitButton("Revive").Score;
            ending(game);
        }

        if (readOnlyStarts > 0)
        {
            me.MakeReadOnlyButTheStudio();
            try
            {
                for (var start = 0; start < readOnlyStarts; start++) me.Visit("menu", "wait 15");
            }
            finally
            {
                me.ChangeMode("u+w");
            }
        }

        // Long enough for the records to be posted.
        me.Visit("menu", "wait 15");
        me.Visit("wait 15");

        using var studio = me.OpenStudio();
        var complete = Assert.Single(
            studio.Analytics.Records(), record => record.TryGetProperty("name", out var name) && $"{name}" == "Game_Complete");
        var fields = complete.GetProperty("custom").EnumerateObject().ToDictionary(field => field.Name, field => $"{field.Value}");
        var journal = Path.Combine(me.DataFolder, "phone", "mobile-suite.log");
        var milestones = File.Exists(journal) ? File.ReadLines(journal).Count(line => line.EndsWith(Milestone)) : 0;
        return (fields, score, milestones);
    }

    private static void RestartOnOffer(RunningGame game)
    {
        game.AwaitButton("Restart");
        if (game.Do("wait 0.5").AnnouncesAd) game.SitOutInterstitial();
        game.Do("tap Restart", "wait 1");
        game.AwaitButton("Play");
    }
}
