/*
 * Triggers join and leave as they are enabled and disabled. Each step measures their travel,
 * sweeps every probe against every target, and gathers the changes by moment before telling the
 * components of both objects. The touching pairs outlive the step, so a lasting contact is
 * announced once.
 */
namespace Brimdash.Engine.Physics;

/// <summary>Finds the trigger contacts of a physics step and reports them in the order in which they happened.</summary>
internal static class TriggerSpace
{
    private static readonly List<Trigger> Probes = [];
    private static readonly List<Trigger> Targets = [];
    private static readonly HashSet<(Trigger Probe, Trigger Target)> Touching = [];
    private static readonly List<Contact> Contacts = [];

    public static void Add(Trigger trigger) => (trigger.IsProbe ? Probes : Targets).Add(trigger);

    public static void Remove(Trigger trigger)
    {
        (trigger.IsProbe ? Probes : Targets).Remove(trigger);
        foreach (var pair in Touching)
        {
            if (pair.Probe == trigger || pair.Target == trigger) Touching.Remove(pair);
        }
    }

    public static void Step()
    {
        // Every probe needs its travel and reach for this step before the first comparison.
        foreach (var probe in Probes) probe.BeginStep();
        foreach (var target in Targets)
        {
            target.BeginStep();
            foreach (var probe in Probes) Compare(probe, target);
        }

        // Reporting waits until the comparisons are over, because a listener may disable a trigger
        // and so change the lists walked above.
        foreach (var contact in Contacts)
        {
            // An earlier report in this step may have stopped either one.
            if (!contact.Probe.IsRunning || !contact.Target.IsRunning) continue;
            Report(contact.Target.Object, contact.Probe.Object, contact.Begins);
            Report(contact.Probe.Object, contact.Target.Object, contact.Begins);
        }

        Contacts.Clear();
    }

    private static void Compare(Trigger probe, Trigger target)
    {
        var overlap = Overlap(probe, target);
        if (overlap is { } during && Touching.Add((probe, target))) Note(new(probe, target, during.From, true));
        // An overlap that ends before 1 is over within the step, so sweeping through from 0.25 to
        // 0.5 notes both an entry and a leaving.
        if (overlap is not { To: >= 1 } && Touching.Remove((probe, target)))
        {
            Note(new(probe, target, overlap?.To ?? 0, false));
        }
    }

    private static (float From, float To)? Overlap(Trigger probe, Trigger target)
    {
        var (probeWorld, targetWorld) = (probe.Transform.ToWorld, target.Transform.ToWorld);
        var travel = probe.Travel - target.Travel;
        var distance = Vector3.Distance(probeWorld.Translation, targetWorld.Translation);
        // Positions are those at the step's end, so the travel is added to keep pairs that touched
        // earlier in the step.
        if (distance > probe.Reach + target.Reach + travel.Length()) return null;

        (float From, float To)? whole = null;
        for (var i = 0; i < probe.Boxes.Count; i++)
        {
            var moving = SweptBox.Of(probe.Boxes[i], probeWorld);
            for (var j = 0; j < target.Boxes.Count; j++)
            {
                if (moving.Overlap(SweptBox.Of(target.Boxes[j], targetWorld), travel) is not { } part) continue;
                // Parts merge into one span, gaps included: 0.1 to 0.3 and 0.6 to 0.8 become 0.1
                // to 0.8.
                whole = whole is { } soFar ? (Math.Min(soFar.From, part.From), Math.Max(soFar.To, part.To)) : part;
            }
        }

        return whole;
    }

    private static void Note(Contact contact)
    {
        // Only later moments are passed over, so equal ones stay in the order noted and an entry
        // precedes its own leaving.
        var place = Contacts.Count;
        while (place > 0 && Contacts[place - 1].Moment > contact.Moment) place--;
        Contacts.Insert(place, contact);
    }

    private static void Report(SceneObject receiver, SceneObject other, bool begins)
    {
        for (var i = 0; i < receiver.Components.Count; i++)
        {
            var pair = (Listener: receiver.Components[i], Other: other);
            if (begins) Guard.Run(static p => p.Listener.OnTriggerEntered(p.Other), pair);
            else Guard.Run(static p => p.Listener.OnTriggerLeft(p.Other), pair);
        }
    }

    private readonly record struct Contact(Trigger Probe, Trigger Target, float Moment, bool Begins);
}
