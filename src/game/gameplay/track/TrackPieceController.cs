using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Schemes;

namespace Brimdash.Game.Gameplay.Track;

/// <summary>A piece of pipe. When the runner has left it behind, it has another laid at the far end.</summary>
public sealed class TrackPieceController : PoolableBehaviour
{
    public static Template<TrackPieceController> Piece { get; } = Template.Of<TrackPieceController>("Track Piece", piece =>
    {
        var road = ModelRenderer.Create("Road", TrackMeshes.Road, WorldMaterials.Road);
        var rims = ModelRenderer.Create("Rims", TrackMeshes.Rims, WorldMaterials.Plain);
        var nightRoad = ModelRenderer.Create("Night Road", TrackMeshes.NightRoad, WorldMaterials.Plain);
        road.Object.Add(new ModelSwitch(nightRoad));
        rims.Object.Add(new ModelSwitch());
        piece.Object.With(road, rims, nightRoad).Add(new Trigger(Pipe.CrossSection(z: TrackMeshes.PieceLength)));
    });

    /// <summary>How far each piece takes the track on.</summary>
    public static float TrackPieceLength { get; private set; }

    protected override void OnWake()
    {
        onReturnToPool += () =>
        {
            Object.Active = false;
            TrackSpawner.SpawnTrackPiece();
        };

        var road = Object.GetBelow<ModelRenderer>()!;
        TrackPieceLength = road.Mesh.Bounds.Size.Z * road.Transform.LocalScale.Z - TrackSpawner.Overlap;
    }

    protected override void OnFirstFrame() => Transform.LocalScale = Vector3.One;
}
