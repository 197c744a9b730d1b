using Brimdash.Game.Gameplay.Crystals;
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Premade;

namespace Brimdash.Game.Gameplay.Spawning;

/// <summary>What can be spawned, and how far ahead. The boot scene sets the pool up from it.</summary>
public sealed class SpawnSettings : SettingsAsset
{
    /// <summary>The spawner places more while no more than this many gates stand ahead.</summary>
    public required int StartSpawnedGatesCount { get; init; }

    internal Template<StaticGateController> StaticGateController => GateTemplates.Static;

    internal Template<MovingGateController> MovingGateController => GateTemplates.Moving;

    internal Template<GatesPatternController> GatesPatternController => GateTemplates.Pattern;

    internal Template<CrystalsPatternController> CrystalsPatternController => CrystalTemplates.Pattern;

    internal Template<PatternStaticGateController> PatternStaticGateController => GateTemplates.OfPattern;

    internal Template<CrystalController> CrystalController => CrystalTemplates.Crystal;

    internal Template<FinalGateController> FinalGateController => GateTemplates.Final;

    internal Template<PremadeGateController> PremadeGateController => GateTemplates.Premade;

    internal Template<PremadeCrystalController> PremadeCrystalController => CrystalTemplates.Premade;
}
