using System.Runtime.InteropServices;

namespace Zentoro.Desktop;

/// <summary>A vertex as the shaders take it, already in world space.</summary>
/// <param name="Normal">Packed by <see cref="PackNormal"/>: a farm's batches hold hundreds of thousands of vertices.</param>
[StructLayout(LayoutKind.Sequential)]
internal record struct Vertex(Vector3 Position, uint Normal, uint Color, Vector2 Uv, Vector2 Uv2)
{
    private const float Steps = 511;
    private const uint Mask = 0x3FF;

    /// <summary>A direction of length 1 or 0, in ten signed bits an axis, x lowest.</summary>
    public static uint PackNormal(System.Numerics.Vector3 normal)
    {
        var steps = System.Numerics.Vector3.Clamp(normal, -System.Numerics.Vector3.One, System.Numerics.Vector3.One)
            * Steps;
        return ((uint)(int)MathF.Round(steps.X) & Mask) | (((uint)(int)MathF.Round(steps.Y) & Mask) << 10)
            | (((uint)(int)MathF.Round(steps.Z) & Mask) << 20);
    }
}
