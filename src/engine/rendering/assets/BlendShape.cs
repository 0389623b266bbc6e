namespace Zentoro.Engine;

/// <summary>Another pose of a mesh: how far each vertex, and optionally its normal, has moved at weight 100.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets, Vector3[]? NormalOffsets = null)
{
    public const float FullWeight = 100;
}
