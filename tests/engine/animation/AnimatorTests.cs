/*
 * Checks how triggers and numbers choose an Animator's clip and how its fades move a part. Puppet
 * builds the same small rig for both tests: an arm resting at height 10 and three clips tied to
 * "up", "greet" and "mood".
 */
namespace Brimdash.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    [Fact]
    public void AHeldTriggerFadesToItsClipAndBackToRest() => Sandbox.Run(engine =>
    {
        var (animator, arm) = Puppet();

        animator.Raise("up");
        engine.Seconds(0.25);
        // Halfway through the fade of 0.5 seconds, half of the lift of 2 is added to the resting
        // 10.
        Assert.Equal(11, arm.LocalPosition.Y, 0.1);
        engine.Seconds(5);
        Assert.Equal(12, arm.LocalPosition.Y, 0.001);

        animator.Lower("up");
        engine.Seconds(1);
        Assert.Equal(("rest", 10f), (animator.CurrentClip, arm.LocalPosition.Y));
    });

    [Fact]
    public void AOneOffTriggerIsUsedUpAndANumberActsOnlyWhenItChanges() => Sandbox.Run(engine =>
    {
        var (animator, _) = Puppet();

        animator.SetNumber("mood", 2);
        Assert.Equal("lift", animator.CurrentClip);
        animator.Raise("greet");
        engine.Frames();
        Assert.Equal("wave", animator.CurrentClip);

        // The number is 2 already, so this must not bring "lift" back. "wave" lasts one second and
        // then hands over to "rest".
        animator.SetNumber("mood", 2);
        engine.Seconds(1.1);
        Assert.Equal("rest", animator.CurrentClip);
    });

    private static (Animator Animator, Transform Arm) Puppet()
    {
        var arm = new SceneObject("Arm") { Transform = { LocalPosition = Axis.Up * 10 } };
        Clip[] clips =
        [
            new("rest", 1) { Loops = true },
            new("lift", 1) { Tracks = [new Track("Arm", Channel.Y, Curve.Straight((0, 2)))] },
            new("wave", 1) { Then = "rest" },
        ];
        var animator = new SceneObject("Puppet").With(arm).Add(new Animator(clips) { FadeSeconds = 0.5f });
        return (animator.While("up", "lift").On("greet", "wave").When("mood", 2, "lift"), arm.Transform);
    }
}
