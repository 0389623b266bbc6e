using System.Runtime.InteropServices;

namespace Zentoro.Desktop;

/// <summary>A vertex as the shaders take it, already in world space.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv, Vector2 Uv2);
