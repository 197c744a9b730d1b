/*
 * Checks the object pool through copies of the final gate: the rest a returned copy takes before
 * reuse, and the reset that a reload brings.
 */
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Tests.UI;

namespace Brimdash.Game.Tests.Runs.Pooling;

public class PoolTests
{
    [Fact]
    public void A_copy_that_has_come_back_rests_for_two_frames_and_the_pool_grows_meanwhile() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        var first = Take();
        engine.Frames(2);
        first.Active = false;

        // The returned copy is refused at once and after one frame, and handed out after two; each
        // refusal yields another copy instead.
        Assert.NotSame(first, Take());
        engine.Frames();
        Assert.NotSame(first, Take());
        engine.Frames();
        Assert.Same(first, Take());

        static SceneObject Take() => PoolingManager.Instance.SwitchOn(GateTemplates.Final);
    });

    [Fact]
    public void A_reload_replaces_every_copy_and_returns_to_the_minimum_amounts() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        var copies = PoolingManager.Instance.pooledObjectsParent.Children;
        var minimum = copies.Count;
        var taken = Enumerable.Range(0, 3).Select(_ => PoolingManager.Instance.SwitchOn(GateTemplates.Final)).ToList();
        // Three taken add only two, so one came from stock. The same list is read again after the
        // reload and has to follow the pool.
        Assert.Equal(minimum + 2, copies.Count);

        SceneDirector.Load("Main");
        engine.AwaitReload();

        Assert.All(taken, gate => Assert.True(gate.IsDestroyed));
        Assert.Equal(minimum, copies.Count);
    });
}
