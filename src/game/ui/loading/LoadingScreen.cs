namespace Brimdash.Game.UI.Loading;

/// <summary>
/// The game's name over its half-pipe, from the first frame until the main scene is there, over which it fades. It
/// has no words to translate, since the player's language is not known yet.
/// </summary>
public sealed class LoadingScreen : Component
{
    /// <summary>Over the game's screens, and under the phone's own.</summary>
    private const int SortOrder = 400;

    private const float FadeSeconds = 0.35f;
    private const float BandShrink = 0.68f;

    /// <summary>Loading takes a few long frames, and the bar covers this much of the way that is left in each.</summary>
    private const float FillPerFrame = 0.35f;

    private static readonly Color Dusk = Color.Parse("#5F4FD9");
    private static readonly Color Dawn = Color.Parse("#FFB59E");

    /// <summary>From the nearest to the farthest.</summary>
    private static readonly string[] Bands = ["#6A5AE2", "#7565EA", "#8470F0", "#9D7EF2", "#C392EA", "#EFAFD2", "#FFD9C8"];

    private WidgetGroup group = null!;
    private Picture progress = null!;

    private static Template<LoadingScreen> Splash => Template.Of<LoadingScreen>("Loading Screen", screen =>
    {
        screen.Object.Add(new Canvas { SortOrder = SortOrder });
        screen.progress = Kit.ProgressBar(Palette.Pink, Palette.Glass).Wide(520).Bottom(330);
        screen.group = screen.Object.Add<WidgetGroup>().Holding(
            Ui.Gradient(Dusk, Dawn).Tall(1040).Top(),
            Ui.Round(Color.White.WithAlpha(0.2f)).Sized(560).Top(680),
            Ui.Round(Color.White.WithAlpha(0.25f)).Sized(360).Top(780),
            Pipe().FillHeight(1040, 0),
            Kit.Icon(Icons.Gem, 260).Top(760).Swaying(0, 18),
            Kit.Title(size: 190).Top(330).Set(title => title.Text = App.Name),
            screen.progress);
    });

    public static void Show() => Splash.Copy().Object.KeepAcrossScenes();

    protected override void OnFrame()
    {
        var isLoaded = UIManager.instance.Exists();
        progress.Filled = isLoaded ? 1 : Blend.Between(progress.Filled, 1, FillPerFrame);
        if (!isLoaded) return;
        group.Alpha -= Time.RealDelta / FadeSeconds;
        if (group.Alpha <= 0) Object.Destroy();
    }

    /// <summary>The pipe seen along its length: bands around the point where it meets the sky.</summary>
    private static Picture Pipe()
    {
        var ground = Ui.Picture(Dusk).Clipped();
        var size = 1900f;
        foreach (var color in Bands)
        {
            ground.Holding(Ui.Round(Color.Parse(color)).Sized(size).Top(-size / 2));
            size *= BandShrink;
        }

        return ground.Holding(Ui.Picture(Color.White).Tall(10).Top());
    }
}
