namespace Zentoro.Olvo;

/// <summary>A singleton component that a scene or other code has to create.</summary>
public abstract class SceneSingleton<T> : LegitSingletonBase<T> where T : SceneSingleton<T>
{
    public static T? Ins => Registered;
}
