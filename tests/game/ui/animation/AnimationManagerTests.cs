/*
 * Checks the counting label and the flying gems of AnimationManager, frame by frame. Each test
 * works on its own copy of the service and sets the speed or templates there before it starts an
 * effect. The gem tests find the pictures by their object names and take the disappearance of
 * "Effect System" as the end of the effect.
 */
using Brimdash.Game.UI.Animation;

namespace Brimdash.Game.Tests.UI.Animation;

public class AnimationManagerTests
{
    /// <summary>
    /// The last number is nearly exact: the count must still be running one frame before it and
    /// show the target two frames after it. The target -500 makes the label count down from 100,
    /// through zero.
    /// </summary>
    [Theory]
    [InlineData(130, 1f, 44)]
    [InlineData(131, 0.5f, 29)]
    [InlineData(130, 0.1f, 6)]
    [InlineData(-500, 0.5f, 29)]
    public void ALabelCountsToItsTargetAndShrinksBack(int target, float seconds, int frames) => Sandbox.Run(engine =>
    {
        var manager = AnimationManager.Service.Copy();
        manager.gemAninationTimeSpeedRate = 1;
        var label = Ui.Label("100", 40);

        var count = manager.TextAnimation(label, target, seconds, sizeChange: true)!;
        engine.Frames(frames - 1);
        Assert.True(count.IsRunning && label.Text != "100" && label.Transform.LocalScale.X > 1.1f);
        engine.Frames(3);
        Assert.Equal($"{target}", label.Text);
        // The text arrives before the label has shrunk back, so the size gets another second.
        engine.Seconds(1);
        Assert.Equal(Vector3.One, label.Transform.LocalScale);
    });

    [Fact]
    public void WhatCannotBeAnimatedIsLeftAlone() => Sandbox.Run(engine =>
    {
        var manager = AnimationManager.Service.Copy();
        manager.templateList = null;

        // A label already at its target, a text that is not a number and a missing template list
        // each start nothing. The three calls log two errors in all.
        Assert.Null(manager.TextAnimation(Ui.Label("5", 40), 5, 1, true));
        Assert.Null(manager.TextAnimation(Ui.Label("+5 gems", 40), 9, 1, true));
        manager.CollectAnimation_2D(Ui.Box(), Ui.Box(), EffectType.Gem, 5);

        Assert.Equal(2, engine.Errors.Count);
        Assert.Null(SceneObject.Find("Effect System"));
    });

    [Theory]
    [InlineData(15, false)]
    [InlineData(2, false)]
    [InlineData(15, true)]
    public void GemsLandOnAMovingTargetWhichPulsesAndCounts(float slowness, bool fromPoint) => Sandbox.Run(engine =>
    {
        var manager = AnimationManager.Service.Copy();
        manager.Speed = slowness;
        var (start, target, label) = (Ui.Box().Sized(120).Bottom(), Ui.Box().Sized(60).Top(), Ui.Label("10", 40));
        Ui.Canvas("Screen").Holding(start, target, label);

        if (fromPoint) manager.CollectAnimationWithText_2D(Vector2.Zero, target, EffectType.Gem, 3, label, 60, 0.2f, true);
        else manager.CollectAnimationWithText_2D(start, target, EffectType.Gem, 5, label, 60, 0.2f, true);
        var first = SceneObject.Find("Flying gem")!.Require<Picture>();
        // The target moves once the gems are in flight, so a gem that flew to the old place would
        // land about 200 away and miss the limit of 4 below.
        target.Shifted(200, 0);
        // The label must wait for the gems and not count from the start.
        Assert.Equal("10", label.Text);

        // A gem's picture is switched off when it lands, which marks the moment to measure its
        // place.
        engine.Until(() => !first.Enabled, seconds: 3);
        Assert.InRange(Vector2.Distance(first.Box.ScreenPosition, target.ScreenPosition), 0, 4);
        if (slowness > 10) Assert.InRange(first.Box.ScreenRect.Width, 28, 36);
        // The pulse is over by the end, so its peak is gathered on each pass while waiting for the
        // effect to finish.
        var largest = 0f;
        engine.Until(() =>
        {
            largest = Math.Max(largest, target.Transform.LocalScale.X);
            return SceneObject.Find("Effect System") is null;
        }, seconds: 4);

        Assert.InRange(largest, 1.19, 1.25);
        Assert.Equal(("60", Vector3.One), (label.Text, target.Transform.LocalScale));
    });

    [Fact]
    public void ASceneLoadInMidFlightLeavesNothingBehind() => Sandbox.Run(engine =>
    {
        SceneDirector.Register("Empty", () => { });
        SceneDirector.Load("Empty");
        engine.Frames();
        var manager = AnimationManager.Service.Copy();
        var (start, label) = (Ui.Box().Sized(9).Top(), Ui.Label("1", 40));
        // Both ways of starting an effect, from a box and from a point, are in flight when the
        // scene goes.
        manager.CollectAnimationWithText_2D(start, Ui.Box(), EffectType.Gem, 5, label, 9, 1, true);
        manager.CollectAnimationWithText_2D(Vector2.Zero, new Vector2(100), EffectType.Gem, 3);

        SceneDirector.Load("Empty");
        // Ten frames give anything that outlived the load time to run. The manager itself must
        // survive it.
        engine.Frames(10);

        Assert.True(AnimationManager.Instance.Exists());
        Assert.Null(SceneObject.Find("Flying gem"));
    });
}
