namespace Brimdash.Engine.Physics;

/// <summary>One box of a trigger, in its object's space, rolled about z by <paramref name="Roll"/> degrees.</summary>
public readonly record struct TriggerBox(Vector3 Center, Vector3 Size, float Roll = 0);

/// <summary>
/// A volume that reports what it begins and ceases to touch to every component on its object. Contacts are swept
/// along each step's movement, so no speed passes through unnoticed.
/// </summary>
public sealed class Trigger(params TriggerBox[] boxes) : Component
{
    private Vector3? positionAtLastStep;

    /// <summary>Probes touch the triggers that are not probes. Two of the same kind ignore each other.</summary>
    public bool IsProbe { get; init; }

    public IReadOnlyList<TriggerBox> Boxes => boxes;

    /// <summary>How far it moved in the current step.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>The radius around its object that holds all its boxes.</summary>
    internal float Reach { get; private set; }

    private float LocalReach { get; } = boxes.Max(box => box.Center.Length() + box.Size.Length() / 2);

    /// <summary>Says that it was put where it is now, and did not pass through what lies between.</summary>
    public void SkipSweep() => positionAtLastStep = null;

    internal void BeginStep()
    {
        var world = Transform.ToWorld;
        Travel = world.Translation - (positionAtLastStep ?? world.Translation);
        positionAtLastStep = world.Translation;
        Reach = LocalReach * Math.Max(world.X.Length(), Math.Max(world.Y.Length(), world.Z.Length()));
    }

    protected internal override void OnEnabled()
    {
        SkipSweep();
        TriggerSpace.Add(this);
    }

    protected internal override void OnDisabled() => TriggerSpace.Remove(this);
}
