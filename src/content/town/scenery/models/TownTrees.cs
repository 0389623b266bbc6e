/*
 * Builds street trees and a shrub as low-sided models. A model is put together the first time its
 * property is read and then kept in the property's backing field, so later reads hand out that
 * same instance and planting many costs one build.
 */
namespace Zentoro.Content;

/// <summary>Trees and shrubs that are simple enough to line every street.</summary>
public static class TownTrees
{
    private static readonly Coat Green = Coat.Gradient(Palette.Leaf, Color.Hex(0x9BE05A));

    public static Model Lime => field ??= Tree(Green);

    public static Model Cherry => field ??= Tree(Coat.Gradient(Color.Hex(0xF78FB3), Color.Hex(0xFFDCE6)));

    public static Model Maple => field ??= Tree(Coat.Gradient(Palette.Orange, Palette.SunYellow));

    public static Model Poplar => field ??= Trunk().Ellipsoid("crown", (1.7f, 2.8f), Green, (0, 2.3f, 0), sides: 10);

    public static Model Shrub => field ??= new Model()
        .Dome("middle", (1.3f, 0.9f), Foliage.Deep, sides: 9)
        .Mirror(side => side.Dome("side", (0.9f, 0.6f), Green, (0.6f, 0, 0.1f), sides: 8));

    /// <summary>
    /// Returns a new model per call, since callers go on to add a crown to it; with a shared trunk,
    /// one tree's leaves could end up on another. It tapers from 0.26 at the ground to 0.15 at 1.4.
    /// </summary>
    private static Model Trunk() => new Model().Lathe("trunk", [(0.26f, 0), (0.15f, 1.4f)], Palette.WoodDark, sides: 6);

    private static Model Tree(Coat leaves) => Trunk()
        .Ellipsoid("crown", (2, 1.9f), leaves, (0, 2.25f, 0), sides: 10)
        .Ring(3, tree => tree.Ellipsoid("bough", (1.3f, 1.15f), leaves, (0, 1.75f, 0.65f), sides: 7));
}
