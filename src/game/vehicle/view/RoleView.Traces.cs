using System.Collections;

namespace Zentoro.Farmobile;

// The tracks that wheels leave between the areas.
public sealed partial class RoleView
{
    /// <summary>Holders of trails, each named as a <see cref="FarmobileType"/>.</summary>
    public List<SceneObject> Traces = [];

    /// <summary>The parent of the traces that are being laid.</summary>
    public Transform TracesTF = null!;

    private WheelTracks Tracks => field ??= Injected(new WheelTracks(this));

    public void ShowTrace(FarmobileType type) => Tracks.ShowTrace(type);

    /// <summary>Lays no more tracks. Those on the ground stay until they fade.</summary>
    public void HideTrace() => Tracks.HideTrace();

    public void ClearTrace() => Tracks.ClearTrace();

    /// <summary>Takes up the tracks again outside an area, once it is settled what the driver leaves it on.</summary>
    public IEnumerator LeaveArea() => Tracks.LeaveArea();
}
