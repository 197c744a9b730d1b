using Brimdash.Game.Gameplay.Effects;
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Schemes;
using Brimdash.Game.Gameplay.Spawning;
using Brimdash.Game.Gameplay.Track;

namespace Brimdash.Game.Gameplay.Crystals;

/// <summary>A pickup that is worth one gem, and counts towards its pattern's fever.</summary>
public class CrystalController : Component
{
    internal TrackTransformDistributionSettings transformSettings = null!;
    internal ModelFadeOutController crystalFadeOutController = null!;

    private Action? onCrystalCollect;

    /// <summary>The crystals that are out on the track, collected or not.</summary>
    public static int crystalsCount { get; set; }

    /// <summary>Its place across the track, from 0 to 1.</summary>
    public float PositionPercent { get; private set; }

    /// <summary>Places the crystal, or switches it off if it would lie in the level's last stretch.</summary>
    public void ApplyCrystalSettings(float positionPercent, float distance, Action onCollect)
    {
        (onCrystalCollect, PositionPercent) = (onCollect, positionPercent);
        crystalFadeOutController.Show(ColorSchemeManager.Current.CrystalColor);
        GateController.SpawnDistance += distance;
        var z = GateController.SpawnDistance + SpawnManager.Instance.StartSpawnOffset;
        if (SpawnManager.IsBeyondCutOff(z))
        {
            Object.Active = false;
            return;
        }

        if (LevelManager.Instance.IsCurrentLevelPremade) z = GateController.SpawnDistance;
        Transform.Position = transformSettings.PositionAt(positionPercent, z);
        Transform.Angles = transformSettings.AnglesAt(positionPercent);
    }

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (other.Tag == Tags.Player) Collect();
        else if (other.Tag == Tags.PoolObjectDisabler) Object.Active = false;
    }

    // Counted while it is on, so that one switched off at once, beyond the cut-off, leaves the count as it was.
    protected override void OnEnabled() => crystalsCount++;

    protected override void OnDisabled() => crystalsCount--;

    private void Collect()
    {
        onCrystalCollect?.Invoke();
        VibrationManager.Instance.Vibrate(HapticFeedbackType.SelectionChange, milliseconds: 5);
        GameCurrencyManager.Instance.Earn(1);
        GameCurrencyManager.Instance.InGameCurrency++;
        UIManager.instance.UpdateGemCount();
        PubSub.Publish<CrystalCollectEvent>();
        crystalFadeOutController.StartFadeOutEffect(
            GameplaySwitches.UseNewGateAndTrack ? Color.White : ColorSchemeManager.Current.CrystalColor);
    }
}
