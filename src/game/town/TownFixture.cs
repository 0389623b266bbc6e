namespace Zentoro.Farmobile;

/// <summary>A component that the town has exactly one of, and that the rest of the town reaches by its class.</summary>
public abstract class TownFixture<T> : Behaviour where T : TownFixture<T>
{
    static TownFixture() => World.OnReset(() => instance = null!);

    /// <summary>Set from the moment it wakes until it is destroyed.</summary>
    public static T instance { get; private set; } = null!;

    protected override void OnWake() => instance = (T)this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null!;
    }
}
