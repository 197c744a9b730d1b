namespace Brimdash.Game.Gameplay.Pooling;

/// <summary>
/// Hands out switched-off copies of templates, and takes them back when they are switched off again. It outlives
/// scene loads, and starts afresh at each one after the first.
/// </summary>
public sealed partial class PoolingManager : Component
{
    private Dictionary<Template, List<PooledObject>> pool = [];
    private IReadOnlyList<PooledObjectSettings> objectsToPool = [];
    private bool skipFirstTime = true;

    public static PoolingManager Instance { get; private set; } = null!;

    /// <summary>The parent of every copy that its user has not moved elsewhere.</summary>
    public SceneObject pooledObjectsParent { get; private set; } = null!;

    /// <summary>A switched-off copy, wherever it was left. A template that the settings omit starts with none.</summary>
    public SceneObject GetPooledObject(Template template)
    {
        foreach (var pooled in CopiesOf(template))
        {
            if (pooled.TryTake()) return pooled.Copy;
        }

        return AddObjectToPool(template);
    }

    /// <summary>Takes a copy and switches it on.</summary>
    public T SwitchOn<T>(Template<T> template) where T : Component
    {
        var copy = GetPooledObject(template);
        copy.Active = true;
        return copy.Require<T>();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        InitializePool(isReloadScene: false);
        SceneDirector.Loaded += ResetPool;
    }

    protected override void OnDestroyed() => SceneDirector.Loaded -= ResetPool;

    private void InitializePool(bool isReloadScene)
    {
        objectsToPool = Content.Require<PoolingSettings>("Pooling System/Settings").ObjectsToPool;
        if (isReloadScene)
        {
            foreach (var copy in pooledObjectsParent.Children.ToArray()) copy.DestroyNow();
        }
        else
        {
            pooledObjectsParent = new SceneObject("Pooled Objects");
            pooledObjectsParent.KeepAcrossScenes();
        }

        pool = [];
        foreach (var (name, amount) in objectsToPool)
        {
            var template = Templates.FirstOrDefault(known => known.Name == name)
                ?? throw new ContentException($"The pooling settings name an unknown template, '{name}'.");
            for (var i = 0; i < amount; i++) AddObjectToPool(template);
        }
    }

    private SceneObject AddObjectToPool(Template template)
    {
        var copy = template.CopyInactive(pooledObjectsParent);
        CopiesOf(template).Add(new PooledObject(copy));
        return copy;
    }

    private List<PooledObject> CopiesOf(Template template) =>
        pool.TryGetValue(template, out var copies) ? copies : pool[template] = [];

    private void ResetPool(Scene scene, LoadMode mode)
    {
        if (!skipFirstTime) InitializePool(isReloadScene: true);
        skipFirstTime = false;
    }
}
