/*
 * Keeps pairs of event type and callback, and answers Wants from that same list, so that a type
 * without an entry goes on to another target.
 */
namespace Brimdash.Engine.UI;

/// <summary>Hands its object's pointer events to callbacks.</summary>
public sealed class PointerListener : PointerTarget
{
    private readonly List<(PointerEventType Type, Action<PointerEvent> Callback)> entries = [];

    public PointerListener Listen(PointerEventType type, Action<PointerEvent> callback)
    {
        entries.Add((type, callback));
        return this;
    }

    public override void Handle(PointerEvent pointer)
    {
        // Entries run in the order they were added, and indexing lets a callback add another
        // during the loop.
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Type == pointer.Type) Guard.Run(entries[i].Callback, pointer);
        }
    }

    protected internal override bool Wants(PointerEventType type)
    {
        foreach (var entry in entries)
        {
            if (entry.Type == type) return true;
        }

        return false;
    }
}
