namespace Zentoro.Engine;

/// <summary>Where particles are born and which way they set off, in their system's own space.</summary>
public sealed class Emitter
{
    private readonly Func<(Vector3 Position, Vector3 Direction)> spawn;

    private Emitter(Func<(Vector3, Vector3)> spawn) => this.spawn = spawn;

    /// <summary>From one point, in every direction.</summary>
    public static Emitter Point { get; } = Sphere(0);

    /// <summary>From inside a ball, outwards.</summary>
    public static Emitter Sphere(float radius) => Outwards(() => Scatter.AroundUp(180), (0, radius));

    /// <summary>From a level ring, outwards: dust round something that lands.</summary>
    public static Emitter Ring(float radius) =>
        Outwards(() => Quaternion.Euler(0, Scatter.Value * 360, 0) * Vector3.Forward, radius);

    /// <summary>In the XY plane, up to some degrees either side of up (180 is all round): for the interface.</summary>
    public static Emitter Fan(float degrees = 180, float radius = 0) =>
        Outwards(() => Quaternion.Euler(0, 0, Scatter.Signed * degrees) * Vector3.Up, radius);

    /// <summary>
    /// From a disc, up to some degrees off a direction, which is up unless given: smoke, fountains, jets.
    /// </summary>
    public static Emitter Cone(float degrees, float radius = 0, Vector3? direction = null)
    {
        var aim = Quaternion.FromTo(Vector3.Up, direction ?? Vector3.Up);
        return new(() =>
        {
            var onDisc = Quaternion.Euler(0, Scatter.Value * 360, 0) * (0, 0, radius * MathF.Sqrt(Scatter.Value));
            return (aim * onDisc, aim * Scatter.AroundUp(degrees));
        });
    }

    /// <summary>
    /// From anywhere in a box, in a direction, which is up unless given: rain, snow, sparkles over a plot.
    /// </summary>
    public static Emitter Box(Vector3 size, Vector3? direction = null, float degrees = 0)
    {
        var aim = Quaternion.FromTo(Vector3.Up, direction ?? Vector3.Up);
        return new(() =>
            (size / 2 * (Scatter.Signed, Scatter.Signed, Scatter.Signed), aim * Scatter.AroundUp(degrees)));
    }

    internal (Vector3 Position, Vector3 Direction) Spawn() => spawn();

    private static Emitter Outwards(Func<Vector3> pickDirection, FloatRange distance) => new(() =>
    {
        var direction = pickDirection();
        return (direction * distance.Pick(), direction);
    });
}
