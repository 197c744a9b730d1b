namespace Brimdash.Game.Gameplay.Runner;

/// <summary>Keeps its object at an offset from a target, without turning with it.</summary>
public class Follower(Transform target, Vector3 offset) : Component
{
    protected Vector3 Offset { get; set; } = offset;

    protected override void OnFrame() => Transform.Position = target.Position + Offset;
}

/// <summary>A follower whose offset is the place where it stood when it woke.</summary>
public sealed class FollowerController(Transform target) : Follower(target, Vector3.Zero)
{
    protected override void OnWake() => Offset = Transform.Position;
}
