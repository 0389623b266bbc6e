/*
 * Builds the loom and the churn on the shared base from Machine, then gives them their working
 * loops through Works. What moves is a joint, and the clip finds it by name; everything else is
 * fixed to the body and only chugs with it. The loom hands Machine an effect, while the churn
 * passes null and gets a hidden empty one. The churn's plunger has a stalk that reaches 0.5 below
 * its lid, so a hop of 0.25 never lifts it clear of the churn. Its cheese hops half a phase later.
 */
using static Zentoro.Content.MachineParts;

namespace Zentoro.Content;

/// <summary>The machines that work what the pens give: wool and milk.</summary>
internal static class WorkshopMachines
{
    /// <summary>
    /// The nine warps take these in turn by i % 3, and the three bobbins take them by plain index.
    /// With fewer than three colours both would run past the end; a fourth would stay unused until
    /// those counts change.
    /// </summary>
    private static readonly Color[] Threads = [Palette.Pink, Palette.SunYellow, Palette.Teal];

    /// <summary>
    /// The warps stand at x = -0.8 to 0.8, between posts at -1 and 1, and run from the beam down to
    /// the roll. The bobbins stand on the beam's top, 2.05 + 0.12 = 2.17. Their joints are named by
    /// index, bobbin0 to bobbin2, and the clip lists the same names with phases 0, 0.33 and 0.66,
    /// so the hops run along the beam like a wave. The wheel's joint is turned 90 degrees about y,
    /// which lays its axle along x, yet it still spins about its own z.
    /// </summary>
    public static Model Loom(Color paint) => Machine(
            paint, (0, 1.9f, 0), Flurry.Rising(
                new Model().Extrusion("heart", Outlines.Heart(0.4f), 0.1f, Palette.Pink), 0.9f, 0.9f), (0, 2.2f, -0.2f),
                body => body
            .Mirror(side => side
                .Box("post", (0.22f, 2.1f, 0.3f), paint, (1, 1.05f, -0.3f))
                .Box("foot", (0.26f, 0.24f, 1.5f), paint, (1, 0.12f, -0.1f)))
            .Box("beam", (2.4f, 0.24f, 0.4f), paint.Lighter(), (0, 2.05f, -0.3f))
            .Repeat(9, (warp, i) => warp.Stalk(
                (0.2f * (i - 4), 2, -0.3f), (0.2f * (i - 4), 0.4f, -0.2f), 0.06f, Threads[i % 3]))
            .Cylinder("roll", (0.46f, 1.8f), Palette.Pink, (0, 0.34f, -0.15f), (0, 0, 90))
            .Repeat(3, (beam, i) => beam.Joint($"bobbin{i}", (0.7f * (i - 1), 2.17f, -0.3f), bobbin => bobbin
                .Cylinder("yarn", (0.36f, 0.36f), Threads[i], (0, 0.18f, 0), top: 0.8f)
                .Cylinder("flange", (0.42f, 0.07f), Palette.Cream, (0, 0.39f, 0), round: 0)))
            .Joint("jumper", (0, 0.58f, 0), AnimalGoods.Jumper(1), scale: 1.25f)
            .Joint("shuttle", (0, 1.78f, -0.12f), shuttle =>
                shuttle.Ellipsoid("shuttle", (0.7f, 0.2f, 0.2f), Palette.Gold))
            .Joint("wheel", (1.2f, 1.05f, -0.1f), wheel => wheel.Wheel(1.15f, Palette.Wood), (0, 90, 0))
            .Joint("ball", (-0.7f, 0, 0.68f), AnimalGoods.YarnBall(Palette.Pink, 0.45f), scale: 0.75f))
        .Works(
            "织布机", Working().Bob("shuttle", (0.6f, 0, 0), 2).Spin("wheel", (0, 0, 360)).Sway("jumper", (0, 0, 5))
                .Hop("ball", 0.2f, 2)
            .Hop("bobbin0", 0.15f, 2).Hop("bobbin1", 0.15f, 2, 0.33f).Hop("bobbin2", 0.15f, 2, 0.66f));

    /// <summary>A churn that looks like a cow.</summary>
    public static Model Dairy(Color paint) => Machine(paint, (-0.5f, 2, -0.15f), null, default, body => body
            .Group((-0.5f, 0, -0.15f), churn => churn
                .Lathe(
                    "churn", [(0.74f, 0), (0.8f, 0.1f), (0.8f, 1.3f), (0.68f, 1.56f), (0.45f, 1.72f), (0.45f, 1.9f),
                    (0, 1.9f)], Palette.White)
                .Band("foot", 0, 0.24f, paint)
                .Each(
                    [(0.8f, 1.15f, -0.1f), (0.65f, 0.5f, 0.45f), (-0.6f, 0.55f, 0.5f), (0.25f, 1.55f, 0.55f)],
                    (Model hide, Vector3 at) =>
                    hide.Spot("patch", (0.46f, 0.36f), Palette.Tyre, at, roll: 30))
                .Eyes(0.56f, 1.15f, 0.18f, blinks: false)
                .Ellipsoid("muzzle", (0.76f, 0.46f, 0.36f), Palette.Pink, (0, 0.78f, 0.76f))
                .Mirror(side => side
                    .Spot("nostril", (0.08f, 0.12f), Palette.Berry, (0.15f, 0.82f, 0), Vector3.Forward)
                    .Ellipsoid("ear", (0.46f, 0.26f, 0.14f), Palette.Tyre, (0.86f, 1.48f, 0.1f), (0, 0, 15))
                    .Capsule("horn", (0.5f, 1.65f, 0.1f), (0.68f, 1.95f, 0.1f), 0.18f, Palette.Straw, 0.08f))
                .Joint("plunger", (0, 1.9f, 0), lid => lid
                    .Stalk((0, -0.5f, 0), default, 0.5f, Palette.Steel, 8)
                    .Cylinder("lid", (1.02f, 0.16f), paint)
                    .Add(AnimalGoods.Milk(), (0, 0.06f, 0), (0, 40, 0), 0.75f)))
            .Tube("pipe", [(0.2f, 1, -0.2f), (0.65f, 1.5f, 0), (0.85f, 1.3f, 0.3f)], 0.2f, Palette.Steel)
            .Cylinder("table", (1.1f, 0.3f), paint, (0.82f, 0.15f, 0.42f))
            .Joint("cheese", (0.82f, 0.3f, 0.42f), Dishes.Cheese(0.6f), (0, 25, 0), 1.1f))
        .Works("乳品机", Working().Hop("plunger", 0.25f, 2).Hop("cheese", 0.25f, 2, 0.5f).Sway("cheese", (0, 25, 0)));
}
