using Brimdash.Game.Gameplay.Crystals;
using Brimdash.Game.Gameplay.Runner;

namespace Brimdash.Game.Gameplay.Premade;

/// <summary>A crystal of a hand-made level. Collecting all of its run starts fever.</summary>
public sealed class PremadeCrystalController : CrystalController
{
    private CrystalCommend thisCommend = null!;

    /// <summary>The crystals collected so far, by run number. Placing a crystal resets its run's count.</summary>
    public static Dictionary<int, int> crystalCollectCount { get; } = [];

    public void ApplyPremade(CrystalCommend command)
    {
        thisCommend = command;
        crystalCollectCount[command.GetCristalPattern()] = 0;
        ApplyCrystalSettings(command.GetHorizontal(), command.GetDistance(), CountForRun);
    }

    private void CountForRun()
    {
        var count = ++crystalCollectCount[thisCommend.GetCristalPattern()];

        // The runner keeps the time: long before the fever ends, the pool may have made this another crystal.
        if (thisCommend.IsTriggerFever(count)) PlayerController.instance.Run(CrystalFever.Routine());
    }
}
