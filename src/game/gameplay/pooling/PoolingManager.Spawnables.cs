using Brimdash.Game.Gameplay.Crystals;
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Premade;
using Brimdash.Game.Gameplay.Spawning;

namespace Brimdash.Game.Gameplay.Pooling;

// What the spawner asks the pool for.
public sealed partial class PoolingManager(SpawnSettings spawnables)
{
    public Template<StaticGateController> staticGateController => spawnables.StaticGateController;

    public Template<MovingGateController> movingGateController => spawnables.MovingGateController;

    public Template<GatesPatternController> gatesPatternController => spawnables.GatesPatternController;

    public Template<CrystalsPatternController> crystalsPatternController => spawnables.CrystalsPatternController;

    public Template<PatternStaticGateController> patternStaticGateController => spawnables.PatternStaticGateController;

    public Template<CrystalController> crystalController => spawnables.CrystalController;

    public Template<FinalGateController> finalGateController => spawnables.FinalGateController;

    public Template<PremadeGateController> premadeGateController => spawnables.PremadeGateController;

    public Template<PremadeCrystalController> premadeCrystalController => spawnables.PremadeCrystalController;

    public int startSpawnedGatesCount => spawnables.StartSpawnedGatesCount;
}
