/*
 * Builds three machine models from shapes hung on the body that Machine sets on its base. Places
 * inside the body callback count from the top of that base, while joints added after Machine
 * returns hang on the whole model and need OnBase to reach the same height. The popcorn cart hands
 * its effect to Machine; the other two pass null, which leaves a hidden empty model as first
 * child, and add Effect1 and Effect2 themselves. Works comes last with a clip that finds moving
 * joints by name, so a joint and its clip must be renamed together.
 */
using static Zentoro.Content.MachineParts;

namespace Zentoro.Content;

/// <summary>The machines that make treats: popcorn, jam and juice.</summary>
internal static class FairgroundMachines
{
    /// <summary>
    /// The four stripes run from x = -1.04 to 0.44, which leaves 0.06 free at both ends of a cart
    /// that spans -1.1 to 0.5. The counter's top is at 1.04, where the heap stands and the glass
    /// case begins. The kernels sink from 0.48 to 0.2 as i goes from 0 to 8, which gives the heap
    /// its slope. The roof turns only 120 degrees in a loop: its six stripes repeat every 60, so
    /// the end looks like the start and the loop has no jump.
    /// </summary>
    public static Model PopcornCart(Color paint) => Machine(
            paint, (-0.2f, 1.6f, 0), Flurry.Fountain(
                new Model().Add(Dishes.Kernel(0.7f), scale: 1.6f), 1.1f, 1.5f, count: 7), (-0.3f, 1.5f, 0), body => body
            .Box("cart", (1.6f, 0.72f, 1.35f), Palette.White, (-0.3f, 0.58f, 0), round: 0.06f)
            .Repeat(4, (cart, i) => cart.Band("stripe", 0.42f * i - 1.04f, 0.42f * i - 0.82f, paint, Vector3.Right))
            .Box("counter", (2.45f, 0.12f, 1.5f), Palette.SunYellow, (0.08f, 0.98f, 0))
            .Capsule("leg", (1.1f, 0.05f, 0), (1.1f, 0.9f, 0), 0.14f, paint)
            .Each([-0.74f, 0.74f], (cart, z) =>
                cart.Group((-0.3f, 0.44f, z), wheel => wheel.Wheel(0.76f, Palette.SunYellow)))
            .Add(Dishes.Popcorn(0.7f), (0.92f, 1.04f, -0.2f), scale: 1.05f)
            .Ring(4, post => post.Stalk((0.62f, 1, 0.62f), (0.62f, 2.35f, 0.62f), 0.09f, paint, 6), (-0.3f, 0, 0))
            .Part("case", Glass, glass => glass.Box(
                "case", (1.24f, 1.3f, 1.24f), Pane.WithAlpha(0.14f), (-0.3f, 1.68f, 0), round: 0))
            .Joint("heap", (-0.3f, 1.04f, 0), heap => heap
                .Dome("heap", (1.15f, 0.42f), Palette.SunYellow)
                .Repeat(9, (top, i) => top.Add(
                    Dishes.Kernel(0.7f), Foliage.Strewn(i, 9, 0.48f)
                        .WithY(0.48f - 0.035f * i), (0, 70 * i, 0), 1.5f)))
            .Joint("roof", (-0.3f, 2.35f, 0), roof => roof
                .Lathe(
                    "awning", [(0, -0.02f), (0.95f, -0.08f), (0.92f, 0.06f), (0.4f, 0.28f), (0, 0.52f)], Palette.White,
                    sides: 12)
                .Ring(6, awning => awning.Stamp(
                    "stripe", [(0, 0), (0.3f, 1.1f), (-0.3f, 1.1f)], paint, default, Vector3.Up))
                .Ellipsoid("finial", 0.22f, Palette.SunYellow, (0, 0.56f, 0))))
        .Works("爆米花机", Working().Hop("heap", 0.16f, 4).Hop("roof", 0.14f, 2).Spin("roof", (0, 120, 0)));

    /// <summary>
    /// The kettle's shapes are grouped on its own axis, so the mouth and Effect1 must repeat its x
    /// and z of -0.35 and -0.1. In the same way the tap's end, the jar and Effect2 share x = 0.95
    /// and z = 0.5 and must move together. Face follows the apple directly because it draws on the
    /// last shape. Both effects hang outside the body, so its squash does not move them.
    /// </summary>
    public static Model JamKettle(Color paint)
    {
        // The surface in the kettle and the drops take their colour from here, so they change
        // together.
        var jam = Color.Hex(0xF59A33);
        // One drop model serves both effects: it rises from the kettle, and with a negative height
        // it falls from the tap.
        var drop = new Model(0.7f).Ellipsoid("drop", 0.26f, jam.Lighter(0.2f));
        return Machine(paint, (-0.35f, 1.7f, -0.1f), null, default, body => body
                .Group((-0.35f, 0, -0.1f), kettle => kettle
                    .Cylinder("stove", (1.3f, 0.3f), Palette.Slate, (0, 0.15f, 0))
                    .Lathe(
                        "apple", [(0.45f, 0.26f), (0.8f, 0.52f), (0.96f, 0.95f), (0.93f, 1.3f), (0.72f, 1.6f)], paint)
                    .Face(1.05f, 0.62f)
                    .Torus("rim", 1.44f, 0.16f, Palette.Cream, (0, 1.6f, 0))
                    .Dome("jam", (1.4f, 0.06f), jam, (0, 1.56f, 0))
                    .Joint("spoon", (0, 1.56f, 0), spoon => spoon
                        .Ellipsoid("bowl", (0.36f, 0.3f, 0.2f), Palette.Wood, (0.3f, 0.06f, 0))
                        .Capsule("stem", (0.3f, 0, 0), (0, 0.85f, 0), 0.14f, Palette.WoodDark)
                        .Blade((0.5f, 0.85f), Foliage.Fresh, (0.04f, 0.68f, 0), (-20, 0, 60), curl: 0.1f)))
                .Tube("tap", [(0.45f, 1.2f, 0), (0.8f, 1.42f, 0.3f), (0.95f, 1.22f, 0.5f)], 0.2f, Palette.Gold)
                .Joint("jar", (0.95f, 0, 0.5f), Dishes.Jam(0.7f), (0, 40, 0), 0.95f))
            .Joint("Effect1", OnBase((-0.35f, 1.6f, -0.1f)), Flurry.Rising(drop, 0.9f, 0.55f, 1.1f))
            .Joint("Effect2", OnBase((0.95f, 1.2f, 0.5f)), Flurry.Rising(drop, -0.35f, 0, 0.6f, count: 2))
            .Works("果酱机", Working().Spin("spoon", (0, 360, 0)).Squash("jar", 0.06f, 2, 0.25f));
    }

    /// <summary>
    /// The juice cylinder leans by 3 degrees, so spinning its joint makes the surface slosh;
    /// upright, the turn would hardly show. The joint sits at the foot of the jug, so scaling it in
    /// y lifts the top of the juice and leaves the bottom nearly in place.
    /// </summary>
    public static Model Juicer(Color paint)
    {
        // The factory tints the material of this name, so the juice itself is white.
        var juice = new Material(Shaders.Lit, "果汁机果汁颜色") { Color = MachineModels.StrawberryJuice };
        // The foot of the jug, at 0.85 just on top of the motor. The motor uses it with y set to
        // 0, and the mouth and both effects are counted from it. The tap, glass and straw have
        // places of their own and do not follow when it moves.
        Vector3 jug = (-0.4f, 0.85f, -0.1f);
        return Machine(paint, jug + (0, 1.4f, 0), null, default, body => body
                .Group(jug.WithY(0), motor => motor
                    .Box("motor", (1.6f, 0.85f, 1.5f), paint, (0, 0.42f, 0), round: 0.2f, top: (0.8f, 0.8f))
                    .Face(0.52f, 0.5f))
                .Group(jug, top => top
                    .Cylinder("collar", (1.05f, 0.16f), Palette.White)
                    .Tube(
                        "handle", [(-0.62f, 1.1f, 0.2f), (-1, 0.95f, 0.35f), (-0.9f, 0.45f, 0.3f),
                        (-0.48f, 0.3f, 0.15f)], 0.16f, Palette.White)
                    .Joint("juice", default, liquid =>
                        liquid.Finish(juice).Cylinder(
                            "juice", (0.86f, 0.8f), Palette.White, (0, 0.48f, 0), (0, 0, 3), top: 1.3f))
                    .Part("jug", Glass, glass => glass.Lathe(
                        "jug", [(0.47f, 0.05f), (0.7f, 1.3f)], Pane.WithAlpha(0.16f)))
                    .Joint("cap", (0, 1.32f, 0), cap => cap
                        .Cylinder("cap", (1.46f, 0.16f), paint)
                        .Lathe(
                            "strawberry", [(0.1f, 0), (0.27f, 0.25f), (0.3f, 0.45f), (0.2f, 0.58f), (0, 0.6f)],
                            Fruits.Red)
                        .Rosette(4, (0.2f, 0.32f), 65, Foliage.Deep, (0, 0.6f, 0))))
                .Tube("tap", [(0.1f, 1.1f, 0), (0.65f, 1.35f, 0.25f), (0.88f, 1.12f, 0.45f)], 0.16f, Palette.Steel)
                .Cylinder("glass", (0.5f, 0.75f), MachineModels.GrapeJuice, (0.9f, 0.38f, 0.48f), top: 1.3f)
                .Torus("rim", 0.65f, 0.07f, Palette.White, (0.9f, 0.76f, 0.48f))
                .Tube(
                    "straw", [(0.98f, 0.7f, 0.35f), (1.08f, 1.1f, 0.22f), (1.3f, 1.2f, 0.05f)], 0.09f,
                    Palette.SunYellow))
            .Joint("Effect1", OnBase(jug), Splashes(MachineModels.GrapeJuice))
            .Joint("Effect2", OnBase(jug), Splashes(MachineModels.StrawberryJuice))
            .Works(
                "果汁机", Working(0.8f).Spin("juice", (0, 720, 0))
                    .Scale("juice", t => (1, 1.12f + 0.12f * Motion.Wave(t, 2), 1)).Hop("cap", 0.1f, 4));
    }

    /// <summary>
    /// Five drops start 72 degrees apart, a full circle, and spiral up and out. At t = 0 they are
    /// 0.7 high and 0.7 from the axis; at t = 1 they are 2 high, 1 out and 400 degrees further
    /// round. Drop 1 at t = 0.5 stands at 272 degrees, 1.35 high and 0.85 out. The turn is about y,
    /// so it leaves the height alone.
    /// </summary>
    private static Model Splashes(Color juice) => Flurry.Of(
        new Model(0.7f).Ellipsoid("drop", 0.26f, juice.Lighter(0.15f)), 5, 1.2f,
        (i, t) => Quaternion.Euler(0, 72 * i + 400 * t, 0) * (0, 0.7f + 1.3f * t, 0.7f + 0.3f * t));
}
