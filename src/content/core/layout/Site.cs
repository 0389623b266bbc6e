namespace Zentoro.Content;

/// <summary>Where something stands, and which way its front (+z) is turned, in degrees about the vertical.</summary>
public readonly record struct Site(Vector3 Position, float Yaw = 0)
{
    public Vector3 Angles => (0, Yaw, 0);

    /// <summary>A point given in the site's own space.</summary>
    public Vector3 this[float right, float up, float ahead] =>
        Position + Quaternion.Euler(Angles) * new Vector3(right, up, ahead);

    /// <summary>Makes an empty object here.</summary>
    public SceneObject Create(string name, Transform? parent)
    {
        var made = new SceneObject(name, parent);
        made.Transform.Position = Position;
        made.Transform.EulerAngles = Angles;
        return made;
    }
}
