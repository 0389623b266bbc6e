namespace Zentoro.Engine;

/// <summary>The one random generator of the game's logic. With a seed handed in, a run repeats exactly.</summary>
public static class Rng
{
    static Rng() => World.OnReset(() => Seed(0));

    public static Random Shared { get; private set; } = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Shared.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (height, angle) = (Range(-1f, 1f), Range(0f, 360f));
            var radius = MathF.Sqrt(1f - height * height);
            return new(radius * Maths.CosDegrees(angle), height, radius * Maths.SinDegrees(angle));
        }
    }

    public static void Seed(int seed) => Shared = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max >= min ? Shared.Next(min, max) : Shared.Next(max + 1, min + 1);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
