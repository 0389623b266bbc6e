namespace Zentoro.Farmobile;

/// <summary>
/// Hangs the children of "Points" between two ends, on a curve that is drawn towards the child "ControlPoint".
/// </summary>
public sealed class Rope : Component
{
    /// <summary>These pin the first segments.</summary>
    public List<Transform> _startPoints = [];

    /// <summary>These pin the last segments.</summary>
    public List<Transform> _endPoints = [];

    private readonly List<Transform> Points = [];
    private readonly List<(Vector3 Direction, Quaternion Rotation)> atRest = [];
    private Transform control = null!;
    private Transform center = null!;

    protected override void OnStart()
    {
        (control, center) = (Transform.Child("ControlPoint"), Transform.Child("CenterPoint"));
        Points.AddRange(Transform.Child("Points"));
        atRest.AddRange(Points.Zip(Points.Skip(1), static (one, next) => (next.Position - one.Position, one.Rotation)));
        Pin(_startPoints, 0);
    }

    // Late, so that the end keeps up with whatever has moved it.
    protected override void OnLateUpdate()
    {
        var (v0, v1, pull) = (_startPoints[^1].Position, _endPoints[0].Position, control.Position);
        center.Position = (v0 + v1) / 2;
        var steps = Points.Count + 1 - _startPoints.Count - _endPoints.Count;
        for (var step = 0; step < steps; step++)
        {
            var t = (float)step / steps;
            Points[_startPoints.Count - 1 + step].Position =
                Vector3.Lerp(Vector3.Lerp(v0, pull, t), Vector3.Lerp(pull, v1, t), t);
        }

        Pin(_endPoints, Points.Count - _endPoints.Count);
        for (var i = 0; i < atRest.Count; i++)
        {
            var turn = Quaternion.FromTo(atRest[i].Direction, Points[i + 1].Position - Points[i].Position);
            Points[i + 1].Rotation = turn * atRest[i].Rotation;
        }
    }

    private void Pin(List<Transform> pins, int first)
    {
        for (var i = 0; i < pins.Count; i++)
            Points[first + i].Position = pins[i].Position;
    }
}
