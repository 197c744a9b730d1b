using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Spawning;

namespace Brimdash.Game.Gameplay.Gates;

/// <summary>The tape at a level's end. Breaking it completes the level.</summary>
public sealed class FinalGateController : SpawnableBehaviour
{
    internal Sound? finalGatePassAudioClip;

    /// <summary>The arch and the line, which are an object of their own so that they outlast the tape.</summary>
    internal Template scenery = null!;

    public override void ApplySettings(DifficultySettings settings)
    {
        var arch = PoolingManager.Instance.GetPooledObject(scenery);
        arch.Transform.Position = Transform.Position = new Vector3(0, 0, LevelManager.Instance.CurrentLevelLength);
        arch.Active = true;
    }

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (other.Tag != Tags.Player) return;
        AudioManager.Instance.PlaySfx(finalGatePassAudioClip);
        VibrationManager.Instance.Vibrate(HapticFeedbackType.Success, milliseconds: 50);
        GameManager.Instance.CurrentGameState = GameState.GameComplete;
        Object.Active = false;
    }
}
