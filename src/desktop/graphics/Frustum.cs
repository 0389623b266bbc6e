using System.Numerics;
using Plane4 = System.Numerics.Vector4;

namespace Zentoro.Desktop;

/// <summary>The part of the world that a projection shows.</summary>
internal readonly struct Frustum(Matrix viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when the box is certainly out of sight.</summary>
    public bool MayShow(in Bounds box)
    {
        Plane4 center = new(box.Center, 1), extents = new(box.Extents, 0), w = columns.W;
        return Reaches(w + columns.X) && Reaches(w - columns.X) && Reaches(w + columns.Y) && Reaches(w - columns.Y)
            && Reaches(w + columns.Z) && Reaches(w - columns.Z);

        bool Reaches(Plane4 plane) => Plane4.Dot(plane, center) + Plane4.Dot(Plane4.Abs(plane), extents) >= 0;
    }
}
