/*
 * Keeps one pool per key, made at the key's first request; Init has to run first, because it
 * supplies the folder and the object that returned instances are parked under.
 */
namespace Zentoro.HarlTools;

/// <inheritdoc/>
public sealed class MyPool : IMyPool
{
    private readonly Dictionary<object, Pool<SceneObject>> _dictionary = [];
    private Transform _container = null!;
    private string _headPath = "";

    public void Init(string headPath, string containerName)
    {
        _headPath = headPath;
        _dictionary.Clear();
        _container = new SceneObject(containerName).Transform;
    }

    public SceneObject GetInstance(object o)
    {
        if (!_dictionary.TryGetValue(o, out var pool))
        {
            _dictionary[o] = pool = new Pool<SceneObject>();
            // Nothing is put between folder and key, so the folder brings its own slash: "Farm/"
            // and Land give "Farm/Land.prefab".
            pool.Init(_headPath + o + NormalResources.TemplateSuffix);
        }

        return pool.GetInstance();
    }

    public void ReturnInstance(object o, SceneObject obj)
    {
        // Throws for a key that was never requested, before the object is touched.
        _dictionary[o].ReturnInstance(obj);
        obj.Transform.SetParent(_container);
        obj.SetActive(false);
    }

    /// <summary>Nothing is let go early: pooled objects end with their scene.</summary>
    public void Clean(object o)
    {
    }

    /// <inheritdoc cref="Clean"/>
    public void CleanAll()
    {
    }
}
