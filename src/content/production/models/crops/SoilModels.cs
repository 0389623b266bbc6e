namespace Zentoro.Content;

/// <summary>The ground of one crop square, before and after the plough.</summary>
public static class SoilModels
{
    public const int PuddleCount = 3;

    /// <summary>The height of the ridges, which crops grow out of.</summary>
    internal const float Top = 0.13f;

    private const float Side = 1.62f;
    private const float RidgeSpacing = 0.52f;

    private static readonly Color DryWeed = Color.Hex(0xA88A42);

    private static readonly Vector2[] Clods =
        [(-0.45f, -0.5f), (0.3f, -0.44f), (-0.1f, 0.07f), (0.55f, -0.04f), (-0.55f, 0.56f), (0.2f, 0.46f)];

    /// <summary>Hard, pale earth with cracks, stones and dry weeds, which no one could take for seedlings.</summary>
    public static Model Closed => field ??= new Model(0.6f)
        .Box("earth", (Side, 0.12f, Side), Color.Hex(0xD6B074), (0, 0.01f, 0), round: 0.05f)
        .Each([(0.3f, 0.35f, 20), (0.12f, 0.22f, 85), (-0.35f, -0.4f, 130), (-0.16f, -0.42f, 50)], (earth, crack) =>
            earth.Stamp(
            "crack", [(0, -0.2f), (0.025f, 0), (0, 0.2f), (-0.025f, 0)], Palette.Soil, (crack.Item1, 0, crack.Item2),
            Vector3.Up, crack.Item3))
        .Each([(-0.45f, 0.06f, 0.4f), (0.45f, 0.06f, -0.35f)], (Model earth, Vector3 at) => earth
            .Ring(4, tuft => tuft.Lathe(
                "weed", [(0.06f, 0), (0, 0.28f)], DryWeed, turn: (30, 0, 0), sides: 3), at))
        .Dome("stone", (0.24f, 0.11f, 0.18f), Palette.Stone, (0.5f, 0.06f, 0.52f), sides: 6)
        .Dome("stone", (0.14f, 0.08f), Palette.Stone, (-0.52f, 0.06f, -0.12f), sides: 5);

    /// <summary>
    /// Ridges along x in the child "soil", and "puddle0" to "puddle2", of which one is filled. Its lighter twin's
    /// ridges and clods have fewer sides, and it has half the clods.
    /// </summary>
    public static Model Ploughed => field ??= Plough(new Model()).WithLighter(Plough(new Model { IsLighterTwin = true }));

    private static Model Plough(Model tile) => tile
        .Part("soil", new Material(FarmShaders.Soil, "Soil"), soil => soil
            .Box("bed", (Side, 0.08f, Side), Palette.Soil.Darker(0.3f), (0, 0.01f, 0), round: 0)
            .Repeat(3, (bed, i) => bed.Lathe(
                "ridge", [(0, -0.81f), (0.26f, -0.74f), (0.26f, 0.74f), (0, 0.81f)], Ridge,
                (0, 0.02f, RidgeSpacing * (i - 1)), (0, 0, 90), sides: bed.Sides(8), scale: (0.5f, 1, 1)))
            .Each(soil.FullOr(Clods, [Clods[0], Clods[3], Clods[5]]), (Model bed, Vector2 at) => bed.Cone(
                "clod", (0.17f, 0.08f, 0.13f), Palette.Soil.Darker(0.12f), (at.X, Top + 0.03f, at.Y),
                (0, 200 * at.X, 0), sides: 4)))
        .Repeat(PuddleCount, (tile, i) => tile.Part($"puddle{i}", PuddleMaterial, puddles => puddles
            .Each([-1, 1], (furrows, side) => furrows.Lathe(
                "water", [(0.5f, 0), (0, 0.01f)], Palette.Water.WithAlpha(0.85f),
                (0.25f * side * (i - 0.8f), 0.12f, side * RidgeSpacing / 2), sides: furrows.Sides(8),
                scale: (0.9f - 0.15f * i, 1, 0.34f)))));

    /// <summary>Dry on the crest and damp in the furrows. A ridge is turned, so its x is up.</summary>
    private static Coat Ridge =>
        new(static place => Color.Lerp(Palette.WetSoil, Palette.Soil.Lighter(0.14f), place.X * place.X));

    private static Material PuddleMaterial => field ??= new(FarmShaders.Puddle, "Puddle");
}
