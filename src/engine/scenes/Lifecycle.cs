/*
 * Batches changes to objects and components so that they take effect at set points. Build collects
 * what a recipe makes through HoldIfBuilding, and brings it to life once the outermost recipe
 * returns. NoteSwitched queues components that start or stop running, until AdmitNewcomers gives
 * first frames and updates the callback lists. DestroyLater queues things in the same way for
 * DestroyDoomed.
 */
namespace Brimdash.Engine.Scenes;

/// <summary>Keeps the books on who is being built, who gets which callback, and who is about to be destroyed.</summary>
internal static class Lifecycle
{
    public static readonly CallbackList PhysicsSteps = new(nameof(Component.OnPhysicsStep), c => c.OnPhysicsStep());
    public static readonly CallbackList Frames = new(nameof(Component.OnFrame), c => c.OnFrame());
    public static readonly CallbackList LateFrames = new(nameof(Component.OnLateFrame), c => c.OnLateFrame());
    public static readonly CallbackList Overlays = new(nameof(Component.OnDrawOverlay), Overlay.Call);

    private static readonly CallbackList[] Lists = [PhysicsSteps, Frames, LateFrames, Overlays];
    private static readonly List<Component> Switched = [];
    private static readonly Queue<EngineObject> Doomed = [];
    private static List<SceneObject>? underConstruction;

    /// <summary>Runs a recipe. Nothing it makes wakes before the outermost recipe has finished.</summary>
    public static void Build(Action recipe)
    {
        if (underConstruction is not null)
        {
            recipe();
            return;
        }

        var built = underConstruction = [];
        try
        {
            recipe();
        }
        catch
        {
            built.ForEach(halfMade => halfMade.DestroyNow());
            throw;
        }
        finally
        {
            underConstruction = null;
        }

        // The tops are picked before the flags are cleared, because the filter reads the parent's
        // flag. Of a parent and child made together, only the parent is a top.
        var tops = built.FindAll(made => made.Parent is not { IsUnderConstruction: true });
        built.ForEach(made => made.IsUnderConstruction = false);
        tops.ForEach(top => top.UpdateLiveness());
        tops.ForEach(top => top.NotifySubtree());
    }

    public static bool HoldIfBuilding(SceneObject made)
    {
        underConstruction?.Add(made);
        return underConstruction is not null;
    }

    public static void NoteSwitched(Component component) => Switched.Add(component);

    /// <summary>Gives first frames, and updates the callback lists while none of them is being walked.</summary>
    public static void AdmitNewcomers()
    {
        if (Switched.Count == 0) return;
        // An index loop, because OnFirstFrame may switch on further components, which join the end
        // of Switched and get their first frame in this same pass.
        for (var i = 0; i < Switched.Count; i++)
        {
            var component = Switched[i];
            if (!component.IsRunning || component.HadFirstFrame) continue;
            component.HadFirstFrame = true;
            Guard.Run(static c => c.OnFirstFrame(), component);
        }

        foreach (var list in Lists) list.DropStopped();
        foreach (var component in Switched)
        {
            // A component switched off and on again since the last call is in Switched twice.
            // IsListed keeps it from being offered again, so it holds its old place in the lists.
            if (component.IsRunning && !component.IsListed)
            {
                foreach (var list in Lists) list.Offer(component);
            }

            component.IsListed = component.IsRunning;
        }

        Switched.Clear();
    }

    /// <summary>Calls every running component: for the rare, application-wide notices.</summary>
    public static void Broadcast(Action<Component> notice)
    {
        // The array is a snapshot, so a notice may add or remove objects during the walk.
        foreach (var component in SceneDirector.AllObjects().SelectMany(node => node.Components).ToArray())
        {
            if (component.IsRunning) Guard.Run(notice, component);
        }
    }

    public static void DestroyLater(EngineObject thing) => Doomed.Enqueue(thing);

    /// <summary>
    /// Runs until the queue is empty, so things doomed by a destruction in this loop go in the same
    /// call.
    /// </summary>
    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var thing)) thing.DestroyNow();
    }
}
