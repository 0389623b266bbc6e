/*
 * Adds activation and parenting to the queue of idle objects in the base class. Set deactivates an
 * object that was kept and moves it under the container, if there is one; Get activates it and
 * detaches it again. GetContainer makes the container on first need, and only for cross-scene
 * pools or in the editor.
 */
namespace Zentoro.Olvo;

/// <summary>A pool of plain scene objects, which are inactive while idle.</summary>
public class SceneObjectPool : ObjectPool<SceneObject>
{
    private readonly string? name;
    private SceneObject? container;

    public SceneObjectPool(bool crossScenePool, string? name, int capacity, int maxCapacity)
        : base(capacity, maxCapacity)
    {
        CrossScenePool = crossScenePool;
        this.name = name;
        // Both delegates point to virtual methods, so a subclass changes how objects are made or
        // destroyed by overriding those.
        instantiateFn = CreateSceneObject;
        disposeFn = DestroySceneObject;
    }

    /// <summary>Whether idle objects outlive their scene.</summary>
    public bool CrossScenePool { get; }

    private bool UsesContainer => CrossScenePool || Device.IsEditor;

    /// <summary>The parent of the idle objects; null for a pool that ends with its scene.</summary>
    public SceneObject? GetContainer()
    {
        if (container != null || !UsesContainer)
            return container;

        container = new SceneObject(name ?? "[SceneObjectPool]");
        if (CrossScenePool)
            container.KeepAcrossScenes();
        return container;
    }

    public void SetContainer(SceneObject obj)
    {
        if (UsesContainer)
            container = obj;
    }

    public override SceneObject Get()
    {
        var obj = base.Get()!;
        obj.SetActive(true);
        if (container != null)
            obj.Transform.SetParent(null);
        return obj;
    }

    public override bool Set(SceneObject item)
    {
        // On false the base has already passed the item to DestroySceneObject, so it must not be
        // touched here.
        if (!base.Set(item))
            return false;

        item.SetActive(false);
        item.Transform.SetParent(GetContainer()?.Transform);
        return true;
    }

    protected virtual SceneObject CreateSceneObject() => new();

    protected virtual void DestroySceneObject(SceneObject obj) => obj.Destroy();
}
