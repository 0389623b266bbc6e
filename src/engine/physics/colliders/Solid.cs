using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zentoro.Engine;

/// <summary>
/// A box in the world, padded all round by a radius. With no radius it is a plain box, around a line a capsule
/// and around a point a ball. Pairs are tested in the first one's own space, where precision is best.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
    : ISupportMappable
{
    public Bounds Bounds =>
        new(Center, new Bounds(Vector3.Zero, Extents * 2).Transformed(Matrix.Rotate(Rotation)).Size
            + Vector3.One * (Radius * 2));

    public static Solid Box(Transform transform, Bounds local) => new(
        transform.TransformPoint(local.Center),
        transform.Rotation,
        Vector3.Abs(local.Extents * transform.WorldScale),
        Radius: 0);

    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(
        this,
        other,
        (Rotation.Inverse * other.Rotation).ToJitter(),
        (Rotation.Inverse * (other.Center - Center)).ToJitter());

    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        var origin = Rotation.Inverse * (ray.Origin - Center);
        var direction = Rotation.Inverse * ray.Direction;
        bool hits;
        if (Radius > 0)
        {
            hits = NarrowPhase.RayCast(this, origin.ToJitter(), direction.ToJitter(), out distance, out var way);
            normal = Rotation * way.ToEngine();
        }
        else
        {
            // The general cast only converges on an answer; for a box there is an exact one.
            var box = new JBoundingBox((-Extents).ToJitter(), Extents.ToJitter());
            hits = box.RayIntersect(origin.ToJitter(), direction.ToJitter(), out distance);
            normal = Rotation * FaceEntered(origin, direction);
        }

        return hits && distance > 0;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        var corner = new JVector(
            MathF.CopySign(Extents.X, direction.X),
            MathF.CopySign(Extents.Y, direction.Y),
            MathF.CopySign(Extents.Z, direction.Z));
        result = Radius > 0 && direction.Length() is > 0 and var length
            ? corner + direction * (Radius / length)
            : corner;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 FaceEntered(Vector3 origin, Vector3 direction)
    {
        var (face, latest) = (Vector3.Zero, float.NegativeInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var side = -MathF.CopySign(1, direction[axis]);
            var entry = (side * Extents[axis] - origin[axis]) / direction[axis];
            if (direction[axis] == 0 || entry <= latest)
                continue;

            (face, latest) = (Vector3.Zero, entry);
            face[axis] = side;
        }

        return face;
    }
}
