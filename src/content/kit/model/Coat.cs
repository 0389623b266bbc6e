namespace Zentoro.Content;

/// <summary>The paint on one shape: a plain colour, or one that varies over it.</summary>
/// <param name="ColorAt">The colour at a place in the unturned shape, which spans -1 to 1 on each axis.</param>
public readonly record struct Coat(Func<Vector3, Color> ColorAt)
{
    /// <summary>From the bottom of a shape to its top, or from the start of a tube to its end.</summary>
    public static Coat Gradient(Color bottom, Color top) => Gradient(bottom, top, Vector3.Up);

    public static Coat Gradient(Color from, Color to, Vector3 along) =>
        new(place => Color.Lerp(from, to, (Vector3.Dot(place, along) + 1) / 2));

    public static implicit operator Coat(Color color) => new(_ => color);
}
