namespace Zentoro.HarlTools;

/// <summary>One pool for each template of a folder. A key is of any type; its text names the template.</summary>
public interface IMyPool
{
    /// <param name="headPath">The folder of the templates.</param>
    /// <param name="containerName">Names the new object under which returned objects are parked.</param>
    void Init(string headPath, string containerName);

    /// <summary>A reused object is still hidden and parked: the caller shows and places it.</summary>
    SceneObject GetInstance(object o);

    /// <summary>Hides and parks an object, which must have been taken with the same key.</summary>
    void ReturnInstance(object o, SceneObject obj);

    void Clean(object o);

    void CleanAll();
}
