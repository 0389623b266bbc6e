namespace Zentoro.Content;

/// <summary>Chance for scenery, which must fall the same way on every visit and leave the game's luck alone.</summary>
public sealed class Dice(int seed)
{
    // The one generator of the scenery. Each caller writes its seed as a constant, or counts it, as the undergrowth
    // counts its patches, so that the seed is the same on every run.
#pragma warning disable ZE0003
    private readonly Random random = new(seed);
#pragma warning restore ZE0003

    public float Between(float min, float max) => Maths.Lerp(min, max, random.NextSingle());

    /// <summary>An offset of at most this much along each axis.</summary>
    public Vector2 Within(float reach) => (Between(-reach, reach), Between(-reach, reach));

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Smooth noise from 0 to 1, with about one swell to a unit.</summary>
    public static float Noise(Vector2 at)
    {
        var (x, y) = (Maths.FloorToInt(at.X), Maths.FloorToInt(at.Y));
        return Maths.SmoothStep(Row(y), Row(y + 1), at.Y - y);

        float Row(int row) => Maths.SmoothStep(Hash(x, row), Hash(x + 1, row), at.X - x);
    }

    private static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits >> 16) / (float)ushort.MaxValue;
    }
}
