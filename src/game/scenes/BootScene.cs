using Brimdash.Game.Gameplay.Crystals;
using Brimdash.Game.Gameplay.Effects;
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Spawning;
using Brimdash.Game.Gameplay.Track;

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

    private static SceneObject BuildPool() =>
        new SceneObject("Pooling Manager").Add(new PoolingManager(Content.Require<SpawnSettings>("Spawn System/Settings"))
        {
            Templates =
            [
                GateTemplates.Static,
                GateTemplates.Moving,
                GateTemplates.OfPattern,
                GateTemplates.Premade,
                GateTemplates.Pattern,
                GateTemplates.PassEffect,
                GateTemplates.Final,
                GateTemplates.FinishArch,
                CrystalTemplates.Crystal,
                CrystalTemplates.Premade,
                CrystalTemplates.Pattern,
                TrackPieceController.Piece,
                TextEffectController.Template,
            ],
        });
}
