namespace Zentoro.Engine;

/// <summary>
/// One animated property of a live joint, with the value that it shows and the one it is fading from.
/// </summary>
internal sealed class JointBinding(TrackTarget target, Transform? joint, RestPose rest)
{
    private readonly MeshRenderer? renderer = target.Channel == JointChannel.BlendShape
        ? joint?.Require<MeshRenderer>()
        : null;

    private readonly Transform? parent = joint?.Parent;

    private Vector3 value;
    private Vector3 fadingFrom = target.Neutral;
    private Vector3 shown = target.Neutral;

    public void BeginPose() => value = target.Neutral;

    public void Add(Vector3 part) => value = target.Channel == JointChannel.Scale ? value * part : value + part;

    public void BeginFade()
    {
        fadingFrom = shown;

        // A wheel that has gone round three times must not unwind three times.
        if (target.Channel == JointChannel.Rotation)
            fadingFrom = (Maths.DeltaAngle(0, shown.X), Maths.DeltaAngle(0, shown.Y), Maths.DeltaAngle(0, shown.Z));
    }

    public void Apply(float fade)
    {
        var next = fade < 1 && target.Channel != JointChannel.Active ? Vector3.Lerp(fadingFrom, value, fade) : value;

        // A joint that was taken off the figure, such as a dropped sack, is no longer the clip's to move.
        if (next == shown || joint == null || (target.Joint.Length > 0 && !ReferenceEquals(joint.Parent, parent)))
            return;

        shown = next;
        switch (target.Channel)
        {
            case JointChannel.Position:
                joint.LocalPosition = rest.Position + next;
                break;
            case JointChannel.Rotation:
                joint.LocalRotation = rest.Rotation * Quaternion.Euler(next);
                break;
            case JointChannel.Scale:
                joint.LocalScale = rest.Scale * next;
                break;
            case JointChannel.Active:
                joint.SetActive(next.X == 0 ? rest.Active : next.X > 0);
                break;
            case JointChannel.BlendShape:
                renderer!.SetBlendShapeWeight(target.BlendShape, next.X);
                break;
        }
    }

    /// <summary>Makes the next <see cref="Apply"/> write, for a joint that may not be standing at rest.</summary>
    public void Invalidate() => shown = Vector3.One * float.MaxValue;
}
