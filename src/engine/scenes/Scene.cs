namespace Brimdash.Engine.Scenes;

/// <summary>One load of a named scene. Loading the same name again gives a different scene.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>True from the moment its objects have woken until it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal void TearDown()
    {
        // Everything is disabled before anything is destroyed, so no component meets a half-dismantled scene.
        foreach (var root in RootList.ToArray()) root.Active = false;
        while (RootList.Count > 0) RootList[0].DestroyNow();
        IsLoaded = false;
    }
}

/// <summary>What a load does with the scenes that are already there.</summary>
public enum LoadMode
{
    Replace,
    Additive,
}

/// <summary>What an unload does besides destroying the scene's objects.</summary>
public enum UnloadOptions
{
    None,

    /// <summary>Frees at once the meshes, pictures and data that only that scene held.</summary>
    FreeMemory,
}
