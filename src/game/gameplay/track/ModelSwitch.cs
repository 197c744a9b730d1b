namespace Brimdash.Game.Gameplay.Track;

/// <summary>Shows either its own renderer, the classic look, or the objects of the new-style look.</summary>
public sealed class ModelSwitch(params SceneObject[] newObjects) : Component
{
    protected override void OnWake()
    {
        if (GameplaySwitches.UseNewGateAndTrack)
        {
            Object.Require<Renderer>().Enabled = false;
            return;
        }

        foreach (var newObject in newObjects) newObject.Active = false;
    }
}
