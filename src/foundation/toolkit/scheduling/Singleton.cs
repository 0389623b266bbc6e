namespace Zentoro.HarlTools;

/// <summary>A scene component that the game reaches through a static instance. The latest to wake is the one.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static T? _instance;

    static Singleton() => World.OnReset(() => _instance = null);

    /// <summary>The component. If the scene has none, that is logged and the answer is null.</summary>
    public static T Instance
    {
        get
        {
            if (InstanceOrNull == null)
                Log.Error($"{typeof(T).FullName} instance is null");

            return _instance!;
        }
    }

    /// <summary>For callers in a scene that may rightly lack the component.</summary>
    public static T? InstanceOrNull => _instance = _instance.OrNull() ?? SceneObject.FindComponent<T>();

    protected override void OnWake() => _instance = (T)this;

    protected override void OnDestroy() => _instance = null;
}
