using Brimdash.Game.Gameplay.Spawning;

namespace Brimdash.Game.Gameplay.Gates;

/// <summary>Lays a row of gates along a pattern's curve, all in one step.</summary>
public sealed class GatesPatternController : SpawnableBehaviour
{
    public override void ApplySettings(DifficultySettings settings)
    {
        SpawnGates(new PatternLayout(settings.GatesPatterns, settings.GatesPatterns.PatternsSettings));

        // Its gates look after themselves, so it can go straight back to the pool.
        Object.Active = false;
    }

    private static void SpawnGates(PatternLayout layout)
    {
        for (var i = 0; i < layout.Count; i++)
        {
            var (position, distance, additionalDistance) = layout.Draw(i);
            SpawnManager.Instance.SpawnPatternGate(position, distance, additionalDistance, i == layout.Count - 1);
        }
    }
}
