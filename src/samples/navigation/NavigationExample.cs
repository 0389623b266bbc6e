namespace Zentoro.HarlTools;

/// <summary>A sample of reading the walkable ground.</summary>
public sealed class NavigationExample : Component
{
    /// <summary>A random place on the walkable ground.</summary>
    public static Vector3 GetRandomLocation()
    {
        var corners = Navigation.Triangulate();
        var first = 3 * Rng.Range(0, corners.Length / 3);
        var onSide = Vector3.Lerp(corners[first], corners[first + 1], Rng.Value);
        return Vector3.Lerp(onSide, corners[first + 2], Rng.Value);
    }
}
