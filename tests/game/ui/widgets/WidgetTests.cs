/*
 * Checks the small animated widgets one at a time, without starting the game. Each test builds its
 * own label, picture or box, drives the widget through its public calls, and lets engine time pass
 * only where the animation needs it.
 */
using Brimdash.Game.UI.Widgets;

namespace Brimdash.Game.Tests.UI.Widgets;

public class WidgetTests
{
    [Fact]
    public void ANumberCountsUpJumpsDownAndWaitsWhileDisabled() => Sandbox.Run(engine =>
    {
        var label = Ui.Label("", 40);
        var number = Ui.Make(new NumberAnimation { text = label });

        // Halfway from 10 to 20 the label reads 15. The second spent disabled does not count, so
        // one more second after enabling reaches 20.
        number.SetTargetNumber(10, 20, 2);
        engine.Seconds(1);
        number.Enabled = false;
        engine.Seconds(1);
        Assert.Equal(("15", false), (label.Text, label.Enabled));
        number.Enabled = true;
        engine.Seconds(1);
        Assert.Equal("20", label.Text);

        // A lower target is taken at once in spite of the 2 seconds. As a whole number 2.75 shows
        // as 2, cut and not rounded up, yet the fraction is kept: adding 1 gives 3.75.
        number.SetTargetNumber(2.75, 2);
        number.SetStringFormat("x{0}", roundToInt: true);
        Assert.Equal("x2", label.Text);
        number.SetStringFormat("x{0}", roundToInt: false);
        number.Add(1, 0);
        Assert.Equal("x3.75", label.Text);
    });

    /// <summary>
    /// From 0.2 to 0.8 the bar overshoots by 0.12, a fifth of the way travelled. From 0.9 to 1 the
    /// same share would give 1.02, so the peak stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.8f, 0.92f)]
    [InlineData(0.9f, 1f, 1f)]
    public void ABarBouncesButNeverBeyondFull(float from, float to, float peak) => Sandbox.Run(engine =>
    {
        var picture = Ui.Picture(Color.White);
        var bar = picture.Object.Add<ProgressBarAnimation>();
        bar.SetImage(picture);
        bar.SetTargetRate(from, 0, shouldBounce: false);

        bar.SetTargetRate(to, 1, shouldBounce: true);
        // A target that is not a number must be ignored, leaving the bounce under way undisturbed.
        bar.SetTargetRate(float.NaN, 1, shouldBounce: false);
        var highest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            engine.Frames();
            highest = Math.Max(highest, picture.Filled);
        }

        Assert.Equal(peak, highest, tolerance: 0.011);
        Assert.Equal(to, picture.Filled);
    });

    [Fact]
    public void AHiddenBarTakesItsLengthAtOnce() => Sandbox.Run(engine =>
    {
        var picture = Ui.Picture(Color.White).Sized(30).Hidden();
        var bar = picture.Object.Add<ProgressBarAnimation>();
        bar.SetImage(picture, 100, 300, ProgressBarAnimation.Direction.Vertical);

        // No frame passes before the check, so the 5 seconds are skipped. A quarter of the way
        // from 100 to 300 is 150, and the width of 30 stays.
        bar.Add(0.25f, 5);

        Assert.Equal(new Vector2(30, 150), picture.Box.Size);
    });

    [Fact]
    public void EveryRegisteredCallbackRuns() => Sandbox.Run(engine =>
    {
        var heard = new List<Vector2>();
        var pad = Ui.Box();
        Ui.Canvas("Screen").Holding(pad);
        for (var i = 0; i < 2; i++)
        {
            EventTriggerRegister.RegisterTriggerEvent(pad, PointerEventType.Pressed, e => heard.Add(e.Position));
        }

        engine.Tap(new Vector2(7));

        Assert.Equal([new Vector2(7), new Vector2(7)], heard);
    });
}
