namespace Zentoro.Engine;

/// <summary>Where a scene's agents can go. A scene has one, laid out in world space.</summary>
public abstract class NavSurface : Component
{
    /// <summary>
    /// Fills an empty path, looking at no way longer than <paramref name="longest"/> if that saves time.
    /// </summary>
    internal abstract void Plan(Vector3 from, Vector3 to, float longest, NavPath path);

    /// <summary>The nearest place an agent can be, seen from above; null when there is none.</summary>
    internal abstract Vector3? Nearest(Vector3 point);

    /// <summary>Three points for each triangle of the surface; none where it is made of lines.</summary>
    internal virtual Vector3[] Triangulate() => [];

    protected override void OnEnable() => Navigation.Surfaces.Add(this);

    protected override void OnDisable() => Navigation.Surfaces.Remove(this);
}
