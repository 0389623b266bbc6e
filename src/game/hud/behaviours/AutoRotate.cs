namespace Zentoro.Farmobile;

/// <summary>Spins its object about its own axes.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 EulerAngles;

    protected override void OnUpdate() => Transform.Rotate(EulerAngles * Time.Delta);
}

/// <summary>Marks an object that is meant to keep still.</summary>
public sealed class NoRotate : Component;
