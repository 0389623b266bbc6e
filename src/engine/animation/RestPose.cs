namespace Zentoro.Engine;

/// <summary>How a joint stood before any clip moved it.</summary>
public readonly record struct RestPose(string Joint, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active);
