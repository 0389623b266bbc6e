/*
 * Holds a gate's leaves, obstacles and current state, and swings the leaves to a named preset. The
 * three open and close methods all go through SetDoorsState, which animates, while InitDoor poses
 * the leaves without a tween.
 */
namespace Zentoro.Farmobile;

/// <summary>A pen's gate. Its states are the names of its leaves' rotation presets.</summary>
public sealed class DoorView : View
{
    public const string Closed = "Close";
    public const string SwungIn = "InOpen";
    public const string SwungOut = "OutOpen";

    private const float SwingSeconds = 0.5f;

    public List<Transform> Doors = [];

    /// <summary>What stands in the vehicle's way while the leaves are open.</summary>
    public List<NavObstacle> NavMeshObstacles = [];

    public Transform OutDoorTransform = null!;
    public AreaType AreaType;

    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly UnlockModel _unlock = null!;

    public Transform InDoorTransform { get; private set; } = null!;

    public string? State { get; set; }

    /// <summary>
    /// Must run before InDoorTransform is read, which is null until then.
    /// </summary>
    public void Init() => InDoorTransform = Transform.Child("InDoorTrigger");

    /// <summary>Stands open at once, as it was left.</summary>
    public void InitDoor(string openDesc)
    {
        EnableObstacles(true);
        Doors.ForEach(leaf => leaf.SetLocalEulerAngles(openDesc));
    }

    public void InOpenDoors() => SetDoorsState(SwungIn);

    public void OutOpenDoors() => SetDoorsState(SwungOut);

    public void CloseDoors() => SetDoorsState(Closed);

    public void SetDoorsState(string state)
    {
        State = state;
        var opening = state != Closed;
        // Only the sound depends on the guide and the unlock; the leaves swing either way.
        if (!_guide.IsGuiding && _unlock.IsUnlock(AreaType.ToString()))
            SoundManager.Instance.PlaySound(opening ? AudioKeys.Sound.h03fmb01055 : AudioKeys.Sound.h03fmb01054);

        foreach (var (index, leaf) in Doors.Index())
        {
            // A gate may be reversed in mid-swing, and the old tween would pull against the new
            // one.
            leaf.KillTweens();
            var swing = leaf.TweenLocalRotate(leaf.GetLocalEulerAngles(state), SwingSeconds);
            // Only the second leaf reports the end, so the obstacles are switched once, after the
            // swing and not at its start.
            if (index == 1)
                swing.OnComplete(() => EnableObstacles(opening));
        }
    }

    private void EnableObstacles(bool enabled) => NavMeshObstacles.ForEach(obstacle => obstacle.Enabled = enabled);
}
