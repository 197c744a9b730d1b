/*
 * Checks that passing the last gate of a pattern and starting a fever each bring up one word of
 * praise, which leaves the screen by itself. The game is not started here, so the test sets up the
 * context, the pool and the effects manager before it publishes the events.
 */
using Brimdash.Framework.Context;
using Brimdash.Game.Gameplay.Bus;
using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Spawning;
using UI;
using Wexmoor.Template.Scripts.Managers.PubSubSystem.Events;

namespace Brimdash.Game.Tests.UI.Widgets;

public class PraiseTests
{
    [Fact]
    public void EachOccasionShowsAWordThatGoesBackToThePool() => Sandbox.Run(engine =>
    {
        GlobalContext.OnBeforeSceneLoadRuntimeMethod();
        var spawning = Content.Require<SpawnSettings>("Spawn System/Settings");

        // Left disabled, the pool stocks nothing in advance, and makes a copy only when it has no spare one.
        new SceneObject("Pool").Add(new PoolingManager(spawning) { Enabled = false });
        var manager = TextEffectsManager.Praise.Copy(Ui.Canvas("Screen"));
        engine.Frames();

        foreach (var publish in new Action[] { PubSub.Publish<LastPatternGatePassEvent>, PubSub.Publish<FeverStartEvent> })
        {
            publish();
            engine.Seconds(0.3);
            Assert.EndsWith("!", Assert.Single(CanvasQuery.Texts()));
            engine.Seconds(1.5);
            Assert.Empty(CanvasQuery.Texts());
        }

        // The words stay on as inactive children, ready for the next occasion, instead of being
        // destroyed.
        Assert.All(manager.Object.Children, word => Assert.False(word.Active));
    });
}
