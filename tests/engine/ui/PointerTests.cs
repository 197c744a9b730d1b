/*
 * Checks how finger and key reports reach controls: clicks, blocking, scrolling, paging, raw
 * pointer events, typing and recycled list rows. Tests drive the sandbox with drags and taps in
 * screen pixels, let frames pass, and read the result in canvas units. A drag with rest frames
 * holds still before it lets go, so no speed is left to coast on.
 */
namespace Brimdash.Engine.Tests.UI;

/// <summary>The screen is 540 by 960, so a pixel is two canvas units.</summary>
public class PointerTests
{
    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheSameControl() => Sandbox.Run(engine =>
    {
        var clicks = new List<string>();
        var left = Ui.Button("Left", () => clicks.Add("left")).Sized(400).Left();
        Ui.Canvas("Screen").Holding(left, Ui.Button("Right", () => clicks.Add("right")).Sized(400).Right());

        engine.Drag(new Vector2(100, 480), new Vector2(440, 480));
        Assert.Empty(clicks);
        Assert.False(left.IsPressed);

        // Moves 80 pixels but stays on the left button, so it still clicks.
        engine.Drag(new Vector2(60, 480), new Vector2(140, 480));
        Finger.ReportPress(new Vector2(440, 480));
        Finger.ReportRelease(new Vector2(440, 480));
        // Press and release were reported together, and the release takes effect one frame after
        // the press.
        engine.Frames(2);
        Assert.Equal(["left", "right"], clicks);
    });

    [Theory]
    [InlineData("decoration", 1)]
    [InlineData("blocker", 0)]
    [InlineData("unseen blocker", 0)]
    [InlineData("blocker that lets through", 1)]
    [InlineData("blocker on a lower canvas", 1)]
    [InlineData("unusable group", 0)]
    [InlineData("clipped away", 0)]
    public void WhatLiesOverAndAroundAButtonDecidesWhetherItAnswers(string scene, int expected) => Sandbox.Run(engine =>
    {
        var clicks = 0;
        // The button covers the screen, but its group is only 50 pixels tall at the top. The tap
        // in the middle hits the part that sticks out, which clipping takes away.
        var around = Ui.Group(Ui.Button("Go", () => clicks++).Sized(1080, 1920).Top()).Tall(100).Top();
        Ui.Canvas("Screen").Holding(around);
        var cover = Ui.Picture(Color.Black);
        var over = Ui.Group(cover);
        Ui.Canvas("Cover", scene.Contains("lower") ? -1 : 1).Holding(over);
        // The words of the case name switch the properties on, so a new case has to reuse them.
        // The unseen blocker shows that an alpha of 0 does not stop a picture from catching the
        // pointer.
        cover.Box.CatchesPointer = scene.Contains("blocker");
        over.Alpha = scene.Contains("unseen") ? 0 : 1;
        over.CatchesPointer = !scene.Contains("through");
        around.Usable = scene != "unusable group";
        if (scene == "clipped away") around.Clipped();

        engine.Tap(Middle);

        Assert.Equal(expected, clicks);
    });

    [Fact]
    public void ADragThatScrollsCancelsTheClickThenCoastsAndStaysInRange() => Sandbox.Run(engine =>
    {
        var clicks = 0;
        var button = Ui.Button("Row", () => clicks++).Tall(5000);
        var view = Ui.Scroll(Orientation.Vertical, Ui.Column(0, button));
        Ui.Canvas("Screen").Holding(view);
        engine.Frames();

        engine.Drag(Middle, Middle - new Vector2(0, 200), restFrames: 30);
        engine.Seconds(1);
        // 200 pixels are 400 units, and after the rest nothing is added.
        Assert.Equal(400, view.Distance, tolerance: 1);

        engine.Drag(Middle, Middle - new Vector2(0, 200));
        engine.Frames(10);
        // Finger travel alone accounts for 800, so the remainder is coasting.
        Assert.True(view.Distance > 1000);
        // Lands while the view still moves, so it does not count as a click on the row.
        engine.Tap(Middle);
        Assert.Equal(0, clicks);

        Finger.ReportWheel(-100);
        engine.Seconds(2);
        Assert.Equal(1, view.Position, tolerance: 1e-4);
        engine.Drag(Middle, Middle - new Vector2(0, 300));
        engine.Seconds(2);
        // Pulled beyond its end, the view springs back once let go.
        Assert.Equal(1, view.Position, tolerance: 1e-4);

        engine.Tap(Middle);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void ADragGoesToTheViewThatRunsItsWay() => Sandbox.Run(engine =>
    {
        var list = Ui.Scroll(Orientation.Vertical, Ui.Box().Tall(5000));
        var pager = Ui.Pager(Ui.Box(list), Ui.Box(), Ui.Box().Hidden());
        Ui.Canvas("Screen").Holding(pager);

        // Mostly vertical, so the list inside the page takes the drag and its 20 pixels sideways
        // are ignored.
        engine.Drag(Middle, Middle - new Vector2(20, 100), restFrames: 30);
        Assert.Equal(200, list.Distance, tolerance: 1);
        engine.Drag(Middle, Middle - new Vector2(60, 0), restFrames: 30);
        // 60 pixels, with no speed at the end, are too little to turn the page.
        Assert.Equal(0, pager.Page);

        for (var swipe = 0; swipe < 2; swipe++)
        {
            engine.Drag(Middle, Middle - new Vector2(200, 20));
            engine.Seconds(1);
            // The second swipe changes nothing because the third page is hidden, so page 1 is the
            // last.
            Assert.Equal((1, 1080), (pager.Page, pager.Distance));
        }
    });

    [Fact]
    public void AListenerHearsAWholeGestureInOrder() => Sandbox.Run(engine =>
    {
        var heard = new List<string>();
        var pad = Ui.Make(new PointerListener());
        // Listens to each type there is, so an unexpected event would show up in the list too.
        foreach (var type in Enum.GetValues<PointerEventType>()) pad.Listen(type, pointer => heard.Add($"{pointer.Type}"));
        Ui.Canvas("Screen").Holding(pad);

        // Ends outside the screen, yet the pad goes on hearing the gesture to its end.
        engine.Drag(Middle, new Vector2(-50, 480), frames: 1);

        Assert.Equal(["Pressed", "DragPossible", "DragBegan", "Dragged", "Released", "DragEnded"], heard);
    });

    [Fact]
    public void AFieldTakesTypingOnlyWhileFocusedAndKeepsCharactersWhole() => Sandbox.Run(engine =>
    {
        var label = Ui.Label("", 40);
        var field = Ui.Make(new TextField(label) { MaxLength = 3 }).Sized(400).Holding(label);
        Ui.Canvas("Screen").Holding(field);

        Keys.ReportText("x");
        engine.Tap(Middle);
        Keys.ReportText("a\tb\U0001F600c");
        engine.Frames();
        // The tab is dropped, and the emoji counts as one of the three characters although it is
        // two UTF-16 units. That leaves no room for the c.
        Assert.Equal("ab\U0001F600", field.Text);

        engine.Press(Key.Backspace);
        // The corner is outside the field, so the tap takes its focus away and the y goes nowhere.
        engine.Tap(Vector2.Zero);
        Keys.ReportText("y");
        engine.Frames();
        Assert.Equal("ab", field.Text);
    });

    [Fact]
    public void AListShowsAnyNumberOfRowsWithAFewCells() => Sandbox.Run(engine =>
    {
        var list = Ui.List(Template.Of<Cell>("Cell", cell => cell.Object.Add<Label>()), rowHeight: 100).Tall(300);
        Ui.Canvas("Screen").Holding(list);

        list.Replace(Enumerable.Range(0, 1000).Cast<object>());
        // Row 500 starts at 50,000, so the view from 50,050 to 50,350 cuts through rows 500 and
        // 503 and needs four cells.
        list.Distance = 50_050;
        engine.Frames();
        Assert.Equal(["500", "501", "502", "503"], CanvasQuery.Texts().Order());
        Assert.Equal(4, list.Content.Object.Children.Count);

        list.Replace(["only"]);
        // The far smaller list also has to bring the distance back into range and hide the spare
        // cells, here without a frame in between.
        Assert.Equal(["only"], CanvasQuery.Texts());
    });

    private sealed class Cell : Component, IListCell
    {
        /// <summary>
        /// Needs the Label that the template adds beside the cell.
        /// </summary>
        public void UpdateItemData(object data) => Object.Require<Label>().Text = $"{data}";

        public void Hide() => Object.Active = false;
    }
}
