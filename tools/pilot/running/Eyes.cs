using Brimdash.Game.Gameplay.Crystals;
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Runner;

namespace Brimdash.Pilot.Running;

/// <summary>A gate or a crystal: how far along and across the track it is, and how fast it slides across.</summary>
internal readonly record struct Mark(Component Thing, float Z, float Place, float Drift = 0);

/// <summary>What a player takes in of a run in one frame.</summary>
internal sealed class Glance
{
    public float Z { get; set; }

    public float Speed { get; set; }

    public bool IsFever { get; set; }

    /// <summary>What lies ahead in plain sight, nearest first.</summary>
    public List<Mark> Marks { get; } = [];
}

/// <summary>Watches the track as a person does: what it reports is a quarter of a second old.</summary>
internal sealed class Eyes(PlayerController runner)
{
    public const float ReactionSeconds = ReactionFrames * Time.Step;

    private const int ReactionFrames = 15;
    private const float SightMetres = 50;

    private readonly Glance[] glances = [.. Enumerable.Range(0, ReactionFrames + 1).Select(_ => new Glance())];
    private int newest;

    /// <summary>The latest glance that there has been time to react to.</summary>
    public Glance Noticed => glances[(newest + 1) % glances.Length];

    /// <summary>Call once a frame.</summary>
    public void Look()
    {
        var before = glances[newest];
        newest = (newest + 1) % glances.Length;
        var glance = glances[newest];
        glance.Z = runner.Transform.Position.Z;
        glance.Speed = (glance.Z - before.Z) / Time.Step;
        glance.IsFever = runner.IsFeverMode;
        glance.Marks.Clear();

        var things = PoolingManager.Instance.pooledObjectsParent.Children;
        for (var i = 0; i < things.Count; i++)
        {
            if (MarkOf(things[i]) is not { } mark || mark.Z < glance.Z || mark.Z > glance.Z + SightMetres) continue;
            glance.Marks.Add(mark with { Drift = DriftOf(mark, before) });
        }

        glance.Marks.Sort(static (a, b) => a.Z.CompareTo(b.Z));
    }

    private static Mark? MarkOf(SceneObject thing)
    {
        if (!thing.IsLive) return null;
        var z = thing.Transform.Position.Z;
        if (thing.Get<GateController>() is { } gate) return new Mark(gate, z, gate.currentTrackPercent);
        return thing.Get<CrystalController>() is { } crystal ? new Mark(crystal, z, crystal.PositionPercent) : null;
    }

    private static float DriftOf(Mark mark, Glance before)
    {
        foreach (var earlier in before.Marks)
        {
            if (earlier.Thing == mark.Thing) return (mark.Place - earlier.Place) / Time.Step;
        }

        return 0;
    }
}
