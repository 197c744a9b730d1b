namespace Brimdash.Game.UI.Run;

/// <summary>The small things that the canvas shows during a run and at its end.</summary>
public static class RunTemplates
{
    public static Template GemCounter => new("Gem Counter", root => root.With(Kit.GemPill(out _, out _)));

    /// <summary>Between the score and the horizon, where it hides no gate. Its pill lies on the same object.</summary>
    public static Label LevelStartText()
    {
        var pill = Ui.Round(Palette.Glass).Sized(560, 124).Top(480).Named("Level Start").Hidden();
        return pill.Object.Add(new Label { FontSize = 76, IsHeavy = true });
    }

    /// <summary>Hidden until a run fails. It shows one number, with a caption that says what the number is.</summary>
    public static SceneObject GameOverScreen(string titleKey, string captionKey, out Label result)
    {
        result = Kit.Heading(size: 170);
        var card = Kit.Card(Ui.Column(0, result, Kit.Caption(captionKey, 52)).FillHeight(0, 24)).Sized(640, 380);
        return AfterTheCrash.Dimmed(titleKey, card.Top(680)).Named(titleKey).Hidden();
    }
}
