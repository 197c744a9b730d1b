namespace Brimdash.Game.Gameplay.Difficulty;

/// <summary>Choices made with the gameplay generator.</summary>
public static class TemplateMath
{
    /// <summary>Picks an index in proportion to its weight, with one draw. Without any weight it picks 0.</summary>
    public static int GetRandomIndex(ReadOnlySpan<float> weights)
    {
        var sum = 0f;
        foreach (var weight in weights) sum += weight;

        var mark = sum * RandomSeedManager.Instance.NextFloat;
        var total = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            total += weights[i];
            if (total > mark) return i;
        }

        return 0;
    }
}
