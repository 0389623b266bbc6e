namespace Zentoro.Farmobile;

/// <summary>A jack that the town reaches by its class, for as long as it is awake.</summary>
public abstract class WheelJack<T>(int wheel) : WheelJack(wheel) where T : WheelJack<T>
{
    static WheelJack() => World.OnReset(() => instance = null!);

    public static T instance { get; private set; } = null!;

    protected override void OnWake()
    {
        instance = (T)this;
        base.OnWake();
    }

    protected override void OnDestroy()
    {
        instance = null!;
        base.OnDestroy();
    }
}

/// <summary>The jack of the left front wheel.</summary>
public sealed class JackCollder() : WheelJack<JackCollder>(1);

/// <summary>The jack of the left rear wheel.</summary>
public sealed class JackCollderTwo() : WheelJack<JackCollderTwo>(2);

/// <summary>The jack of the right rear wheel.</summary>
public sealed class JackCollderThird() : WheelJack<JackCollderThird>(3);

/// <summary>The jack of the right front wheel.</summary>
public sealed class JackCollderFlour() : WheelJack<JackCollderFlour>(4);
