using Brimdash.Game.Gameplay.Capture;
using Brimdash.Game.Gameplay.Schemes;
using Brimdash.Game.Tests.UI;

namespace Brimdash.Game.Tests.Runs.Schemes;

public class ColorSchemeTests
{
    [Fact]
    public void In_every_scheme_gates_and_crystals_are_much_brighter_than_the_road() => Sandbox.Run(_ =>
    {
        var schemes = Content.LoadAll<ColorSchemeSettings>("Color Schemes")
            .Concat(Content.LoadAll<ColorSchemeSettings>("New Color Setting"));

        Assert.All(schemes, scheme => Assert.True(
            Math.Min(Luminance(scheme.PlayerColor), Luminance(scheme.CrystalColor)) > 2 * Luminance(scheme.RoadColor),
            scheme.AssetName));

        static double Luminance(Color c) =>
            0.2126 * Math.Pow(c.R, 2.2) + 0.7152 * Math.Pow(c.G, 2.2) + 0.0722 * Math.Pow(c.B, 2.2);
    });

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
    public void The_capture_screen_refuses_what_is_no_number_and_then_fixes_the_level_and_the_sky() => Sandbox.Run(engine =>
    {
        engine.StartGame(() => CreativeManager.Settings.IsCreativeBuild = true);
        Field("Sky colour").Text = "#102030";
        Field("Level").Text = "twelve";
        engine.Tap("Close");
        Assert.False(SaveDataHelper.Instance.HasKey("GC2"));
        Assert.Same(Field("Level"), TextField.Focused);

        Field("Level").Text = "12";
        engine.Tap("Close");
        engine.Win();

        Assert.Equal((Color.Parse("#102030"), Color.White), (Camera.Main!.Background, Fog.Color));
        Assert.Equal((12, 12), (LevelManager.Instance.CurrentLevelIndex, SaveDataHelper.Instance.GetInt("TLI", 0)));
        Assert.False(SaveDataHelper.Instance.HasKey("CL"));

        static TextField Field(string name) => CanvasQuery.Find(name).OfType<TextField>().Single();
    });
}
