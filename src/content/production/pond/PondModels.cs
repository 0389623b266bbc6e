/*
 * Supplies the pond's duck, ice sheet and bait tub as models that are built on first use and then
 * shared by later reads.
 */
namespace Zentoro.Content;

/// <summary>What floats on the pond, and the tub that the bait comes from.</summary>
public static class PondModels
{
    public static Model Duck => field ??= new Model(detail: 0.7f)
        .Ellipsoid("body", (0.62f, 0.45f, 0.8f), Palette.SunYellow, at: (0, 0.12f, 0))
        .Ellipsoid("tail", (0.25f, 0.2f, 0.36f), Palette.SunYellow, at: (0, 0.3f, -0.38f), turn: (40, 0, 0))
        .Joint("head", (0, 0.5f, 0.22f), head => head
            .Ellipsoid("skull", 0.48f, Palette.SunYellow)
            .Eyes(0.22f)
            .Ellipsoid("bill", (0.26f, 0.09f, 0.24f), Palette.Orange, at: (0, -0.06f, 0.25f)));

    /// <summary>
    /// Takes its size from the pond's water, so it follows the layout. Its see-through colour goes
    /// with the glass material that PondObjects gives it.
    /// </summary>
    public static Model Ice => field ??= new Model().Box(
        "sheet", (FarmLayout.Pond.Water.Size.X, 0.08f, FarmLayout.Pond.Water.Size.Y), Palette.White.WithAlpha(0.75f));

    /// <summary>
    /// The rim's 1.8 is the tub's 1.5 widened by 1.2, and its 0.4 is half the tub's height.
    /// </summary>
    public static Model BaitTub => field ??= new Model()
        .Cylinder("tub", (1.5f, 0.8f, 1.5f), Palette.Teal, top: 1.2f)
        .Torus("rim", 1.8f, 0.16f, Palette.Cream, at: (0, 0.4f, 0))
        .Dome("bait", (1.7f, 0.45f, 1.7f), Coat.Gradient(Palette.Orange, Palette.Gold), at: (0, 0.38f, 0))
        .Add(Animals.Models["鱼13"], at: (0, -0.05f, 0.86f), turn: (0, 90, 0), scale: 0.53f);
}
