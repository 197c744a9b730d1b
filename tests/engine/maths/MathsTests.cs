/*
 * Checks the order and reversibility of Euler angles, and the shape of smooth curves, with plain
 * calls that need no sandbox.
 */
namespace Brimdash.Engine.Tests.Maths;

public class MathsTests
{
    [Fact]
    public void Angles_apply_about_z_then_x_then_y_and_read_back()
    {
        // About z the X axis turns to Y, about x that turns to Z, and about y back to X. Another
        // order ends elsewhere.
        var turned = Vector3.Transform(Vector3.UnitX, Euler.ToRotation(new Vector3(90, 90, 90)));
        Assert.True(Vector3.Distance(Vector3.UnitX, turned) < 1e-5f);

        var angles = new Vector3(12, -140, 55);
        Assert.True(Vector3.Distance(angles, Euler.FromRotation(Euler.ToRotation(angles))) < 1e-3f);
    }

    [Fact]
    public void A_smooth_curve_meets_its_keys_and_never_overshoots_them()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, 0));

        // NaN gives the first key's value, and 2, past the end, the last key's.
        Assert.Equal([0, 0.9f, 1, 0], new[] { float.NaN, 0.1f, 0.8f, 2 }.Select(curve.At));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.At(i / 100f), 0, 1));
    }
}
