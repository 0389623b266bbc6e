namespace Zentoro.HarlTools;

/// <summary>Paths as plain rows of points.</summary>
public static class NavMeshExtension
{
    /// <summary>The start, bends and end of a path; it may stop short of the target, or be empty.</summary>
    /// <remarks>All ground is of one kind, so there is no mask of areas to choose among.</remarks>
    public static Vector3[] GetCorners(Vector3 currentPostion, Vector3 targetPosition)
    {
        var path = new NavPath();
        Navigation.CalculatePath(currentPostion, targetPosition, path);
        return [.. path.Corners];
    }

    public static Vector3[] GetCorners(this Transform transform, Vector3 targetPosition) =>
        GetCorners(transform.Position, targetPosition);

    /// <summary>Points at whole spacings after each corner. The corners themselves are left out.</summary>
    public static Vector3[] GetAveragePath(IReadOnlyList<Vector3> corners, float tileSpacing)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(tileSpacing);
        var points = new List<Vector3>();
        for (var i = 1; i < corners.Count; i++)
        {
            var leg = corners[i] - corners[i - 1];
            var (step, steps) = (leg.Normalized * tileSpacing, leg.Length / tileSpacing);
            for (var k = 1; k < steps; k++)
                points.Add(corners[i - 1] + step * k);
        }

        return [.. points];
    }
}
