namespace Zentoro.Farmobile;

/// <summary>Keeps its distance from the truck, without turning with it.</summary>
public sealed class MapInCar : Component
{
    public Transform car = null!;

    private Vector3 distance;

    protected override void OnStart() => distance = car.Position - Transform.Position;

    protected override void OnUpdate() => Transform.Position = car.Position - distance;
}

/// <summary>A compass needle, which turns about its own y as the truck's heading does.</summary>
public sealed class ZhiZhen : Component
{
    public Transform Car = null!;

    private float distance;

    protected override void OnStart() => distance = Car.LocalEulerAngles.Y - Transform.LocalEulerAngles.Y;

    protected override void OnUpdate() => Transform.LocalEulerAngles = (0, Car.LocalEulerAngles.Y - distance, 0);
}

/// <summary>Keeps an object at the height and in the attitude that it started with.</summary>
public sealed class SetNPCZZeroScripts : Component
{
    private float _y;
    private Vector3 _eulerAngles;

    protected override void OnStart() => (_y, _eulerAngles) = (Transform.Position.Y, Transform.EulerAngles);

    protected override void OnLateUpdate() =>
        (Transform.EulerAngles, Transform.Position) = (_eulerAngles, Transform.Position.WithY(_y));
}
