namespace Zentoro.Olvo;

/// <summary>A singleton component that creates its own scene object on first access.</summary>
public abstract class LazySceneSingleton<T> : LegitSingletonBase<T> where T : LazySceneSingleton<T>, new()
{
    public static T Ins => Registered ?? new SceneObject($"{typeof(T).Name}(LazySceneSingleton)").Add<T>();
}
