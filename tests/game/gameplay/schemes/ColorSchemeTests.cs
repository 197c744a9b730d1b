/*
 * Checks which colour scheme a level or an infinite run is painted with, and how the capture
 * screen overrides colours, level and fever settings. The scheme tests compare
 * ColorSchemeManager.currentSettings with what the camera and the fog really show. The capture
 * tests switch on IsCreativeBuild inside StartGame, type into the fields, and leave with a button.
 * They then read the outcome from the save data, CreativeManager.Settings and LevelManager.
 */
using Brimdash.Game.Gameplay.Capture;
using Brimdash.Game.Gameplay.Schemes;
using Brimdash.Game.Tests.UI;
using static Brimdash.Game.Tests.UI.FlowRig;

namespace Brimdash.Game.Tests.Runs.Schemes;

public class ColorSchemeTests
{
    [Fact]
    public void In_every_scheme_gates_and_crystals_are_much_brighter_than_the_road() => Sandbox.Run(_ =>
    {
        var schemes = Content.LoadAll<ColorSchemeSettings>("Color Schemes")
            .Concat(Content.LoadAll<ColorSchemeSettings>("New Color Setting"));

        // Taking the dimmer of the two colours means that both must exceed twice the road's
        // luminance. The asset name is the failure message, so a failing scheme can be told from
        // the others.
        Assert.All(schemes, scheme => Assert.True(
            Math.Min(Luminance(scheme.PlayerColor), Luminance(scheme.CrystalColor)) > 2 * Luminance(scheme.RoadColor),
            scheme.AssetName));

        // Raising a channel to 2.2 turns it into approximately linear light before weighting. The
        // weights add up to 1, so white gives 1, and a grey of 0.5 gives about 0.22 rather than
        // 0.5.
        static double Luminance(Color c) =>
            0.2126 * Math.Pow(c.R, 2.2) + 0.7152 * Math.Pow(c.G, 2.2) + 0.0722 * Math.Pow(c.B, 2.2);
    });

    /// <summary>
    /// Level 8 takes scheme 8 and level 10 takes scheme 2, which fits a cycle of eight. The third
    /// row shows that the flag overrides the level's turn.
    /// </summary>
    [Theory]
    [InlineData(8, 0, "8 Glacier")]
    [InlineData(10, 0, "2 Lagoon")]
    [InlineData(10, 1, "Night Lights")]
    public void The_levels_take_the_schemes_in_turn_unless_the_new_look_is_on(int level, int isNewStyle, string name) =>
        Sandbox.Run(engine =>
        {
            engine.StartGame(() =>
            {
                SaveDataHelper.Instance.SetInt("CL", level);
                Services.ServicesRig.Configure("EnableFeatures", "useNewGateAndTrack", isNewStyle);
            });

            var scheme = ColorSchemeManager.currentSettings!;
            Assert.Equal(
                (name, scheme.BackgroundColor, scheme.FogColor), (scheme.AssetName, Camera.Main!.Background, Fog.Color));
        });

    [Fact]
    public void A_level_keeps_its_scheme_after_infinite_runs_and_an_infinite_run_takes_any() => Sandbox.Run(engine =>
    {
        engine.StartGame(() =>
        {
            SaveDataHelper.Instance.SetInt("CL", 8);
            SaveDataHelper.Instance.SetEnum("GT", GameType.Infinite);
        });
        List<string> infinite = [];
        // Each round checks the level's scheme before the infinite run and records the one used
        // during it. The crash and the reload bring the next round back to the menu.
        for (var run = 0; run < 6; run++)
        {
            Assert.Equal("8 Glacier", Painted());
            UIManager.instance.OnSelectInfiniteGameTypeButtonClick(true);
            infinite.Add(Painted());
            engine.Crash();
            engine.AwaitReload();
        }

        engine.RunLevel();
        Assert.Equal("8 Glacier", Painted());
        // An infinite run may draw the level's own scheme too, so only one of the six has to
        // differ.
        Assert.Contains(infinite, name => name != "8 Glacier");

        static string Painted()
        {
            var scheme = ColorSchemeManager.currentSettings!;
            // The camera is checked along with the settings, because a scheme could be chosen
            // without being painted.
            Assert.Equal(scheme.BackgroundColor, Camera.Main!.Background);
            return scheme.AssetName;
        }
    });

    [Fact]
    public void The_capture_screen_refuses_what_is_no_number_and_then_fixes_the_level_and_the_sky() => Sandbox.Run(engine =>
    {
        engine.StartGame(() => CreativeManager.Settings.IsCreativeBuild = true);
        Field("Sky colour").Text = "#102030";
        Field("Level").Text = "twelve";
        engine.Tap("Close");
        // One bad field holds back the whole form: nothing is stored under GC2 although the sky
        // colour was valid, and the focus moves to the field at fault.
        Assert.False(SaveDataHelper.Instance.HasKey("GC2"));
        Assert.Same(Field("Level"), TextField.Focused);

        Field("Level").Text = "12";
        engine.Tap("Close");
        engine.Win();

        Assert.Equal((Color.Parse("#102030"), Color.White), (Camera.Main!.Background, Fog.Color));
        // The level stays at 12 even after the win, and no CL entry is written, so a fixed level
        // leaves the player's ordinary progress alone.
        Assert.Equal((12, 12), (LevelManager.Instance.CurrentLevelIndex, SaveDataHelper.Instance.GetInt("TLI", 0)));
        Assert.False(SaveDataHelper.Instance.HasKey("CL"));
        Assert.Contains("  12", CanvasQuery.Texts());
    });

    /// <summary>
    /// Numbers below one become 1, which is also the level played. Empty text stores 0, and the
    /// saved level 4 is played as usual.
    /// </summary>
    [Theory]
    [InlineData("0", 1, 1)]
    [InlineData("-3", 1, 1)]
    [InlineData("", 0, 4)]
    public void A_level_below_one_is_held_at_the_first_and_an_empty_one_holds_none(string typed, int held, int played) =>
        Sandbox.Run(engine =>
        {
            engine.StartGame(() =>
            {
                CreativeManager.Settings.IsCreativeBuild = true;
                SaveDataHelper.Instance.SetInt("CL", 4);
            });
            Field("Level").Text = typed;
            engine.Tap("Ok");

            Assert.False(Shows("Fever chance"));
            // The default of -1 matches none of the expected values, so the 0 of the empty case
            // must really have been written.
            Assert.Equal((held, played), (SaveDataHelper.Instance.GetInt("TLI", -1), LevelManager.Instance.CurrentLevelIndex));
        });

    [Fact]
    public void The_capture_overrides_come_back_on_the_screen_at_the_next_start()
    {
        using var folder = new TempFolder();
        // Both sandboxes use this one setup, and its data folder is what carries the overrides
        // from the first start to the second. The folder has to outlive both runs.
        var setup = new TestSetup { DataFolder = folder.Path };
        Sandbox.Run(setup, engine =>
        {
            engine.StartGame(() => CreativeManager.Settings.IsCreativeBuild = true);
            (Field("Horizon colour").Text, Field("Level").Text) = ("#FF6A00", "5");
            (Field("Fever chance").Text, Field("Praise size").Text) = ("3", "2.5");
            engine.Tap("Hide runner");
            engine.Tap("Ok");
        });

        Sandbox.Run(setup, engine =>
        {
            engine.StartGame(() => CreativeManager.Settings.IsCreativeBuild = true);
            Assert.Equal(
                ["#FF6A00", "", "5", "3", "2.5"],
                new[] { "Horizon colour", "Sky colour", "Level", "Fever chance", "Praise size" }.Select(name => Field(name).Text));
            // The toggle and the setting are opposites: with Hide runner on,
            // PlayerRendererEnabledState is false.
            Assert.True(CanvasQuery.Find("Hide runner").OfType<Toggle>().Single().IsOn);
            Assert.Equal((5, 3f, 2.5f, false), (LevelManager.Instance.CurrentLevelIndex,
                CreativeManager.Settings.FeverModeChanceMultiplier, CreativeManager.Settings.RewardingTextsScaleMultiplier,
                CreativeManager.Settings.PlayerRendererEnabledState));
        });
    }

    /// <summary>
    /// Things of another type found under the same name are dropped. Single then fails the test if
    /// no text field, or more than one, is left.
    /// </summary>
    private static TextField Field(string name) => CanvasQuery.Find(name).OfType<TextField>().Single();
}
