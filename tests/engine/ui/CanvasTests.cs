/*
 * Checks the canvas from layout to pixels: what hides the world, where boxes land, how rows and
 * grids share room, what is painted, what a frame allocates and what queries report. Tests build a
 * tree with Ui, put it on a canvas, and then read rectangles, pixels or texts. The screen is 540
 * by 960 and the canvas 1080 wide, so sizes given in units come out halved in pixels.
 */
using SkiaSharp;

namespace Brimdash.Engine.Tests.UI;

public class CanvasTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void OnlyASolidPictureOverTheWholeScreenHidesTheWorld() => Sandbox.Run(_ =>
    {
        (Func<SceneObject> Make, bool Hides)[] cases =
        [
            (() => Ui.Picture(Red), true),
            (() => Ui.Group(Ui.Gradient(Red, Color.White)), true),
            (() => Ui.Group(Ui.Picture(Red)).Set(group => group.Alpha = 0.9f), false),
            (() => Ui.Gradient(Red, Color.Transparent), false),
            (() => Ui.Picture(Red.WithAlpha(0.9f)), false),
            (() => Ui.Picture(Red, 20), false),
            (() => Ui.Picture(Red).Inset(4), false),
            (() => Ui.Picture(Red).Tilted(45), false),
            (() => Ui.Picture(Red).Hidden(), false),
        ];
        // Each canvas is destroyed before the next case, or an earlier solid picture would go on
        // hiding the world.
        foreach (var (make, hides) in cases)
        {
            var canvas = Ui.Canvas("Screen").Holding(make());
            Assert.Equal(hides, Cover.HidesWorld());
            canvas.Object.DestroyNow();
        }
    });

    [Fact]
    public void BoxesLieWhereTheyArePlaced() => Sandbox.Run(engine =>
    {
        (Box Box, Rect Expected)[] cases =
        [
            (Ui.Box().Sized(200, 100), new Rect(220, 455, 100, 50)),
            (Ui.Box().Right(40).Bottom(20).Sized(200, 100), new Rect(420, 900, 100, 50)),
            (Ui.Box().Tall(100).Top(60).FillWidth(20, 60), new Rect(10, 30, 500, 50)),
            (Ui.Box().Sized(200, 100).Tilted(90), new Rect(245, 430, 50, 100)),
            (Ui.Box().Sized(100).Left().Set(box => box.Transform.LocalScale *= 2), new Rect(-25, 430, 100, 100)),
        ];
        var canvas = Ui.Canvas("Screen");
        foreach (var (box, _) in cases) canvas.Holding(box);
        Assert.All(cases, it => Assert.Equal(it.Expected, it.Box.ScreenRect));

        cases[1].Box.ScreenPosition = new Vector2(100, 200);
        Assert.Equal(new Vector2(100, 200), cases[1].Box.ScreenRect.Centre);

        (Screen.Width, canvas.MatchHeight) = (1080, 1);
        // Matched by height, 960 pixels stay 1920 units. That is two units a pixel, so the doubled
        // screen width gives 2160.
        Assert.Equal(new Vector2(2160, 1920), Box.Of(canvas).ActualSize);
    });

    [Fact]
    public void LayoutsSkipHiddenChildrenAndShareSpareRoom() => Sandbox.Run(engine =>
    {
        var (stretchy, last, cell) = (Ui.Box(), Ui.Box().Wide(100), Ui.Box());
        var grid = Ui.Grid(2, 100, 60, 20).Holding(Ui.Box(), Ui.Box().Hidden(), Ui.Box(), cell);
        var row = Ui.Row(20, Ui.Box().Wide(200), Ui.Box().Wide(500).Hidden(), stretchy, last).Tall(100).Top();
        Ui.Canvas("Screen").Holding(row, Ui.Scroll(Orientation.Vertical, grid));

        engine.Frames(2);

        // The hidden box takes neither room nor a gap: 1080 - 200 - 100 - 2 * 20 leaves 740 units,
        // or 370 pixels, starting after 200 + 20.
        Assert.Equal(new Rect(110, 0, 370, 50), stretchy.ScreenRect);
        Assert.Equal(540, last.ScreenRect.Right);
        // With one box hidden this is the third cell, so it opens the second row at 60 + 20 units.
        // Two columns and their gap are 220 wide and centred, which puts the left edge at 430
        // units.
        Assert.Equal(new Rect(215, 40, 50, 30), cell.ScreenRect);
        Assert.Equal(140, grid.Box.ActualSize.Y);
    });

    [Fact]
    public void DrawingFollowsOrderAlphaClipsAndFills() => Sandbox.Run(engine =>
    {
        Ui.Canvas("Front", 1).Holding(
            Ui.Group(Ui.Picture(Color.White).Wide(600).Left(), Ui.Gradient(Color.White, Red).Wide(200).Right())
                .Tall(200).Top().Set(group => group.Alpha = 0.5f),
            Ui.Box(Ui.Picture(Red).Tall(1000).Top()).Tall(200).Top(200).Clipped(),
            Ui.Picture(Red).Tall(200).Top(600).Set(bar => bar.Filled = 0.5f),
            Ui.Picture(Red).Sized(400).Bottom().Set(dial => (dial.FillKind, dial.Filled) = (FillKind.Radial, 0.25f)),
            Ui.Picture(new VectorIcon([new IconLayer("M0 0H50V100H0Z")]), Red).Sized(200).Left());
        // Made last but drawn first, since the other canvas has the higher order. Its black also
        // covers whatever the samples below have painted.
        Ui.Canvas("Back").Holding(Ui.Picture(Color.Black));
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(pixels);

        for (var i = 0; i < PaintSampler.Count; i++) PaintSampler.Draw(target, i);
        Canvas.DrawAll(target);

        // White at half alpha over black is about 127. The gradient is half way from white to red
        // at this height, so its green is halved once more, to about 64.
        Assert.InRange(pixels.GetPixel(270, 50).Green, 126, 129);
        Assert.InRange(pixels.GetPixel(500, 50).Green, 60, 66);
        (int X, int Y)[] red = [(270, 150), (200, 350), (300, 830), (20, 480)];
        (int X, int Y)[] black = [(270, 250), (340, 350), (240, 830), (300, 890), (80, 480)];
        Assert.All(red, at => Assert.Equal(SKColors.Red, pixels.GetPixel(at.X, at.Y)));
        Assert.All(black, at => Assert.Equal(SKColors.Black, pixels.GetPixel(at.X, at.Y)));
    });

    [Fact]
    public void AFrameWithARunningScoreMakesNoGarbage() => Sandbox.Run(engine =>
    {
        var score = Ui.Label("", 100).Set(label => label.HugsUpTo = 400);
        var icon = Ui.Picture(new VectorIcon([new IconLayer("M0 0H50V100Z")]), Red).Sized(50);
        Ui.Canvas("Screen").Holding(
            Ui.Gradient(Red, Color.Black).Sized(50), Ui.Round(Red).Sized(50),
            Ui.Row(0, icon, score, Ui.Label("Hi", 40).Wide(100)));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var target = surface.Canvas;
        var allocated = 0L;
        for (var frame = 0; frame < 5; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            score.SetNumber(997 + frame);
            Layout.ArrangeAll();
            Canvas.DrawAll(target);
            // Overwritten on each pass, so only the last frame counts. The earlier ones fill
            // caches and take the score from three digits to four.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.Equal("1001", score.Text);
    });

    [Fact]
    public void QueriesReportOnlyWhatAPlayerCanSee() => Sandbox.Run(engine =>
    {
        Ui.Canvas("Screen").Holding(
            Ui.Label("<#FF0000>Best</color> 1 < 2", 40),
            Ui.Label("<#FF0000>name", 40).Set(label => label.ReadsTags = false),
            Ui.Label("off", 40).Hidden(),
            Ui.Label("outside", 40).Shifted(2000, 0),
            Ui.Group(Ui.Label("faded", 40), Ui.Button("Faded", null)).Set(group => group.Alpha = 0),
            Ui.Button("Play", null, Ui.Label("Level 7", 40)).Sized(300),
            Ui.Box().Blocking());

        Assert.Equal(["Best 1 < 2", "<#FF0000>name", "Level 7"], CanvasQuery.Texts());
        // The faded button is no control to a player, which leaves one, and it is found by the
        // label inside it as well as by its name.
        Assert.Equal(CanvasQuery.Controls(), CanvasQuery.Find("Level 7"));
        Assert.False(CanvasQuery.IsReachable(Assert.Single(CanvasQuery.Find("Play"))));
    });
}
