/*
 * Checks what the player sees of a run: the level gauge with its two number badges, the score of
 * an infinite run, and the frame-time display. The helpers search the live scene by component,
 * name or text at each read, so they still hold after a reload has built new objects.
 */
using Brimdash.Game.Gameplay.Hud;
using Brimdash.Game.Gameplay.Schemes;
using Brimdash.Game.Tests.UI;

namespace Brimdash.Game.Tests.Runs.Hud;

public class HudTests
{
    /// <summary>
    /// Single doubles as a check: no display, or a second one, throws here.
    /// </summary>
    private static SceneObject Display => SceneDirector.AllObjects().Single(thing => thing.Get<HUDManager>() is not null);

    private static SceneObject Gauge => Display.SelfAndDescendants().Single(part => part.Name == "Gauge");

    private static float Filled => Gauge.AllBelow<Box>().First(part => part.Object.Name == "Fill").Size.X;

    [Fact]
    public void The_gauge_fills_from_this_level_to_the_next_and_the_next_lights_up_at_the_finish() => Sandbox.Run(engine =>
    {
        engine.StartGame(() => SaveDataHelper.Instance.SetInt("CL", 12));
        DebugManager.Instance.IsCheatMode = true;
        engine.RunLevel(metres: LevelManager.Instance.CurrentLevelLength * 0.2f);
        engine.Seconds(0.5);

        var rate = LevelManager.Instance.CurrentLevelFinishedRate;
        Assert.True(Gauge.IsLive);
        // 500 is the width of a full bar. The fill may trail the level's progress by up to a fifth
        // but must not run ahead of it.
        Assert.InRange(Filled / 500, rate * 0.8f, rate);
        var (current, next) = (Badge("12"), Badge("13"));
        var (road, player) = (ColorSchemeManager.Current.RoadColor, ColorSchemeManager.Current.PlayerColor);
        // The current level has a player-coloured disc in a road-coloured ring, and the next level
        // the reverse until completion gives it the same look.
        Assert.Equal((player, road), (current.Background.Color, current.Outline.Color));
        Assert.Equal((road, player), (next.Background.Color, next.Outline.Color));

        GameManager.Instance.CurrentGameState = GameState.GameComplete;

        Assert.Equal((player, road), (next.Background.Color, next.Outline.Color));
    });

    [Fact]
    public void An_infinite_run_shows_its_score_and_no_gauge() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        UIManager.instance.OnSelectInfiniteGameTypeButtonClick(true);
        Finger.ReportPress(Screen.Size / 2);
        engine.Until(() => ScoreManager.Instance.Score > 20);

        Assert.False(Gauge.IsLive);
        Assert.Equal(0, Filled);
        Assert.Contains($"{ScoreManager.Instance.Score}", CanvasQuery.Texts());
    });

    /// <summary>The number's disc, and the ring around that.</summary>
    private static (Picture Background, Picture Outline) Badge(string number)
    {
        // Climbs from the text to its parent, the disc, and on to the ring, so both must carry a
        // Picture.
        var label = Gauge.AllBelow<Label>().Single(label => label.PlainText == number);
        var background = label.Object.Parent!;
        return (background.Get<Picture>()!, background.Parent!.Get<Picture>()!);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Frame_times_show_in_a_development_build_only_and_again_after_a_run(bool isDevelopmentBuild, int shown) =>
        Sandbox.Run(new TestSetup { IsDevelopmentBuild = isDevelopmentBuild }, engine =>
        {
            engine.StartGame();
            Assert.Equal(shown, FrameTimes());
            engine.Win();
            engine.Tap("Next");
            engine.AwaitReload();
            // After the reload a development build must show exactly one display again, neither
            // lost nor doubled.
            Assert.Equal(shown, FrameTimes());
        });

    private static int FrameTimes() =>
        SceneDirector.AllObjects().Count(thing => thing.IsLive && thing.Get<FPSDisplay>() is not null);
}
