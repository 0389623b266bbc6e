using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>The tracks that the vehicle's wheels leave between the areas.</summary>
internal sealed class WheelTracks(RoleView view)
{
    [Inject] private readonly GuideModel guide = null!;

    private const float LeaveAreaDelay = 0.2f;

    private static readonly Vector3 TraceOffset = (0, 0.05f, 0);
    private static readonly Vector3 TractorTraceOffset = (0, 0.05f, 0.53f);

    public void ShowTrace(FarmobileType type)
    {
        ClearTrace();
        HideTrace();
        if (TraceOf(type) is not { } trace)
            return;

        Clear(trace);
        trace.Transform.SetParent(view.TracesTF);
        trace.Transform.LocalPosition = type == FarmobileType.拖拉机 ? TractorTraceOffset : TraceOffset;
        trace.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Lays no more tracks. Those on the ground stay until they fade.</summary>
    public void HideTrace() => view.Traces.ForEach(static trace => trace.Transform.SetParent(null));

    public void ClearTrace()
    {
        if (TraceOf(view.Driven) is { } trace)
            Clear(trace);
    }

    /// <summary>Takes up the tracks again outside an area, once it is settled what the driver leaves it on.</summary>
    public IEnumerator LeaveArea()
    {
        yield return Wait.Seconds(LeaveAreaDelay);
        if (view.RoleModel.IsAnyVehicleBroken() != FarmobileType.Null || view.IsOnFoot)
            HideTrace();
        else if (!guide.IsGuiding)
            ShowTrace(view.Driven);
    }

    private static void Clear(SceneObject trace) =>
        trace.GetAllInChildren<TrailRenderer>().ForEach(static trail => trail.Clear());

    private SceneObject? TraceOf(FarmobileType type) => view.Traces.Find(trace => trace.Name == type.ToString());
}
