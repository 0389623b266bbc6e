namespace Zentoro.Engine;

/// <summary>
/// The effects' own chance, so that adding a sparkle never changes what <see cref="Rng"/> deals the game.
/// </summary>
internal static class Scatter
{
    private static Random random = new(0);

    static Scatter() => World.OnReset(() => random = new(0));

    public static float Value => random.NextSingle();

    /// <summary>From -1 to 1.</summary>
    public static float Signed => Value * 2 - 1;

    public static T Pick<T>(T[] items) => items[random.Next(items.Length)];

    /// <summary>A direction at most some degrees away from straight up.</summary>
    public static Vector3 AroundUp(float degrees)
    {
        var height = Maths.Lerp(Maths.CosDegrees(degrees), 1, Value);
        var (width, bearing) = (MathF.Sqrt(1 - height * height), Value * 360);
        return (width * Maths.CosDegrees(bearing), height, width * Maths.SinDegrees(bearing));
    }
}
