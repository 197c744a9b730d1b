using Brimdash.Game.Gameplay.Crystals;
using Brimdash.Game.Gameplay.Effects;
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Premade;
using Brimdash.Game.Gameplay.Spawning;
using Brimdash.Game.Gameplay.Track;

namespace Brimdash.Game.Gameplay.Pooling;

// What the spawner asks the pool for, and everything else that the pooling settings may name.
public sealed partial class PoolingManager(SpawnSettings spawning)
{
    public Template<StaticGateController> staticGateController => GateTemplates.Static;

    public Template<MovingGateController> movingGateController => GateTemplates.Moving;

    public Template<GatesPatternController> gatesPatternController => GateTemplates.Pattern;

    public Template<CrystalsPatternController> crystalsPatternController => CrystalTemplates.Pattern;

    public Template<PatternStaticGateController> patternStaticGateController => GateTemplates.OfPattern;

    public Template<CrystalController> crystalController => CrystalTemplates.Crystal;

    public Template<FinalGateController> finalGateController => GateTemplates.Final;

    public Template<PremadeGateController> premadeGateController => GateTemplates.Premade;

    public Template<PremadeCrystalController> premadeCrystalController => CrystalTemplates.Premade;

    public int startSpawnedGatesCount => spawning.StartSpawnedGatesCount;

    /// <summary>The spawnables, and what they and the track put out. The settings give the amounts, by name.</summary>
    private IEnumerable<Template> Templates =>
    [
        staticGateController,
        movingGateController,
        gatesPatternController,
        crystalsPatternController,
        patternStaticGateController,
        crystalController,
        finalGateController,
        premadeGateController,
        premadeCrystalController,
        GateTemplates.PassEffect,
        GateTemplates.FinishArch,
        TrackPieceController.Piece,
        TextEffectController.Template,
    ];
}
