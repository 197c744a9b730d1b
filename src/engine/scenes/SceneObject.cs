namespace Brimdash.Engine.Scenes;

/// <summary>A named node of a scene: a place, some components, and children.</summary>
public sealed class SceneObject : EngineObject
{
    private static int made;

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? rootOf;
    private bool active = true;

    /// <summary>Makes an empty root object in the active scene.</summary>
    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
        IsUnderConstruction = Lifecycle.HoldIfBuilding(this);
        IsLive = !IsUnderConstruction;
        Attach(null, SceneDirector.Active ?? SceneDirector.Kept);
    }

    /// <summary>A number that no other object of this process has.</summary>
    public int Id { get; } = ++made;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Scene Scene => Parent?.Scene ?? rootOf!;

    /// <summary>The object's own switch. See <see cref="IsLive"/> for whether it takes effect.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Whether it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Its place among its siblings. Later siblings are drawn on top on the canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this)) return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool IsUnderConstruction { get; set; }

    /// <summary>Counts deactivations, so that a routine can tell that its object was off in between.</summary>
    internal int Deactivations { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? rootOf!.RootList;

    /// <summary>The first live object of that name in any scene.</summary>
    public static SceneObject? Find(string name) =>
        SceneDirector.AllObjects().FirstOrDefault(found => found.IsLive && found.Name == name);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component, which wakes inside this call if the object is live.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Adopts children, keeping their local placement, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren) child.MoveUnder(this);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it, inactive objects included.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public IEnumerable<T> AllBelow<T>() => SelfAndDescendants().SelectMany(node => node.components.OfType<T>());

    /// <summary>The subtree, parents before their children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Makes it the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (IsDestroyed) return;
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this) throw new InvalidOperationException($"'{Name}' cannot be put below itself.");
        }

        var (position, rotation) = keepWorldPlace ? (Transform.Position, Transform.Rotation) : default;
        Reattach(parent, Scene);
        if (keepWorldPlace) (Transform.Position, Transform.Rotation) = (position, rotation);
    }

    /// <summary>Makes it a root of another scene.</summary>
    public void MoveTo(Scene scene)
    {
        if (!IsDestroyed) Reattach(null, scene);
    }

    /// <summary>Makes it a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes() => MoveTo(SceneDirector.Kept);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public override void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        foreach (var component in components.ToArray()) component.DestroyNow();
        foreach (var child in children.ToArray()) child.DestroyNow();
        IsDestroyed = true;
        Siblings.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Brings <see cref="IsLive"/> up to date in the subtree, and says whether it changed.</summary>
    internal bool UpdateLiveness()
    {
        var live = active && !IsUnderConstruction && !IsDestroyed && (Parent?.IsLive ?? true);
        if (live == IsLive) return false;
        IsLive = live;
        if (!live) Deactivations++;
        foreach (var child in children) child.UpdateLiveness();
        return true;
    }

    /// <summary>Runs the callbacks that a change of liveness calls for. They may rearrange the tree.</summary>
    internal void NotifySubtree()
    {
        foreach (var component in components.ToArray()) component.FollowObject();
        foreach (var child in children.ToArray()) child.NotifySubtree();
    }

    private void Refresh()
    {
        if (UpdateLiveness()) NotifySubtree();
    }

    private void Reattach(SceneObject? parent, Scene scene)
    {
        Siblings.Remove(this);
        Attach(parent, scene);
        Transform.Invalidate();
        Refresh();
    }

    private void Attach(SceneObject? parent, Scene scene)
    {
        Parent = parent;
        rootOf = parent is null ? scene : null;
        Siblings.Add(this);
    }
}
