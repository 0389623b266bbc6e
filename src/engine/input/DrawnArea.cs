namespace Zentoro.Engine;

/// <summary>
/// Where an interface element or a collider took a press, kept as it was then. A button that shrinks, swells or bobs
/// while held still answers a release on the place where the child saw it.
/// </summary>
internal readonly record struct DrawnArea(Matrix WorldToLocal, Camera? Camera, Rect Area, Plane Plane, Collider? Body)
{
    /// <summary>The touch area of what a hit found, or none when it found neither a picture nor a collider.</summary>
    public static DrawnArea? Of(in PointerHit hit)
    {
        if (hit.SceneObject.OrNull() is not { } target || target.Transform.WorldScale is { X: 0 } or { Y: 0 })
            return null;

        if (target.Get<Graphic>() is { } graphic)
        {
            var rect = graphic.RectTransform;
            return new(rect.WorldToLocal, hit.Camera, graphic.TouchArea, new(rect.Forward, rect.Position), null);
        }

        return target.Get<Collider>() is { } body && hit.Camera is not null
            ? new(target.Transform.WorldToLocal, hit.Camera, default, default, body)
            : null;
    }

    public bool Contains(Vector2 screenPoint)
    {
        if (Body.OrNull() is { } body)
        {
            return Camera.OrNull() is { } viewer
                && body.Raycast(AsAtPress(viewer.ScreenPointToRay(screenPoint), body), out _, viewer.FarClip);
        }

        Vector3 world = screenPoint;
        if (Camera.OrNull() is { } camera)
        {
            var ray = camera.ScreenPointToRay(screenPoint);
            if (!Plane.Raycast(ray, out var distance))
                return false;

            world = ray.Origin + ray.Direction * distance;
        }

        return Area.Contains(WorldToLocal.TransformPoint(world));
    }

    /// <summary>The ray that meets the body as it is now where this one met it as it was at the press.</summary>
    private Ray AsAtPress(Ray ray, Collider body)
    {
        var now = body.Transform.LocalToWorld;
        var origin = now.TransformPoint(WorldToLocal.TransformPoint(ray.Origin));
        var ahead = now.TransformPoint(WorldToLocal.TransformPoint(ray.Origin + ray.Direction));
        return new(origin, ahead - origin);
    }
}
