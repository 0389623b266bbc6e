namespace Zentoro.Engine;

/// <summary>
/// A box that paths avoid from the moment it is enabled. One on an agent's own object never blocks that agent:
/// on roads it means "no turning back". Keep it off things that move: each new place carves the ground again, which
/// takes longer than a frame.
/// </summary>
public sealed class NavObstacle : Component
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    internal bool IsOnAgent => SceneObject.Get<NavAgent>() != null;

    internal Footprint Footprint => new(
        Transform.TransformPoint(Center).XZ,
        Transform.LocalToWorld.TransformVector((Size.X / 2, 0, 0)).XZ,
        Transform.LocalToWorld.TransformVector((0, 0, Size.Z / 2)).XZ);

    protected override void OnEnable() => Navigation.Obstacles.Add(this);

    protected override void OnDisable() => Navigation.Obstacles.Remove(this);
}
