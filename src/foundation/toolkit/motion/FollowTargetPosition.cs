namespace Zentoro.HarlTools;

/// <summary>Trails a target smoothly, at the offset it had when this was last enabled.</summary>
public sealed class FollowTargetPosition : Component
{
    public float _smooth = 5;

    private Vector3 offset;
    private bool isFollowing;

    /// <summary>Without one at the moment of enabling, nothing is followed until the next.</summary>
    public Transform? Target { get; set; }

    public void Set(Transform targetTransform, float smooth = 5) => (Target, _smooth) = (targetTransform, smooth);

    /// <summary>Catches up at once.</summary>
    public void Focus() => Transform.Position = Target!.Position + offset;

    protected override void OnEnable()
    {
        if (Target != null)
            (offset, isFollowing) = (Transform.Position - Target.Position, true);
    }

    protected override void OnDisable() => isFollowing = false;

    protected override void OnLateUpdate()
    {
        if (isFollowing && Target != null)
            Transform.Position = Vector3.Lerp(Transform.Position, Target.Position + offset, _smooth * Time.Delta);
    }
}
