namespace Brimdash.Engine.Scenes;

/// <summary>
/// The recipe for a scene object. Each copy runs the recipe again, so references inside a copy point into that
/// copy, and nothing in it wakes until all of it is built.
/// </summary>
public class Template(string name, Action<SceneObject> recipe)
{
    public string Name { get; } = name;

    /// <summary>Whether copies start switched on. One that starts off wakes when it is first switched on.</summary>
    public bool Active { get; set; } = true;

    /// <summary>A template whose root carries a <typeparamref name="T"/>, which the recipe wires up.</summary>
    public static Template<T> Of<T>(string name, Action<T> recipe) where T : Component, new() =>
        new(name, root => recipe(root.Add<T>()));

    /// <summary>Runs a one-off recipe under the same rule as a copy: nothing wakes until it has finished.</summary>
    public static T Build<T>(Func<T> recipe)
    {
        T result = default!;
        Lifecycle.Build(() => result = recipe());
        return result;
    }

    public SceneObject Copy(SceneObject? parent = null) => Build(() =>
    {
        var root = new SceneObject(Name) { Active = Active };
        if (parent is not null) root.MoveUnder(parent);
        recipe(root);
        return root;
    });

    /// <summary>A copy that stays dormant until it is switched on.</summary>
    public SceneObject CopyInactive(SceneObject? parent = null) => Build(() =>
    {
        var root = Copy(parent);
        root.Active = false;
        return root;
    });
}

/// <summary>A template whose copies are known by the component on their root.</summary>
public sealed class Template<T>(string name, Action<SceneObject> recipe) : Template(name, recipe) where T : Component
{
    public new T Copy(SceneObject? parent = null) => base.Copy(parent).Require<T>();

    public new T CopyInactive(SceneObject? parent = null) => base.CopyInactive(parent).Require<T>();
}
