namespace Zentoro;

/// <summary>Instantiates without the copy suffix, and destroys.</summary>
public static class EngineObjectExtensions
{
    /// <summary>An instance that bears the template's own name.</summary>
    public static SceneObject DoInstantiate(
        this EngineObject caller, Template template, Transform? parent = null, bool worldPositionStays = false)
    {
        var copy = template.Instantiate(worldPositionStays ? null : parent);
        if (worldPositionStays)
            copy.Transform.SetParent(parent);

        copy.Name = template.Name;
        return copy;
    }

    public static void DoDestroy(this EngineObject caller, EngineObject target) => target.Destroy();

    public static void DoDestory(this EngineObject caller, EngineObject target) => caller.DoDestroy(target);

    /// <summary>Destroys a behaviour's whole object; anything else is destroyed itself.</summary>
    public static void DestorySceneObject(this EngineObject target) =>
        target.DoDestroy(target is Behaviour behaviour ? behaviour.SceneObject : target);
}
