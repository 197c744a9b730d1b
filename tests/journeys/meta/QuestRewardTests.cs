using Brimdash.Framework.Saves;

namespace Brimdash.Journeys.Tests.Meta;

/// <summary>
/// The last of three runs of the daily quest, "Beat 300 in 3 infinite runs", wins the skin "Striker". A game that is
/// left before the popup of the skin could show must show it at the next start, once the start-up popups are answered.
/// </summary>
public class QuestRewardTests
{
    [Fact]
    public void A_kept_run_that_finishes_the_quest_shows_its_skin_at_the_start_that_records_it()
    {
        using var me = new Installation().Having(level: 2);
        using (var game = me.Start())
        {
            PlayTwoOfThree(game);
            CrashOntoOffer(game);
            game.Do("blur", "wait 1");
            game.Kill();
        }

        AssertShownOnce(me, isOfferedFirst: false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revived_run_killed_on_its_game_over_screen_shows_its_skin_at_the_next_start(bool isOfferedFirst)
    {
        using var me = Played(games: isOfferedFirst ? 2 : 0);
        using (var game = me.Start())
        {
            PlayTwoOfThree(game);
            CrashOntoOffer(game);
            game.Do("tap Revive");
            Assert.Equal("Game", game.WatchVideo().State);
            var over = game.Do("run straight", "wait 0.5");
            Assert.Equal("GameFail", over.State);
            Assert.Contains("Game over", over.Texts);
            game.Kill();
        }

        AssertShownOnce(me, isOfferedFirst);
    }

    /// <summary>
    /// A player at level 2 who has played that many games. With two, the quest's three runs make the fifth game, after
    /// which the notifications are offered again at start-up; without, the menu comes up at once, before the catalogue
    /// has listed the skin.
    /// </summary>
    private static Installation Played(int games)
    {
        var me = new Installation().Having(level: 2);
        Sandbox.Run(new TestSetup { DataFolder = me.DataFolder }, _ => SaveDataHelper.Instance.SetInt("TP", games));
        return me;
    }

    private static void PlayTwoOfThree(RunningGame game)
    {
        Assert.Contains("Beat 300 in 3 infinite runs", game.Do("menu", "wait 0.5").Texts);
        game.RunInfinite("Infinite");
        Assert.DoesNotContain("New skin!", game.RunInfinite("Infinite").Texts);
    }

    private static void CrashOntoOffer(RunningGame game)
    {
        game.Do("tap Infinite");
        Assert.Equal("Infinite", game.WatchVideo().Type);
        game.Do("run well 35", "run straight");
        var offer = game.AwaitButton("Revive");
        Assert.True(offer.Score > 300, $"The run reached only {offer.Score}.");
    }

    /// <summary>When the notifications are offered first, the skin waits until the menu is up.</summary>
    private static void AssertShownOnce(Installation me, bool isOfferedFirst)
    {
        using (var game = me.Start())
        {
            if (isOfferedFirst)
            {
                game.AwaitButton("Later");
                Assert.DoesNotContain("New skin!", game.Do("wait 2").Texts);
            }

            var popup = AnswerStartupPopups(game, sight => sight.Texts.Contains("New skin!"));
            Assert.Equal("Striker", popup.NewSkin);
            Assert.Contains("Share", popup.Buttons);
            Assert.Empty(popup.Errors);

            // Killed with the popup up, which has been shown.
            game.Do("wait 1");
            game.Kill();
        }

        using (var game = me.Start())
        {
            AnswerStartupPopups(game, sight => sight.Buttons.Contains("Play"));
            var menu = game.Do("wait 3");
            Assert.DoesNotContain("New skin!", menu.Texts);
            Assert.Empty(menu.Errors);
        }

        Assert.Equal(1, me.Saved("UnlockedKey89"));
    }

    /// <summary>
    /// Answers the notifications offer and the daily gift until the sight is there, and fails if the skin's popup comes
    /// over them. Not "menu", which would close that popup too.
    /// </summary>
    private static Sight AnswerStartupPopups(RunningGame game, Func<Sight, bool> isThere) => game.Await(sight =>
    {
        var answer = sight.Buttons.FirstOrDefault(button => button is "Later" or "Claim");
        Assert.False(answer is not null && sight.Texts.Contains("New skin!"), $"The skin's popup came over {answer}.");
        if (answer is not null) game.Do($"tap {answer}");
        return answer is null && isThere(sight);
    });
}
