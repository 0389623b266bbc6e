using static Zentoro.Content.FarmLayout;

namespace Zentoro.Content;

/// <summary>Tufts, flowers and pebbles, strewn wherever nothing else is and merged into chunks that cull.</summary>
public static class Undergrowth
{
    private const float ChunkSide = 7;
    private const float Spacing = 0.95f;

    /// <summary>The lighter twin keeps all but one of every so many tufts.</summary>
    private const int TuftsInLighterTwin = 3;

    private static readonly Patch[] Taken =
    [
        .. Fields.SelectMany(field => field.Blocks).Select(block => block.Grown(0.45f)),
        .. Pens.Select(pen => pen.Fence),
        Pond.Water.Grown(0.6f), Yard.Grown(0.3f), Ramp, Barn, Lawn.Grown(0.5f), FarmLayout.ChargingBay,
    ];

    public static Lazy<List<Mesh>> Chunks { get; } = new(() =>
    [
        .. Grounds.Grown(8).Cut(ChunkSide).AsParallel().AsOrdered().Select(Sow).Where(mesh => mesh.TriangleCount > 0),
    ]);

    public static void Build(Transform scenery)
    {
        foreach (var mesh in Chunks.Value)
            new SceneObject("Undergrowth", scenery).Add(new MeshRenderer { Mesh = mesh, CastsShadows = false });
    }

    /// <summary>
    /// With a lighter twin, for a computer without a graphics card, which leaves out every third tuft and has the
    /// lighter twins of the flowers: about half the triangles.
    /// </summary>
    private static Mesh Sow(Patch chunk, int seed)
    {
        var (dice, growth, lighter, tufts) = (new Dice(seed), new Model(), new Model { IsLighterTwin = true }, 0);
        foreach (var cell in chunk.Cut(Spacing))
        {
            var point = cell.Center.XZ + dice.Within(Spacing / 2);
            if (Choose(point, dice) is { } plant)
            {
                var at = new Vector3(point.X, SceneryHeightAt(point) - 0.03f, point.Y);
                var (turn, scale) = (new Vector3(0, dice.Between(-35, 35), 0), dice.Between(0.75f, 1.25f));
                growth.Add(plant, at, turn, scale);
                if (plant != Greenery.Tuft || ++tufts % TuftsInLighterTwin != 0)
                    lighter.Add(plant.Lighter ?? plant, at, turn, scale);
            }
        }

        return growth.WithLighter(lighter).Mesh;
    }

    private static Model? Choose(Vector2 point, Dice dice)
    {
        if (Taken.Any(patch => patch.DistanceTo(point) < 0.15f) || MathF.Abs(Plateau.DistanceTo(point)) < 0.4f
            || Vector2.Distance(point, UpgradeStation.Position.XZ) < UpgradeStationRadius)
            return null;

        var (roll, toLane) = (dice.Between(0, 1), Lanes.Min(lane => lane.DistanceTo(point)));
        if (toLane < 0.15f)
            return toLane > -0.5f && roll < 0.1f ? Farmyard.Pebble : null;

        // Flowers keep company with their own kind, and like the verges.
        var bloom = Dice.Noise(point / 3) > 0.66f || toLane < 0.7f ? 0.42f : 0.03f;
        var kind = (int)(Dice.Noise(point / 4 + Vector2.One * 50) * 8) % Greenery.Flowers.Count;
        return roll < bloom ? Greenery.Flowers[kind]
            : roll < bloom + 0.36f ? Greenery.Tuft
            : roll > 0.994f ? Greenery.Toadstool
            : roll > 0.98f ? Farmyard.Pebble
            : null;
    }
}
