namespace Zentoro.Farmobile;

/// <summary>
/// Puts the truck's direction flags right as it drives into a traffic light's volume. The junctions keep them only
/// on some ways through town, and a light that trusted them would now and then hold a driver who sees its back.
/// </summary>
public sealed class HeadingSensor : Component
{
    /// <summary>What <see cref="DriveCar.IsRight"/> is for a truck that heads the way this object faces.</summary>
    public bool IsRightAhead;

    /// <summary>Whether <see cref="DriveCar.IsUp"/> goes with it, as it does on the east road.</summary>
    public bool SetsIsUp;

    protected override void OnTriggerEnter(Collider other)
    {
        var truck = DriveCar.Ins;
        truck.IsRight = Vector3.Dot(Transform.Forward, truck.Transform.Forward) > 0 == IsRightAhead;
        if (SetsIsUp)
            truck.IsUp = truck.IsRight;
    }
}
