/*
 * Checks that a touch shorter than a frame is spread over two: the release waits a frame, and the
 * jump from (5, 5) to the press is not movement.
 */
namespace Brimdash.Engine.Tests.Input;

public class FingerTests
{
    [Fact]
    public void A_press_and_release_within_one_frame_both_count() => Sandbox.Run(engine =>
    {
        Finger.ReportMove(new Vector2(5, 5));
        Finger.ReportPress(new Vector2(10, 20));
        Finger.ReportRelease(new Vector2(14, 20));

        engine.Frames();
        Assert.Equal((true, true, Vector2.Zero), (Finger.Landed, Finger.IsDown, Finger.Movement));
        engine.Frames();
        Assert.Equal((true, false, new Vector2(4, 0)), (Finger.Lifted, Finger.IsDown, Finger.Movement));
    });
}
