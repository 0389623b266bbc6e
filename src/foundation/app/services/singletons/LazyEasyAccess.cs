namespace Zentoro.Olvo;

/// <summary>The one instance of a plain class, made on first access.</summary>
public abstract class LazyEasyAccess<T> where T : class, new()
{
    private static T? instance;

    static LazyEasyAccess() => World.OnReset(() => instance = null);

    public static T Ins => instance ??= new T();
}
