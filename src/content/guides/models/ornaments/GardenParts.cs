/*
 * Holds the mesh detail, colours and small models that the ornaments and fences have in common.
 * Pot, Diamond and Bird each start a new model, to be built upon or added to another, while Bush
 * and Jets extend the model they are called on and return it for chaining. Callers place things by
 * the heights used here, such as the pot's earth or the gem's point at the origin, so a change of
 * shape here shifts the fit in several ornaments.
 */
namespace Zentoro.Content;

/// <summary>Pieces that ornaments share.</summary>
internal static class GardenParts
{
    /// <summary>
    /// Passed to the Model constructor by most of the ornaments; Diamond is built without it.
    /// </summary>
    public const float Detail = 0.7f;

    public static readonly Color Terracotta = Color.Hex(0xE98552);
    public static readonly Color Marble = Color.Hex(0xF2EDF7);
    /// <summary>
    /// Callers pick by position: Tulips reads entries 0 to 2, Hedge 1 to 3, Signpost and
    /// SwanTopiary 2 to 4. Keep at least five, and expect a new order to recolour them.
    /// </summary>
    public static readonly Color[] Petals = [Fruits.Red, Palette.SunYellow, Palette.Pink, Palette.Lilac, Palette.White];

    /// <summary>A flower pot whose earth is 0.42 high.</summary>
    public static Model Pot(Color color) => new Model(Detail)
        .Lathe("pot", [(0.24f, 0), (0.33f, 0.32f)], color)
        .Cylinder("lip", (0.74f, 0.14f), color.Lighter(0.15f), (0, 0.36f, 0))
        .Spot("earth", 0.58f, Palette.WetSoil, default, Vector3.Up);

    /// <summary>A cut gem that stands on its point.</summary>
    public static Model Diamond(Color color) => new Model()
        .Lathe("gem", [(0, 0), (0.5f, 0.55f), (0.3f, 0.82f), (0, 0.82f)], color, sides: 6)
        .Band("crown", 0.55f, 0.9f, color.Lighter(0.45f))
        .Ring(6, gem => gem.Stamp(
            "facet", [(-0.12f, 0.55f), (0, 0.1f), (0.12f, 0.55f), (0, 0.8f)], color.Lighter(0.8f), default,
            (0.5f, 0, 0.866f)));

    /// <summary>
    /// The position is the bush's centre, so half its height hangs below. In PottedRoses a bush
    /// 0.66 high at 0.72 reaches down to 0.39, which sinks its foot into the pot's earth at 0.42.
    /// </summary>
    public static Model Bush(this Model garden, Extent size, Vector3 at) =>
        garden.Ellipsoid("bush", size, Foliage.Deep, at);

    /// <summary>A bluebird that stands on the origin.</summary>
    public static Model Bird() => new Model(Detail)
        .Ellipsoid("tail", (0.12f, 0.05f, 0.22f), Palette.Navy, (0, 0.2f, -0.2f), (30, 0, 0))
        .Ellipsoid("body", (0.22f, 0.22f, 0.3f), Coat.Gradient(Palette.White, Palette.Blue), (0, 0.11f, 0), sides: 7)
        .Ellipsoid("head", 0.2f, Palette.Blue, (0, 0.27f, 0.08f), sides: 7)
        .Each([Vector3.Left, Vector3.Right], (head, side) =>
            head.Spot("eye", 0.045f, Palette.Ink, (0, 0.29f, 0.11f), side))
        .Cone("beak", (0.07f, 0.11f), Palette.Gold, (0, 0.26f, 0.22f), (90, 0, 0));

    /// <summary>Arcs of water that leave a point and land in a ring below it.</summary>
    public static Model Jets(this Model fountain, int count, Vector3 from, float reach, float fall, float thickness) =>
        fountain.Ring(count, jet => jet.Tube(
        "jet", [default, (0, reach * 0.4f, reach * 0.4f), (0, reach * 0.1f, reach * 0.8f), (0, -fall, reach)],
        thickness,
        Coat.Gradient(Palette.White, Palette.Water), sides: 4), from);
}
