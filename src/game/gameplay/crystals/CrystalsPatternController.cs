using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Spawning;

namespace Brimdash.Game.Gameplay.Crystals;

/// <summary>Lays a row of crystals, and starts fever when the last of them is collected.</summary>
public sealed class CrystalsPatternController : SpawnableBehaviour
{
    /// <summary>The metres kept free before the row and after each crystal.</summary>
    private const float Clearance = 2.5f;

    private int spawnedCrystalsCount;
    private int collectedCrystalsCount;

    /// <summary>
    /// Lays nothing, and draws nothing, while a crystal of an earlier row is still out, and then goes back to the pool.
    /// </summary>
    public override void ApplySettings(DifficultySettings settings)
    {
        if (CrystalController.crystalsCount > 0)
        {
            Object.Active = false;
            return;
        }

        var layout = new PatternLayout(settings.CrystalsPatterns, settings.CrystalsPatterns.PatternsSettings);
        (spawnedCrystalsCount, collectedCrystalsCount) = (layout.Count, 0);
        GateController.SpawnDistance += Clearance;
        for (var i = 0; i < layout.Count; i++)
        {
            var (position, distance, additionalDistance) = layout.Draw(i);
            SpawnManager.Instance.SpawnPatternCrystal(position, distance, additionalDistance, OnCrystalCollect);
            GateController.SpawnDistance += Clearance;
        }
    }

    private void OnCrystalCollect()
    {
        if (++collectedCrystalsCount >= spawnedCrystalsCount) Run(FeverRoutine());
    }

    private IEnumerator<Wait> FeverRoutine()
    {
        yield return Wait.For(CrystalFever.Routine());
        Object.Active = false;
    }
}
