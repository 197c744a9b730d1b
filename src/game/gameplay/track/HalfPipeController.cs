namespace Brimdash.Game.Gameplay.Track;

/// <summary>Keeps its object on the pipe's centre line, as far ahead of the runner as it stood at first.</summary>
public sealed class HalfPipeController(Transform playerTransform) : Component
{
    private float zPlayerOffset;

    protected override void OnWake() => zPlayerOffset = Transform.Position.Z;

    protected override void OnFrame()
    {
        if (GameManager.Instance.CurrentGameState != GameState.Game) return;
        Transform.Position = new Vector3(0, 0, playerTransform.Position.Z + zPlayerOffset);
    }
}
