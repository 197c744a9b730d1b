
namespace Brimdash.Game.Gameplay.Crystals;

/// <summary>The fever that a full set of crystals earns.</summary>
internal static class CrystalFever
{
    /// <summary>Starts the fever at once, and ends it when its time is up.</summary>
    public static IEnumerator<Wait> Routine()
    {
        PubSub.Publish<FeverStartEvent>();
        VibrationManager.Instance.Vibrate(HapticFeedbackType.Success, milliseconds: 5);
        yield return Wait.Seconds(DifficultyManager.CurrentDifficultySettings.CrystalsPatterns.FeverModeDuration);
        PubSub.Publish<FeverEndEvent>();
    }
}
