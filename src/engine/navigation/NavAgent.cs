namespace Zentoro.Engine;

/// <summary>
/// Drives its object to a destination. Without one it never touches the transform, and others may move the
/// transform at any time. Disabling it stops it dead and forgets the destination.
/// </summary>
public sealed class NavAgent : Component
{
    // A destination this near is a direction to steer in. Held against a fence, the agent should slide along it,
    // not set off round the field because the far side happens to be walkable.
    private const float SteeringRange = 2;
    private const float LongestSteeringDetour = 3.5f;

    // A shorter step has no direction worth turning to.
    private const float SmallestTurningStep = 0.004f;

    public float Speed = 3.5f;
    public float Acceleration = 20;

    /// <summary>
    /// Degrees a second at which the object turns to face the way it goes; 0 leaves its rotation alone.
    /// </summary>
    public float AngularSpeed = 480;

    private readonly NavPath route = new();
    private int nextCorner;
    private bool mustPlan;
    private float currentSpeed;
    private Vector3 leftAt;

    /// <summary>Where the agent is going; null once it has come as near as it can.</summary>
    public Vector3? Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Cheap enough to call every frame. A disabled agent ignores it.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (Enabled)
        {
            Destination = destination;
            mustPlan = true;
        }
    }

    /// <summary>Plans from where the agent stands, without moving it.</summary>
    public bool CalculatePath(Vector3 target, NavPath path) =>
        Navigation.CalculatePath(Transform.Position, target, path);

    public void Stop()
    {
        Destination = null;
        Velocity = Vector3.Zero;
        currentSpeed = 0;
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (Destination is not { } destination)
        {
            Stop();
            return;
        }

        if (Time.Delta <= 0)
            return;

        if ((mustPlan || Transform.Position != leftAt) && !Plan(destination))
        {
            Stop();
            return;
        }

        currentSpeed = Maths.MoveTowards(currentSpeed, Speed, Acceleration * Time.Delta);
        var start = leftAt;
        Transform.Position = Advance(start, currentSpeed * Time.Delta);
        leftAt = Transform.Position;
        Velocity = (leftAt - start) / Time.Delta;
        Face((leftAt - start).XZ);
        if (nextCorner == route.Corners.Count)
            Destination = null;
    }

    private bool Plan(Vector3 destination)
    {
        var position = Transform.Position;
        var isSteering = Vector2.Distance(position.XZ, destination.XZ) <= SteeringRange;
        float longest = isSteering ? LongestSteeringDetour : float.PositiveInfinity;
        if (!Navigation.CalculatePath(position, destination, longest, route))
            return false;

        mustPlan = false;
        leftAt = route.Corners[0];
        nextCorner = 1;
        return true;
    }

    private Vector3 Advance(Vector3 position, float distance)
    {
        for (; nextCorner < route.Corners.Count; nextCorner++)
        {
            var corner = route.Corners[nextCorner];
            float gap = Vector3.Distance(position, corner);
            if (gap > distance)
                return Vector3.Lerp(position, corner, distance / gap);

            distance -= gap;
            position = corner;
        }

        return position;
    }

    private void Face(Vector2 step)
    {
        if (AngularSpeed > 0 && step.Length > SmallestTurningStep)
        {
            var heading = Quaternion.LookRotation(Flat.Raise(step, 0));
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, heading, AngularSpeed * Time.Delta);
        }
    }
}
