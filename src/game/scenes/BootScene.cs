using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Spawning;

namespace Brimdash.Game.Scenes;

/// <summary>The scene that runs once, and makes what outlives every load of the main scene.</summary>
internal static class BootScene
{
    public static void Build()
    {
        new SceneObject("Boot Scene Manager").Add<BootSceneManager>();
        BuildPool().KeepAcrossScenes();
        AnimationManager.Service.Copy();
    }

    private static SceneObject BuildPool() => new SceneObject("Pooling Manager")
        .Add(new PoolingManager(Content.Require<SpawnSettings>("Spawn System/Settings")));
}
