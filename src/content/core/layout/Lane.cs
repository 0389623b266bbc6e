namespace Zentoro.Content;

/// <summary>A straight piece of sandy path between two points (x, z).</summary>
public readonly record struct Lane(Vector2 From, Vector2 To, float Width = 2.6f)
{
    /// <summary>How far a point lies outside the path; negative on it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var along = To - From;
        var share = Maths.Clamp(Vector2.Dot(point - From, along) / Vector2.Dot(along, along), 0, 1);
        return Vector2.Distance(point, From + along * share) - Width / 2;
    }
}
