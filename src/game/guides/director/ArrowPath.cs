using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// Arrows on the ground from the vehicle to a target. They shorten as it follows, and bend if it strays.
/// </summary>
/// <param name="strayDistance">Further than this from every arrow, the vehicle gets a new way.</param>
public sealed class ArrowPath(GuideView view, MyCoroutine routines, float strayDistance = ArrowPath.StrayDistance)
{
    public const float FirstDelay = 0.1f;
    public const float Interval = 0.3f;

    /// <summary>Most trails keep their way until the vehicle leaves it by this much.</summary>
    public const float StrayDistance = 1;

    private const float Spacing = 0.8f;

    private readonly List<Vector3> _points = [];
    private Routine? _routine;

    public bool IsRunning => _routine is not null;

    /// <summary>Where the arrows lead, or last led.</summary>
    public Vector3 Target { get; private set; }

    /// <summary>Keeps plain arrows laid towards a target, in place of any earlier one.</summary>
    public void Start(Vector3 target)
    {
        Stop();
        Target = target;
        _routine = routines.StartCoroutine(GoDestionation());
    }

    public void Stop()
    {
        if (!IsRunning)
            return;

        routines.StopCoroutine(_routine);
        _routine = null;
        Clear();
    }

    /// <summary>Brings the arrows up to date once.</summary>
    public void Lay(Vector3 target, SinglePoolType colour)
    {
        var from = view.RoleView.Transform.Position;
        var (nearest, distance) = (0, float.MaxValue);
        for (var i = 0; i < _points.Count; i++)
        {
            if (Vector3.Distance(_points[i], from) is var away && away < distance)
                (nearest, distance) = (i, away);
        }

        _points.RemoveRange(0, nearest);
        if (distance >= strayDistance)
        {
            _points.Clear();
            _points.AddRange(NavMeshExtension.GetAveragePath(NavMeshExtension.GetCorners(from, target), Spacing));
        }

        view.ShowPath(_points, target, colour);
    }

    /// <summary>Takes the arrows up, and forgets their way.</summary>
    public void Clear()
    {
        _points.Clear();
        view.HidePath();
    }

    private IEnumerator GoDestionation()
    {
        yield return Wait.Seconds(FirstDelay);
        while (true)
        {
            Lay(Target, SinglePoolType.Arrow);
            yield return Wait.Seconds(Interval);
        }
    }
}
