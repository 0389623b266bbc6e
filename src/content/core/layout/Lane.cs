namespace Zentoro.Content;

/// <summary>A level piece of sandy path between two points (x, z), along one of the axes.</summary>
public readonly record struct Lane(Vector2 From, Vector2 To, float Width = 2.6f)
{
    /// <summary>The bounds of the path, with its round ends.</summary>
    public Patch Ground =>
        Patch.Between(Vector2.Min(From, To), Vector2.Max(From, To), FarmLayout.HeightAt(To)).Grown(Width / 2);

    /// <summary>How far a point lies outside the path; negative on it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var along = To - From;
        var share = Maths.Clamp(Vector2.Dot(point - From, along) / Vector2.Dot(along, along), 0, 1);
        return Vector2.Distance(point, From + along * share) - Width / 2;
    }

    /// <summary>Evenly spaced places on its middle, facing along it, about so far apart.</summary>
    public IEnumerable<Site> Sites(float spacing)
    {
        var (from, along) = (From, To - From);
        var (count, yaw) =
            (Maths.RoundToInt(along.Length / spacing), MathF.Atan2(along.X, along.Y) * Maths.RadiansToDegrees);
        return Enumerable.Range(0, count).Select(i => from + along * ((i + 0.5f) / count))
            .Select(point => new Site((point.X, 0, point.Y), yaw));
    }
}
