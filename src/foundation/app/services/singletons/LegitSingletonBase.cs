namespace Zentoro.Olvo;

/// <summary>Registers the first component of its kind, and refuses or gives way to later ones.</summary>
public abstract class LegitSingletonBase<T> : Behaviour where T : LegitSingletonBase<T>
{
    private static T? instance;

    static LegitSingletonBase() => World.OnReset(() => instance = null);

    /// <summary>The registered instance; a destroyed one counts as none.</summary>
    protected static T? Registered => instance == null ? null : instance;

    /// <summary>Whether a refused newcomer takes its whole scene object with it.</summary>
    protected virtual bool DestroyWhenMultiple => true;

    /// <summary>Whether a newcomer replaces the registered instance instead of being refused.</summary>
    protected virtual bool OverrideWhenMultiple => false;

    protected override void OnWake() => WakeUp();

    /// <summary>The creation step. A subclass with a creation step of its own runs this one first.</summary>
    protected void WakeUp()
    {
        if (Registered is { } existing)
        {
            if (!OverrideWhenMultiple)
            {
                Log.Error($"There's already an instance of Singleton \"{GetType().FullName}\" present!");
                if (DestroyWhenMultiple)
                    SceneObject.Destroy();
                return;
            }

            Log.Info($"A new instance is replacing the old one: {GetType().FullName}");
            existing.SceneObject.Destroy();
        }

        instance = (T)this;
        OnAwake();
    }

    protected override void OnDestroy()
    {
        OnDestroying();
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Runs once the component is registered.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Runs on destruction, before the registration is cleared.</summary>
    protected virtual void OnDestroying()
    {
    }
}
