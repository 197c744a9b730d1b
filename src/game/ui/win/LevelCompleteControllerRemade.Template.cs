namespace Brimdash.Game.UI.Win;

// The win screen's layout. The figure shows between the card and the buttons.
public sealed partial class LevelCompleteControllerRemade
{
    public static Template<LevelCompleteControllerRemade> WinScreen =>
        Template.Of<LevelCompleteControllerRemade>("Win Screen", screen => screen.Build());

    /// <summary>A label that is as wide as its text, for a row.</summary>
    private static Label Snug(Label label) => label.Set(snug => snug.HugsUpTo = 460);

    /// <summary>A caption and then a number, whose leading blank only parts the two when they read from the left.</summary>
    private static LineLayout Captioned(float gap, Label caption, Label number) =>
        LocalizationHelper.Instance.IsReversingWord()
            ? Ui.Row(caption.FontSize / 4, Snug(caption), number).Set(row => row.IsReversed = true)
            : Ui.Row(gap, Snug(caption), number);

    private void Build()
    {
        var total = Kit.GemPill(out allDiamondCount, out var totalGem);
        totalDiamondImage = totalGem.Box;
        modelDetectRect = Ui.Box().FillHeight(880, 500).Named("Turn Figure");
        completedLevelIndexText = Snug(Kit.Title(size: 84));
        var level = Captioned(-10, Kit.Title("level", 84), completedLevelIndexText).Tall(110).Top(225);
        results = Ui.Box(level, ScoreCard().Top(530).PoppingIn(), Choices()).Named("Results").Hidden();

        // The finish line's chequers come to rest just where the buttons are.
        var shade = Ui.Gradient(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.85f)).Tall(640).Bottom();
        Object.With(shade, modelDetectRect, Kit.Title("level_complete", 160).Top(300).PoppingIn(), results, total);
    }

    private Picture ScoreCard()
    {
        scoreText = Kit.Heading(size: 130).Top(14);
        highScoreText = Snug(Kit.Caption(size: 46));
        var best = Captioned(0, Kit.Caption("best", 46), highScoreText).Tall(60).Top(168);

        plusDiamondImage = Kit.Icon(Icons.Gem, 72).Box;
        plusDiamondText = Snug(Kit.Heading(size: 64));
        var plus = Snug(Kit.Heading(size: 64)).Set(label => label.Text = "+");
        diamondDeltaShow = Ui.Row(6, plusDiamondImage, plus, plusDiamondText).Tall(84).Bottom(24).Hidden();
        return Kit.Card(scoreText, best, diamondDeltaShow).Sized(640, 340);
    }

    private Box Choices()
    {
        var doubling = Kit.VideoButton("double_gems", OnDoubleDiamondButtonClick).Named("Double")
            .Tall(150).Bottom(176).Pulsing(0.02f);
        (doubleDiamondButton, doubleDiamondImage) = (doubling, doubling.Icon.Box);
        shareButton = Kit.GlassButton("Share", Icons.Share, OnShareButtonClick).Left(20).Top(26);
        var next = Kit.Button("next", OnRestartGameButtonClick).Named("Next").Sized(500, 130).Bottom(24);
        choices = Ui.Group(shareButton, doubling, Kit.OnBackKey(next));
        return Kit.SafeArea(choices);
    }
}
