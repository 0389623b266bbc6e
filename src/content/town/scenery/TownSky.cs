using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>
/// The town's light and haze, and the hills and clouds that keep their distance wherever the camera goes.
/// </summary>
public static class TownSky
{
    /// <summary>How far away the hills stand. They hide all that is further, so the camera need not draw it.</summary>
    public const float Radius = 125;

    private const int HillSteps = 96;

    private static readonly Material Painted = new(Shaders.Unlit, "Skyline");

    private static Model Hills => field ??= new Model().Finish(Painted)
        .Add(Ridge(Radius + 6, 22, 7, Color.Hex(0xB5E3D6), Color.Hex(0x93D2C4)))
        .Add(Ridge(Radius, 12, 11, Color.Hex(0xAEDFAE), Color.Hex(0x8FD387)));

    private static Model Clouds => field ??= new Model().Finish(Painted)
        .Repeat(11, (sky, i) => sky.Group(default, turn: (0, i * 360 / 11f + i % 3 * 7, 0), build: side => side
            .Add(Cloud, (0, 30 + i * 7 % 4 * 9, Radius), (0, 180, 0), 4 + i % 3 * 1.2f)));

    private static Model Cloud => new Model().Each<Vector3>(
        [(-1.9f, 0, 1.5f), (1.9f, 0, 1.6f), (0, 0, 1.7f), (-0.7f, 0.45f, 2.3f), (0.75f, 0.3f, 2)],
        (cloud, puff) => cloud.Face(
            Outlines.Ellipse(puff.Z * 1.25f, puff.Z, 14), Coat.Gradient(Color.Hex(0xE8F5FF), Color.White),
            (puff.X, puff.Y, puff.Z * 0.1f)));

    public static void Build(TownStage stage)
    {
        var air = Atmosphere.Current;
        (air.Fog, air.FogStart, air.FogEnd, air.FogColor) = (true, 35, 230, Color.Hex(0xD6F1FF));
        (air.SunDirection, air.ShadowDistance) = ((-0.36f, -0.8f, 0.48f), 50);
        air.ShadeColor = new(0.8f, 0.83f, 0.95f);
        air.BounceColor = new(0.86f, 0.79f, 0.78f);

        var camera = stage.Camera.Transform;
        var skyline = new Site(camera.Position + Vector3.Down * (DriveHeight + Eyes.Position.Y))
            .Create("Skyline", stage.Town);
        skyline.Add(new MapInCar { car = camera });
        Hills.Instantiate(skyline.Transform, "Hills");
        Clouds.Instantiate(skyline.Transform, "Clouds").Add(new IdleMotion { Spin = (0, 0.4f, 0) });
    }

    /// <summary>
    /// A ring of rolling hills, seen from inside. Its foot reaches underground, for a camera that is high up.
    /// </summary>
    private static Mesh Ridge(float radius, float height, int hills, Color foot, Color top)
    {
        var ridge = new Mesh();
        for (var i = 0; i <= HillSteps; i++)
        {
            var share = (float)i / HillSteps;
            var rise =
                height * (0.68f + 0.22f * Motion.Wave(share, hills) + 0.14f * Motion.Wave(share, 3, hills * 0.3f));
            var place = Quaternion.Euler(0, 360 * share, 0) * Vector3.Forward * radius;
            ridge.Positions.AddRange(place.WithY(-12), place.WithY(rise));
            ridge.Normals.AddRange(Vector3.Up, Vector3.Up);
            ridge.Colors.AddRange(Color.Lerp(foot, Color.White, 0.3f), top);
            if (i > 0)
                ridge.Indices.AddRange(2 * i - 2, 2 * i - 1, 2 * i + 1, 2 * i - 2, 2 * i + 1, 2 * i);
        }

        return ridge;
    }
}
