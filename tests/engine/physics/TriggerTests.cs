/*
 * Checks how a moving probe finds triggers and when it reports them. Probe makes a unit box with a
 * listener and Wall a wide, very thin box. The listener is disabled, so its frame callbacks stay
 * out of the list and only trigger callbacks are compared.
 */
using Brimdash.Engine.Tests.Scenes;

namespace Brimdash.Engine.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void A_fast_probe_meets_thin_triggers_in_order_even_with_a_disabled_listener() => Sandbox.Run(engine =>
    {
        List<string> seen = [];
        var probe = Probe(seen);
        // The far wall is made first, so the expected order can only come from the path. The one
        // aside spans x from 2 to 4, clear of the probe's 0.5.
        Wall("far", new Vector3(0, 0, 80));
        Wall("near", new Vector3(0, 0, 20));
        Wall("aside", new Vector3(3, 0, 50));
        engine.Frames();

        probe.Transform.Position = new Vector3(0, 0, 100);
        engine.Frames(2);
        Assert.Equal(["entered near", "left near", "entered far", "left far"], seen);

        seen.Clear();
        probe.Transform.Position = Vector3.Zero;
        // Without this the jump back would sweep through both walls again.
        probe.SkipSweep();
        engine.Frames();
        Assert.Empty(seen);
    });

    [Fact]
    public void A_contact_follows_the_roll_and_is_reported_once_until_a_trigger_is_reused() => Sandbox.Run(engine =>
    {
        List<string> seen = [];
        Probe(seen);
        var wall = Wall("wall", new Vector3(0, 1.2f, 0));
        engine.Frames(2);
        Assert.Empty(seen);

        // Upright, the wall starts at y 0.7, above the probe's top at 0.5. Rolled by 90 degrees
        // its width of 2 stands on end and reaches down to 0.2.
        wall.Transform.LocalAngles = new Vector3(0, 0, 90);
        engine.Frames(3);
        Assert.Equal(["entered wall"], seen);

        (wall.Active, wall.Active) = (false, true);
        engine.Frames();
        Assert.Equal(["entered wall", "entered wall"], seen);
    });

    private static Trigger Probe(List<string> seen)
    {
        var probe = new SceneObject("probe").Add(new Trigger(new TriggerBox(default, Vector3.One)) { IsProbe = true });
        probe.Object.Add(new Witness(seen) { Enabled = false });
        // Drops whatever the listener wrote while being added, so tests start from an empty list.
        seen.Clear();
        return probe;
    }

    private static SceneObject Wall(string name, Vector3 position)
    {
        var wall = new SceneObject(name).Add(new Trigger(new TriggerBox(default, new Vector3(2, 1, 0.01f))));
        wall.Transform.Position = position;
        return wall;
    }
}
