namespace Zentoro.Engine;

internal enum JointChannel { Position, Rotation, Scale, Active, BlendShape }

/// <summary>One property of one joint over the course of a clip. A single number travels in X.</summary>
internal sealed record AnimationTrack(TrackTarget Target, Func<float, Vector3> ValueAt);

internal readonly record struct TrackTarget(string Joint, JointChannel Channel, string BlendShape = "")
{
    /// <summary>The value that leaves the joint as it was built.</summary>
    public Vector3 Neutral => Channel == JointChannel.Scale ? Vector3.One : Vector3.Zero;
}
