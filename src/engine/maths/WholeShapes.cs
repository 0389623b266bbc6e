namespace Zentoro.Engine;

// The counterparts in whole numbers of the vectors, the rectangle and the box, for cells and pixels.

public readonly record struct Vector2Int(int X, int Y);

public readonly record struct Vector3Int(int X, int Y, int Z);

public readonly record struct RectInt(int X, int Y, int Width, int Height);

/// <summary>A box given by its lowest corner.</summary>
public readonly record struct BoundsInt(Vector3Int Position, Vector3Int Size);
