namespace Zentoro.HarlTools;

/// <summary>The axes along which a move is made.</summary>
public enum Space { World, Self }

/// <summary>Throws its object to a point along a ballistic arc.</summary>
public sealed class ParabolaMove : Component
{
    private const float DefaultGravity = -10;

    private Action<ParabolaMove>? complete;
    private Space space;
    private Vector3 speed;
    private float gravity;
    private float flown;
    private float? duration;

    /// <summary>The launch velocity that gets from one point to another in a time.</summary>
    public static Vector3 GetSpeed(Vector3 point1, Vector3 point2, float time, float g = DefaultGravity) =>
        (point2 - point1) / time - Vector3.Up * (0.5f * g * time);

    /// <summary>The start and <paramref name="pointNum"/> further points of a throw that takes one second.</summary>
    public static List<Vector3> GetPath(
        Vector3 point1, Vector3 point2, float deltaTime, int pointNum, float g = DefaultGravity)
    {
        var launch = GetSpeed(point1, point2, 1, g);
        List<Vector3> path = [point1];
        for (var i = 1; i <= pointNum; i++)
            path.Add(path[^1] + (launch + Vector3.Up * (i * deltaTime * g)) * deltaTime);

        return path;
    }

    /// <param name="complete">Runs in every frame from the arrival on, so it should remove the component.</param>
    public void StartMove(
        Vector3 targetPoint,
        float time,
        Action<ParabolaMove>? complete = null,
        Space space = Space.World,
        float g = DefaultGravity)
    {
        (this.complete, this.space, duration, gravity, flown) = (complete, space, time, g, 0);
        speed = time > 0 ? GetSpeed(Transform.Position, targetPoint, time, g) : Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (duration is not { } time)
            return;

        var arrives = time <= flown + Time.Delta;
        var seconds = arrives ? time - flown : Time.Delta;
        flown += seconds;
        var step = (speed + Vector3.Up * (flown * gravity)) * seconds;
        Transform.Position += space == Space.World ? step : Transform.TransformDirection(step);
        if (arrives)
            complete?.Invoke(this);
    }
}
