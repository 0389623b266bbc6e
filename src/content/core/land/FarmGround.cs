using static Zentoro.Content.FarmLayout;

namespace Zentoro.Content;

/// <summary>
/// The ground as it is seen: grass to beyond every shot, and the paths, floors and pond bed laid on it.
/// </summary>
public static class FarmGround
{
    // Each coat lies just over the last, and all just under what stands on the ground.
    private const float FarLevel = -0.05f;
    private const float GrassLevel = -0.04f;
    private const float VergeLevel = -0.032f;
    private const float EdgeLevel = -0.024f;
    private const float FloorLevel = -0.014f;
    private const float DetailLevel = -0.005f;

    private const float ChunkSide = 12;
    private const float GrassCell = 1.5f;
    private const float Horizon = 260;

    /// <summary>The part of the country that is seen from close by.</summary>
    private static readonly Patch Near = Grounds.Grown(19);

    private static readonly Color Meadow = Color.Lerp(Palette.Grass, Palette.GrassDark, 0.35f);
    private static readonly Color[] PenFloors =
        [.. new uint[] { 0xE2BF7E, 0xB2E070, 0xD8BC80, 0xA6DB6E }.Select(Color.Hex)];

    public static Lazy<List<Mesh>> Pieces { get; } = new(() =>
    [
        .. new[]
        {
            // Topmost first, so that the depth test spares the painting of what they cover.
            [Paving(), MownLawn()], Fields.SelectMany(crops => crops.Blocks).Select(Bed), Lanes.Select(Path),
            Pens.Select(PenFloor), [PondBed()], Turf(Plateau), Turf(Near), Country(),
        }.SelectMany(pieces => pieces).Select(static piece => Finished(piece.Mesh)),
    ]);

    /// <summary>Without the room that its lists kept for growing: the farm's ground kept half a megabyte of it.</summary>
    private static Mesh Finished(Mesh mesh)
    {
        mesh.TrimExcess();
        mesh.Lighter?.TrimExcess();
        return mesh;
    }

    /// <summary>Lays the ground, and gives its material for the weather to work on.</summary>
    public static Material Build(Transform parent)
    {
        var (ground, material) = (new SceneObject("Ground", parent), new Material(Shaders.Lit, "Ground"));
        foreach (var mesh in Pieces.Value)
        {
            new SceneObject(mesh.Name, ground.Transform)
                .Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadows = false });
        }

        return material;
    }

    public static Color GrassAt(Vector3 point)
    {
        var tone = 0.6f * Dice.Noise(point.XZ / 7) + 0.4f * Dice.Noise(point.XZ / 2.6f);
        var grass = Color.LerpUnclamped(Palette.GrassDark, Palette.Grass, Maths.Clamp(tone * 2.2f - 0.4f, 0, 1.35f));
        return Color.Lerp(Meadow, grass, -Near.DistanceTo(point.XZ) / 6);
    }

    private static Color SandAt(Vector3 point) => Palette.Path.Darker(0.07f * Dice.Noise(point.XZ / 2));

    private static IEnumerable<GroundMesh> Turf(Patch ground) => ground.Cut(ChunkSide).Select(Grass);

    /// <summary>
    /// Grass in cells, with a lighter twin that joins every four whole cells that lie together in one: without a
    /// graphics card the farm's ground was 43 % of the triangles in sight, each worked out and sorted into tiles by the
    /// processor.
    /// </summary>
    private static GroundMesh Grass(Patch chunk)
    {
        var (cells, (columns, rows)) = (chunk.Cut(GrassCell).ToArray(), chunk.PiecesOf(GrassCell));
        var (turf, lighter) = (new GroundMesh(), new GroundMesh());
        foreach (var cell in cells.Where(Grows))
            turf.Tile(cell, GrassLevel, GrassAt);

        for (var row = 0; row < rows; row += 2)
        {
            for (var column = 0; column < columns; column += 2)
            {
                Patch?[] four = [At(column, row), At(column + 1, row), At(column, row + 1), At(column + 1, row + 1)];
                if (four.All(cell => cell is not null))
                {
                    var (first, last) = (four[0]!.Value, four[3]!.Value);
                    lighter.Tile(Patch.Between(first.Rect.Min, last.Rect.Max, first.Center.Y), GrassLevel, GrassAt);
                }
                else
                {
                    foreach (var cell in four.OfType<Patch>())
                        lighter.Tile(cell, GrassLevel, GrassAt);
                }
            }
        }

        turf.Mesh.Lighter = lighter.Mesh;
        return turf;

        Patch? At(int column, int row) => column < columns && row < rows && Grows(cells[row * columns + column])
            ? cells[row * columns + column]
            : null;
    }

    private static bool Grows(Patch cell) => !cell.Rect.Overlaps(Pond.Water.Grown(0.5f).Rect);

    /// <summary>The neighbours' meadows and fields, seen only from the air.</summary>
    private static IEnumerable<GroundMesh> Country()
    {
        var (min, max) = (Near.Grown(-0.5f).Rect.Min, Near.Grown(-0.5f).Rect.Max);
        Patch[] sides =
        [
            Patch.Between((-Horizon, -Horizon), (Horizon, min.Y)), Patch.Between((-Horizon, max.Y), (Horizon, Horizon)),
            Patch.Between((-Horizon, min.Y), (min.X, max.Y)), Patch.Between((max.X, min.Y), (Horizon, max.Y)),
        ];
        foreach (var side in sides)
            yield return new GroundMesh().Tile(side, FarLevel, _ => Meadow);

        var dice = new Dice(3);
        Color[] crops = [Palette.Straw, Palette.Grass.Lighter(0.25f), Palette.GrassDark, Palette.Soil.Lighter(0.3f)];
        foreach (var plot in Grounds.Grown(56).Cut(20).Where(plot => Grounds.DistanceTo(plot.Center.XZ) > 20))
        {
            var (color, rows) = (dice.Pick(crops), plot.Grown(-2.2f));
            var mesh = Floor(plot.Grown(-1.4f), 2, _ => color);
            for (var x = -0.9f; x < 1; x += 0.3f)
                mesh.Tile(new(rows[x, 0], (0.8f, rows.Size.Y)), DetailLevel, _ => color.Darker(0.12f));

            if (Lanes.All(lane => lane.DistanceTo(plot.Center.XZ) > 9))
                yield return mesh;
        }
    }

    /// <summary>
    /// A worn patch whose edge fades into the grass. Those that overlap merge without a seam. Its lighter twin goes round
    /// with a third of the points and fades in one band: the floors' edges were most of the farm's ground in sight.
    /// </summary>
    private static GroundMesh Floor(Patch patch, float radius, Func<Vector3, Color> paint)
    {
        const float wobble = 0.2f;
        Vector3[] Ring(float distance, float level, bool lighter = false) =>
            GroundMesh.Outline(patch, radius, distance, level, wobble, lighter);
        Color Trodden(Vector3 point) => Color.Lerp(paint(point), GrassAt(point), 0.15f).Darker(0.1f);
        Color Verge(Vector3 point) => GrassAt(point).Darker(0.04f);

        var lighter = new GroundMesh()
            .Band(Ring(0.09f, VergeLevel, lighter: true), Verge, Ring(-0.25f, FloorLevel, lighter: true), paint)
            .Fill(patch, Ring(-0.25f, FloorLevel, lighter: true), paint);
        return new GroundMesh { Twin = lighter }
            .Band(Ring(0.09f, VergeLevel), Verge, Ring(0, EdgeLevel), Trodden)
            .Band(Ring(0, EdgeLevel), Trodden, Ring(-0.25f, FloorLevel), paint)
            .Fill(patch, Ring(-0.25f, FloorLevel), paint);
    }

    private static GroundMesh Path(Lane lane) => Floor(lane.Ground, lane.Width / 2, SandAt);

    private static GroundMesh Bed(Patch block) => Floor(block.Grown(0.35f), 0.6f, _ => Palette.Soil.Lighter(0.38f));

    private static GroundMesh PenFloor(PenLayout pen, int index) =>
        Floor(pen.Fence.Grown(-0.2f), 1.2f, point => PenFloors[index].Darker(0.1f * Dice.Noise(point.XZ / 2)));

    private static GroundMesh Paving()
    {
        var (dice, paving) = (new Dice(5), Floor(Yard.Grown(0.2f), 1, SandAt));
        foreach (var slab in Yard.Grown(-0.3f).Cut(1.3f))
        {
            var color = Color.Lerp(Color.Hex(0xF8E9CB), Color.Hex(0xF2CFAA), dice.Between(-0.3f, 1));
            paving.Tile(slab.Grown(-0.05f), DetailLevel, _ => color);
        }

        return paving;
    }

    private static GroundMesh MownLawn()
    {
        var lawn = Floor(Lawn.Grown(0.6f), 0.8f, _ => Color.Hex(0xA2DD62));
        foreach (var square in Lawn.Cut(2 * LawnCell))
        {
            var steps = (square.Rect.Min - Lawn.Rect.Min) / square.Size;
            if (Maths.RoundToInt(steps.X + steps.Y) % 2 == 0)
                lawn.Tile(square, DetailLevel, _ => Color.Hex(0xB1E674));
        }

        return lawn;
    }

    private static GroundMesh PondBed()
    {
        var deep = Color.Hex(0x3FB0E4);
        (float Distance, float Level, Func<Vector3, Color> Paint)[] slope =
        [
            (4.3f, GrassLevel + 0.004f, GrassAt), (0.85f, VergeLevel, GrassAt), (0.65f, FloorLevel, SandAt),
            (0.15f, -0.06f, SandAt), (-0.1f, -0.24f, _ => Palette.Path.Darker(0.2f)),
            (-0.4f, -0.6f, _ => Color.Hex(0x8FE3E0)), (-1.2f, -1.1f, _ => deep),
        ];
        var basin = new Patch(Pond.Center, Pond.Water.Size);
        var bed = Slope(lighter: false);
        bed.Twin = Slope(lighter: true);
        return bed;

        GroundMesh Slope(bool lighter)
        {
            var rings = Array.ConvertAll(slope, step =>
                GroundMesh.Outline(basin, PondLayout.CornerRadius, step.Distance, step.Level, 0.2f, lighter));
            var slopes = new GroundMesh();
            for (var i = 1; i < slope.Length; i++)
                slopes.Band(rings[i - 1], slope[i - 1].Paint, rings[i], slope[i].Paint);

            return slopes.Fill(basin, rings[^1], _ => deep);
        }
    }
}
