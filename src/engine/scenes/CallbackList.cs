/*
 * Finds by reflection which components override the callback, and keeps them sorted by Order.
 * CallAll walks the list itself, so Offer and DropStopped must not run during a walk.
 */
using System.Reflection;

namespace Brimdash.Engine.Scenes;

/// <summary>The running components that override one per-frame callback, in the order they get it.</summary>
internal sealed class CallbackList(string methodName, Action<Component> callback)
{
    private readonly List<Component> members = [];
    private readonly Dictionary<Type, bool> overrides = [];

    public void Offer(Component component)
    {
        if (!Overrides(component.GetType())) return;
        // Searching from the back puts a newcomer behind its equals: order 0 offered to 0, 0, 5
        // lands at index 2.
        var place = members.Count;
        while (place > 0 && members[place - 1].Order > component.Order) place--;
        members.Insert(place, component);
    }

    public void DropStopped() => members.RemoveAll(static member => !member.IsRunning);

    public void CallAll()
    {
        foreach (var member in members)
        {
            // An earlier member's callback may have stopped this one during the same walk.
            if (member.IsRunning) Guard.Run(callback, member);
        }
    }

    private bool Overrides(Type type)
    {
        if (overrides.TryGetValue(type, out var known)) return known;
        var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return overrides[type] = method?.DeclaringType != typeof(Component);
    }
}
