/*
 * Builds the terrace wall, ramp, jetty and pond water under the transform given to Build, sized
 * from FarmLayout. The wall, ramp and jetty models are shaped round their own origin on first use,
 * cached, then instantiated in place, whereas the cached water mesh already holds farm
 * coordinates. FarmFloor makes the drivable ground separately from the same layout, so a size
 * changed there moves both.
 */
using static Zentoro.Content.FarmLayout;

namespace Zentoro.Content;

/// <summary>The terrace's wall and ramp, and the pond's water and jetty.</summary>
public static class Earthworks
{
    public const string WaterName = "PondWater";

    private const float WallRun = 6;

    private static readonly Material Water = new Material(Shaders.Water, "Pond").SetFloat("_RippleScale", 0.8f);
    private static readonly Color[] Stones = [Color.Hex(0xE2D3BC), Color.Hex(0xD2C4B2), Color.Hex(0xEBDCC0)];

    /// <summary>A run of dry-stone wall under a lip of turf, facing +z.</summary>
    private static Model Wall => field ??= new Model(0.5f)
        .Box(
            "earth", (WallRun, TerraceHeight - 0.1f, 0.2f), Palette.Soil, (0, TerraceHeight / 2 - 0.05f, -0.1f),
            round: 0)
        .Repeat(3, (wall, row) => wall.Repeat(5 + row % 2, (_, i) =>
        {
            // Courses hold 5, 6 and 5 stones, 1.2 or 1 long, so joints never line up from one
            // course to the next.
            var length = WallRun / (5 + row % 2);
            // Stepping the colour by 2 modulo 3 keeps neighbours in a course different: row 0 runs
            // 0, 2, 1, 0, 2.
            wall.Box(
                "stone", (length - 0.03f, 0.5f, 0.4f), Stones[(i * 2 + row) % 3],
                ((i + 0.5f) * length - WallRun / 2, 0.24f + row * 0.5f, 0.06f - row * 0.05f), round: 0.14f);
        }))
        .Repeat(6, (wall, i) => wall.Ellipsoid(
            "turf", (1.35f, 0.42f, 0.7f), Coat.Gradient(Palette.GrassDark, Palette.Grass),
            (i - 2.5f, TerraceHeight - 0.12f, 0), sides: 8));

    /// <summary>
    /// The planks' pitch of 15 degrees and spacing of 0.182 are fixed numbers that suit a rise of
    /// 1.65 over 6 (about 15.4 degrees); they don't follow a change to the ramp's size or height.
    /// </summary>
    private static Model Slope => field ??= new Model(0.6f)
        .Extrusion(
            "bank", [(-Ramp.Size.Y / 2, -0.02f), (Ramp.Size.Y / 2, -0.02f), (Ramp.Size.Y / 2, TerraceHeight - 0.02f)],
            Ramp.Size.X - 0.1f, Palette.Soil, turn: (0, 90, 0))
        .Repeat(11, (slope, i) => slope.Box(
            "plank", (Ramp.Size.X + 0.1f * (i % 2), 0.05f, 0.52f), Palette.Wood.Lighter(i % 3 * 0.1f),
            OnRamp(0, (i - 5) * 0.182f), (15, 0, 0), round: 0))
        .Mirror(side => side
            .Capsule(
                "rail", OnRamp(1, 0.9f) + Vector3.Up * 0.6f, OnRamp(1, -1) + Vector3.Up * 0.6f, 0.14f, Palette.Wood)
            .Repeat(4, (_, i) => side.Capsule(
                "post", OnRamp(1, 0.9f - i * 0.63f) * (1, 0, 1), OnRamp(1, 0.9f - i * 0.63f) + Vector3.Up * 0.7f, 0.24f,
                Palette.WoodDark)));

    private static Model Jetty => field ??= new Model(0.6f)
        .Each(new Patch(default, Pond.Jetty.Size).Rows(0.38f).Index(), (jetty, plank) => jetty.Box(
            "plank", (plank.Item.Size.X, 0.12f, plank.Item.Size.Y - 0.04f),
            Palette.Wood.Lighter(plank.Index % 2 * 0.15f),
            plank.Item.Center + Vector3.Down * 0.04f))
        .Mirror(side => side.Each([-0.1f, 0.92f], (_, along) => side.Cylinder(
            "pile", (0.24f, 1.4f), Palette.WoodDark, new Patch((0, -0.4f, 0), Pond.Jetty.Size)[1, along])));

    private static Vector3[] Waterline => GroundMesh.Outline(Pond.Water, PondLayout.CornerRadius, 0.3f, 0);

    private static Mesh Surface =>
        field ??= new GroundMesh().Fill(Pond.Water, Waterline, _ => Palette.Water.WithAlpha(0.3f)).Mesh;

    public static void Build(Transform scenery)
    {
        // The wall runs on behind the ramp, whose top hides it.
        AddWall(scenery, Plateau[-1, 1], Plateau[1, 1], yaw: 0);
        AddWall(scenery, Plateau[1, 1], Plateau[1, -1], yaw: 90);
        AddWall(scenery, Plateau[-1, 1], Plateau[-1, -1], yaw: -90);
        Slope.Instantiate(scenery, "Ramp", Ramp.Center);
        Jetty.Instantiate(scenery, "Jetty", Pond.Jetty.Center);
        // Left unplaced because the mesh is built from the pond's own position; moving it would
        // shift the water twice.
        new SceneObject(WaterName, scenery).Add(new MeshRenderer { Mesh = Surface, SharedMaterial = Water });
    }

    /// <summary>
    /// Both arguments run from -1 to 1. Height falls linearly towards +z: along -1 gives 1.65, 0
    /// gives 0.825 and 1 gives 0.
    /// </summary>
    private static Vector3 OnRamp(float across, float along) =>
        new Patch(default, Ramp.Size)[across, along] + Vector3.Up * (TerraceHeight * (1 - along) / 2);

    private static void AddWall(Transform scenery, Vector3 from, Vector3 to, float yaw)
    {
        var length = Vector3.Distance(from, to);
        // Rounds to whole runs and stretches each to fit: the sides, 41.7 long, get 7 runs scaled
        // to about 0.99.
        var runs = Maths.RoundToInt(length / WallRun);
        for (var i = 0; i < runs; i++)
        {
            // The plateau's points lie at terrace height, but the wall model rises from the
            // ground.
            var middle = Vector3.Lerp(from, to, (i + 0.5f) / runs) with { Y = 0 };
            var run = Wall.Instantiate(scenery, "Wall", middle, (0, yaw, 0));
            run.Transform.LocalScale = (length / runs / WallRun, 1, 1);
        }
    }
}
