namespace Zentoro.HarlTools;

/// <summary>
/// A component that makes its own object on first use. The object belongs to the active scene, so a scene
/// switch drops whatever is pending.
/// </summary>
public abstract class Scheduler<T> : Behaviour where T : Scheduler<T>, new()
{
    private static T? _instance;

    static Scheduler() => World.OnReset(() => _instance = null);

    public static T Instance => _instance = _instance.OrNull() ?? new SceneObject(typeof(T).Name).Add<T>();

    public static bool HasInstance => _instance != null;

    /// <summary>Game time is summed in steps; this keeps rounding from making a wait one step late.</summary>
    private protected static bool HasPassed(float seconds, double since) => Time.PreciseNow - since >= seconds - 1e-5;
}
