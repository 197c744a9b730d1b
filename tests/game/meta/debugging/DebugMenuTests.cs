/*
 * Drives the debug menu of a development build by taps and typed text, then checks the outcome in
 * the managers, the save and the texts on screen. A test starts the game in a sandbox and works
 * through Press, which opens a closed menu and taps a button, or through Enter, which fills a
 * field and then hands over to Press. Some commands reload the game, so Press waits after its tap
 * and the checks look up the managers afresh.
 */
using Brimdash.Game.Gameplay.Runner;
using Brimdash.Game.Tests.UI;

namespace Brimdash.Game.Tests.Meta.Debugging;

public class DebugMenuTests
{
    private static TestSetup Development => new() { IsDevelopmentBuild = true };

    /// <summary>
    /// Looked up at every use rather than kept, so a check made after a reload or a wipe reads the
    /// instance that is current by then.
    /// </summary>
    private static SaveDataHelper Save => SaveDataHelper.Instance;

    [Fact]
    public void A_release_build_has_no_menu() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        Assert.False(FlowRig.Shows("Debug"));
    });

    [Fact]
    public void Typed_numbers_take_effect_and_other_texts_fall_back() => Sandbox.Run(Development, engine =>
    {
        engine.StartGame();
        Press(engine, "+1000 gems");
        // Starting from 1000, the final 250 shows two things: the command replaces the amount
        // instead of adding to it, and "lots" leaves the last good amount alone.
        Enter(engine, "Gems", "250", "Set gems");
        Enter(engine, "Gems", "lots", "Set gems");
        Assert.Equal(250, FlowRig.Gems);

        Enter(engine, "Level", "9", "Set level");
        Assert.Contains("Level 9", CanvasQuery.Texts());
        // An empty level falls back to 1, not to the 9 set just before.
        Enter(engine, "Level", "", "Set level");
        Assert.Equal(1, LevelManager.Instance.CurrentLevelIndex);
        Enter(engine, "Level", "9", "Set level");
        Press(engine, "Reset level");
        Assert.Equal((1, true), (LevelManager.Instance.CurrentLevelIndex, CanvasQuery.Texts().Contains("Level 1")));

        Enter(engine, "Seed", "1", "Set seed");
        // An empty seed switches the fixed seed off again, so DebugSeed has to be false although a
        // seed was entered first.
        Enter(engine, "Seed", "", "Set seed");
        Assert.False(DebugManager.Instance.DebugSeed);

        Enter(engine, "Level", "30", "Set level");
        // This seed is above 2147483647, the largest int, so it comes through only if it is parsed
        // and kept as a long.
        Enter(engine, "Seed", "5000000000", "Set seed");
        Enter(engine, "Skin id", "92", "Wear skin");
        Press(engine, "Cheat Mode");
        Assert.Contains("Cheat Mode : True", CanvasQuery.Texts());
        engine.Tap("Close");
        engine.RunLevel(metres: 150);
        // Level, seed and skin were set before the run, so these checks show that the run took
        // them over. Being alive after 150 metres is checked with cheat mode on.
        Assert.Equal((30, 5000000000), (LevelManager.Instance.CurrentLevelIndex, RandomSeedManager.Instance.CurrentSeed));
        Assert.Equal((92, true), (PlayerController.instance.nowSkin!.FlightPkId, PlayerController.instance.isAlive));
    });

    [Fact]
    public void The_quest_commands_keep_their_work_and_only_the_wipe_empties_the_store() => Sandbox.Run(
        Development with { Now = new(2026, 4, 5, 9, 0, 0, TimeSpan.Zero) },
        engine =>
        {
            engine.StartGame(() => Save.SetInt("CL", 7));
            Shop.SyncTime(engine);
            engine.Seconds(0.5);
            var events = EventManager.Instance;
            // Read once, before any command, so that the later checks ask about the same quest
            // whatever the commands do to the current one.
            var quest = events.GetCurrentQuestPkId();
            Press(engine, "+1000 gems");

            // Gives the reset something to clear; without it a progress of 0 would prove nothing.
            Save.SetInt($"SpecialQuestProgressKey{quest}", 1);
            Press(engine, "Reset quest");
            Assert.Equal(0, events.GetCurrentQuestProgress());

            Press(engine, "Complete quest");
            Assert.True(events.IsSpecialQuestFinished(quest));

            Press(engine, "Reset event");
            Assert.False(events.IsSpecialQuestFinished(quest));
            // The 1000 gems were added before the three quest commands, so finding them here shows
            // that none of those emptied the store.
            Assert.Equal(1000, Save.GetInt("CA"));

            Press(engine, "Wipe save");
            Assert.Equal((0, 0, 1), (Save.GetInt("CA"), FlowRig.Gems, LevelManager.Instance.CurrentLevelIndex));
        });

    [Fact]
    public void Reset_quest_also_clears_a_daily_quest() => Sandbox.Run(Development, engine =>
    {
        engine.StartGame();
        Shop.SyncTime(engine);
        engine.Seconds(0.5);
        // The daily progress has a key without a quest id, unlike the special quest's, so the
        // reset has to clear this one as well.
        Save.SetInt("DailyQuestProgressKey", 2);

        Press(engine, "Reset quest");

        var events = EventManager.Instance;
        Assert.Equal((EventType.Daily, 0), (events.GetCurrentEventType(), events.GetCurrentQuestProgress()));
    });

    [Fact]
    public void Each_language_button_sets_its_own_language() => Sandbox.Run(Development, engine =>
    {
        // The header row of the table names the languages after its first column, which is dropped
        // here.
        var languages = Content.ReadText("Localization/Strings.csv")!.Split('\n')[0].Split(',')[1..];
        engine.StartGame();
        Press(engine, "Language");
        foreach (var language in languages)
        {
            // The button has a space after "Chinese" that the column name lacks; other names are
            // tapped as they stand.
            Press(engine, language.Replace("Chinese", "Chinese "));
            Assert.Equal(language, LocalizationHelper.Instance.GetCurrentLanguage());
        }
    });

    [Fact]
    public void A_reload_from_a_paused_run_comes_back_to_a_menu_that_plays() => Sandbox.Run(Development, engine =>
    {
        engine.StartGame();
        engine.RunLevel();
        // Lifting the finger pauses the run, so the reload below starts from a paused game. The
        // time scale must be back at 1 afterwards, and the short run at the end shows that the
        // menu still leads into play.
        Finger.ReportRelease(Finger.Position);
        engine.Seconds(0.5);
        Press(engine, "Add daily event");
        Assert.Equal((GameState.Menu, 1), (FlowRig.State, Time.Scale));
        engine.RunLevel(metres: 5);
    });

    /// <summary>Opens the menu unless it is open, presses a button, and waits out any reload.</summary>
    private static void Press(TestEngine engine, string button)
    {
        // The "Set gems" button stands for the whole menu: if it shows, the menu is open and
        // "Debug" is not tapped again.
        if (!FlowRig.Shows("Set gems")) engine.Tap("Debug");
        engine.Frames();
        engine.Tap(button);
        engine.Seconds(0.3);
    }

    private static void Enter(TestEngine engine, string field, string text, string button)
    {
        // The field must exist already, because Press, which would open a closed menu, comes
        // afterwards. Single throws if no text field, or more than one, matches.
        CanvasQuery.Find(field).OfType<TextField>().Single().Text = text;
        Press(engine, button);
    }
}
