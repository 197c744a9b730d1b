namespace Brimdash.Game.Gameplay.Hud;

/// <summary>How the heads-up display is laid out.</summary>
internal static class HudTemplate
{
    private const float BadgeSize = 112;
    private const float BarWidth = 500;

    public static Template<HUDManager> Display { get; } = Template.Of<HUDManager>("HUD", hud =>
    {
        hud.scoreText = Kit.Title(size: 180).Named("Score").Top(262);
        hud.scoreText.Outline = new TextOutline(8, Palette.Night);
        hud.scoreText.Shadow = new TextShadow(new Vector2(0, 8), Palette.Night);
        hud.Holding(hud.levelCompletionGauge = Gauge(hud), hud.scoreText);

        // The win screen has the score too, and needs the room.
        var group = hud.Object.Add<WidgetGroup>();
        var fade = hud.Object.Add(new Animator(
            new Clip("shown", 0),
            new Clip("leaving", 1) { Driver = progress => group.Alpha = Blend.Saturate(3 * (1 - progress)) }));
        hud.Completed += () =>
        {
            hud.nextLevelIndexText.Outline = hud.currentLevelIndexText.Outline;
            hud.scoreText.Hidden();
            fade.Play("leaving");
        };
    });

    private static SceneObject Gauge(HUDManager hud)
    {
        (hud.gaugeFillImageMaxWidth, hud.gaugeImageFillLerpSpeed) = (BarWidth, 10);
        hud.gaugeFillForegroundImage = Ui.Picture(Color.White, 12).Wide(0).Left().Named("Fill");
        hud.gaugeFillImageLayoutRect = hud.gaugeFillForegroundImage.Box;
        hud.gaugeFillBackgroundImage = Ui.Picture(Color.White).Inset(6).Holding(hud.gaugeFillForegroundImage);

        var bar = Ui.Picture(Color.White).Sized(BarWidth + 12, 42).Holding(hud.gaugeFillBackgroundImage);
        var current = Badge(
            out hud.currentLevelIndexOutlineImage,
            out hud.currentLevelIndexBackgroundImage,
            out hud.currentLevelIndexText);
        var next = Badge(
            out hud.nextLevelIndexOutlineImage,
            out hud.nextLevelIndexBackgroundImage,
            out hud.nextLevelIndexText);

        // The road's colour is the darker of the two, so each number gets the rim that sets it off.
        hud.currentLevelIndexText.Outline = new TextOutline(5, Color.White);
        hud.nextLevelIndexText.Outline = new TextOutline(5, Palette.Ink);
        return Ui.Box(bar, current.Left(), next.Right())
            .Sized(BarWidth + 2 * BadgeSize - 20, BadgeSize).Top(156).Named("Gauge");
    }

    private static Picture Badge(out Picture outline, out Picture background, out Label number)
    {
        number = Kit.Text("", 54, Palette.Ink).Inset(10);
        background = Ui.Round(Color.White).Inset(4).Holding(number);
        outline = Ui.Round(Color.White).Inset(6).Holding(background);
        return Ui.Round(Color.White).Sized(BadgeSize).Holding(outline);
    }
}
