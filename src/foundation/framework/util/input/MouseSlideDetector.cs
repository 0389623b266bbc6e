namespace Zentoro.Olvo;

/// <summary>Decides whether the pointer slid in a given direction between a start and a stop.</summary>
public sealed class MouseSlideDetector
{
    private Vector2 startPosition;
    private float expectedAngle;

    /// <summary>In degrees, to either side.</summary>
    public float AngleTolerance { get; set; } = 45;

    /// <summary>As a share of the way from the screen's centre to its edge, in the slide's direction.</summary>
    public float MinSlideLength { get; set; } = 0.1f;

    public bool Started { get; private set; }

    public void Start(Vector2 direction) =>
        (Started, startPosition, expectedAngle) = (true, Input.PointerPosition, AngleOf(direction));

    public bool Stop()
    {
        Started = false;
        var moved = Input.PointerPosition - startPosition;
        var shares = moved / (Screen.Size / 2);
        return MathF.Max(MathF.Abs(shares.X), MathF.Abs(shares.Y)) >= MinSlideLength
            && MathF.Abs(Maths.DeltaAngle(expectedAngle, AngleOf(moved))) < AngleTolerance;
    }

    private static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.RadiansToDegrees;
}
