namespace Zentoro.Sounds;

/// <summary>A value that changes over the length of a sound. A plain number is a curve that stays level.</summary>
internal sealed class Curve(Func<double, double> valueAt)
{
    /// <summary>The value at <paramref name="progress"/>: 0 is the start of the sound and 1 its end.</summary>
    public double At(double progress) => valueAt(progress);

    public static implicit operator Curve(double level) => new(_ => level);

    /// <summary>Passes through <paramref name="points"/> at even intervals.</summary>
    public static Curve Glide(params double[] points) => new(progress =>
    {
        double position = progress * (points.Length - 1);
        int index = Math.Min((int)position, points.Length - 2);
        return double.Lerp(points[index], points[index + 1], position - index);
    });

    /// <summary>Swings by the share <paramref name="depth"/>, <paramref name="times"/> times in all.</summary>
    public Curve Wobble(double times, double depth) =>
        new(progress => At(progress) * (1 + depth * Math.Sin(Math.Tau * times * progress)));
}
