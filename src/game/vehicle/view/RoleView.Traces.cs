using System.Collections;

namespace Zentoro.Farmobile;

// The tracks that wheels leave between the areas.
public sealed partial class RoleView
{
    private const float LeaveAreaDelay = 0.2f;

    private static readonly Vector3 TraceOffset = (0, 0.05f, 0);
    private static readonly Vector3 TractorTraceOffset = (0, 0.05f, 0.53f);

    /// <summary>Holders of trails, each named as a <see cref="FarmobileType"/>.</summary>
    public List<SceneObject> Traces = [];

    /// <summary>The parent of the traces that are being laid.</summary>
    public Transform TracesTF = null!;

    public void ShowTrace(FarmobileType type)
    {
        ClearTrace();
        HideTrace();
        if (TraceOf(type) is not { } trace)
            return;

        Clear(trace);
        trace.Transform.SetParent(TracesTF);
        trace.Transform.LocalPosition = type == FarmobileType.拖拉机 ? TractorTraceOffset : TraceOffset;
        trace.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Lays no more tracks. Those on the ground stay until they fade.</summary>
    public void HideTrace() => Traces.ForEach(static trace => trace.Transform.SetParent(null));

    public void ClearTrace()
    {
        if (TraceOf(_type) is { } trace)
            Clear(trace);
    }

    /// <summary>Takes up the tracks again outside an area, once it is settled what the driver leaves it on.</summary>
    public IEnumerator LeaveArea()
    {
        yield return Wait.Seconds(LeaveAreaDelay);
        if (RoleModel.IsAnyVehicleBroken() != FarmobileType.Null || IsOnFoot)
            HideTrace();
        else if (!_guide.IsGuiding)
            ShowTrace(_type);
    }

    private static void Clear(SceneObject trace) =>
        trace.GetAllInChildren<TrailRenderer>().ForEach(static trail => trail.Clear());

    private SceneObject? TraceOf(FarmobileType type) => Traces.Find(trace => trace.Name == type.ToString());
}
