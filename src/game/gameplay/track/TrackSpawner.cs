using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Spawning;

namespace Brimdash.Game.Gameplay.Track;

/// <summary>Lays pipe from its own place onwards, one piece for each that the runner has left behind.</summary>
public sealed class TrackSpawner(Template piece, int startTrackPiecesCount) : Component
{
    /// <summary>How far each piece reaches back into the one before, so that no seam shows.</summary>
    public const float Overlap = 0.05f;

    private static Transform thisTransform = null!;
    private static Template pieceTemplate = null!;
    private static float lastTrackLength;

    /// <summary>Lays nothing unless spawning is allowed: not in the menu, and not in a level's last stretch.</summary>
    public static void SpawnTrackPiece()
    {
        if (!SpawnManager.Instance.CanSpawn) return;
        var copy = PoolingManager.Instance.GetPooledObject(pieceTemplate);
        copy.MoveUnder(thisTransform.Object);
        copy.Transform.Position = new Vector3(0, 0, lastTrackLength - Overlap);
        copy.Active = true;
        lastTrackLength += TrackPieceController.TrackPieceLength;
    }

    protected override void OnFirstFrame()
    {
        (thisTransform, pieceTemplate, lastTrackLength) = (Transform, piece, Transform.Position.Z);
        for (var i = 0; i < startTrackPiecesCount; i++) SpawnTrackPiece();
    }
}
