/*
 * Builds the smallest garden ornaments, each as a new model around the origin. Ornaments calls the
 * public methods through its table, while Toadstool is a helper for one of them. Three start from
 * the shared pot and grow upwards from its earth; the others bring their own base. Only the
 * diamond fountain moves, through a clip that finds its "gem" joint by name.
 */
using static Zentoro.Content.Carpentry;
using static Zentoro.Content.GardenParts;

namespace Zentoro.Content;

/// <summary>Ornaments of one cell.</summary>
internal static class SmallOrnaments
{
    /// <summary>
    /// The three stems share one foot and lean by -27, 0 and 27 degrees, and the upright one is
    /// enlarged to 1.2 so that it stands above the others. The petals begin at 0.66, a little below
    /// the stalk's tip at 0.7, so no gap shows.
    /// </summary>
    public static Model Tulips() => new Model(Detail)
        .Dome("bed", (0.9f, 0.14f), Palette.Soil)
        .Ring(4, bed => bed.Blade((0.2f, 0.6f), Foliage.Fresh, (0, 0.05f, 0.16f), (18, 0, 0)))
        .Repeat(3, (bed, i) => bed.Group((0, 0.05f, 0), tulip => tulip
            .Stalk(default, (0, 0.7f, 0), 0.06f, Palette.Leaf)
            .Ring(3, cup => cup.Lathe(
                "petal", [(0, 0), (0.12f, 0.08f), (0.125f, 0.24f), (0, 0.42f)], Petals[i], (0, 0.66f, 0.03f),
                (10, 0, 0), 6)),
            (0, 35, 27 * (i - 1)), i == 1 ? 1.2f : 1));

    public static Model Toadstools() => new Model()
        .Add(Toadstool(Fruits.Red), (-0.06f, 0, -0.06f), (0, 0, 4))
        .Add(Toadstool(Palette.Orange), (0.36f, 0, 0.2f), (8, 0, -14), 0.45f)
        .Rosette(4, (0.1f, 0.3f), 25, Foliage.Fresh, (-0.15f, 0, 0.3f));

    /// <summary>
    /// The lantern is a part of its own because it needs the glowing finish. It widens from 0.28 to
    /// 0.42, and the four bars lean from 0.14 to 0.21 to follow its corners, over the same heights
    /// of 1.34 to 1.8. Resize the box and the bars together.
    /// </summary>
    public static Model Lamp() => new Model(Detail)
        .Lathe(
            "post", [(0.28f, 0), (0.26f, 0.12f), (0.11f, 0.3f), (0.07f, 0.5f), (0.06f, 1.25f), (0.2f, 1.36f)],
            Palette.Navy)
        .Ring(4, frame => frame.Stalk((0.14f, 1.34f, 0.14f), (0.21f, 1.8f, 0.21f), 0.05f, Palette.Navy))
        .Lathe("cap", [(0, 1.78f), (0.38f, 1.78f), (0.12f, 1.98f), (0, 2.02f)], Palette.Navy, sides: 8)
        .Ellipsoid("finial", 0.14f, Palette.Gold, (0, 2.06f, 0))
        .Part("light", Finishes.Glowing, light =>
            light.Box(
                "lantern", (0.28f, 0.46f, 0.28f), Color.Hex(0xFFE26B), (0, 1.57f, 0), round: 0, top: (1.5f, 1.5f)));

    /// <summary>
    /// The ribbon's heights are measured in the whole model, not in the hat: the hat sits at 1.47
    /// and its brim meets the crown 0.07 higher, at 1.54, where the ribbon starts. The straw hands
    /// at 0.5 come out of the sleeves' rounded ends, which reach 0.51.
    /// </summary>
    public static Model Scarecrow() => new Model(Detail)
        .Stalk(default, (0, 0.7f, 0), 0.1f, Palette.WoodDark)
        .Lathe("straw", [(0.1f, 0.32f), (0.3f, 0.36f), (0.2f, 0.55f)], Palette.Straw, sides: 7)
        .Capsule("sleeves", (-0.4f, 0.94f, 0), (0.4f, 0.94f, 0), 0.22f, Palette.BarnRed)
        .Mirror(side => side.Rosette(3, (0.08f, 0.22f), 70, Palette.Straw, (0.5f, 0.94f, 0)))
        .Box("coat", (0.54f, 0.56f, 0.36f), Palette.Blue, (0, 0.74f, 0), top: (0.75f, 0.85f))
        .Stamp("patch", Outlines.Rectangle(0.16f, 0.16f), Palette.SunYellow, (0.08f, 0.66f, 0), Vector3.Forward, 15)
        .Ellipsoid("head", 0.54f, Palette.Peach, (0, 1.27f, 0), sides: 12)
        .Eyes(0.22f, 1.29f, 0.085f, blinks: false)
        .Smile(0.2f, 1.17f)
        .Lathe(
            "hat", [(0, 0), (0.42f, -0.02f), (0.22f, 0.07f), (0.15f, 0.28f), (0, 0.31f)], Palette.Straw,
            (0, 1.47f, -0.04f), (-16, 0, 0))
        .Band("ribbon", 1.54f, 1.62f, Palette.BarnRed);

    /// <summary>
    /// The rim is put on before the hole, which covers its middle and leaves a white ring 0.045
    /// wide. The gable climbs 0.3 over half its width of 0.3, hence the roof's 45 degrees, and
    /// peaks at 1.63, just under the ridge at 1.64. The bird's 0.88 is the top of the perch.
    /// </summary>
    public static Model BirdHouse() => new Model(Detail)
        .Lathe("post", [(0.2f, 0), (0.07f, 0.14f), (0.06f, 0.85f)], Palette.WoodDark, sides: 6)
        .Box("perch", (0.74f, 0.06f, 0.8f), Palette.WoodDark, (0, 0.85f, 0.1f))
        .Extrusion("house", Gable(0.6f, 0.46f, 0.76f), 0.5f, Palette.Wood.Lighter(), (0, 0.87f, 0))
        .Spot("rim", 0.32f, Palette.White, (0, 1.24f, 0), Vector3.Forward)
        .Spot("hole", 0.23f, Palette.Outline, (0, 1.24f, 0), Vector3.Forward)
        .Roof((0, 1.64f, 0), 45, 0.58f, 0.66f, Palette.BarnRed, 2)
        .Add(Bird(), (0.27f, 0.88f, 0.4f), (0, 110, 0));

    /// <summary>
    /// Both arrows use one outline. The second is rolled by 186 degrees, so it points the other way
    /// with a slight tilt, 0.38 higher. Each flower's place and its own turn use the same angle
    /// (-25, 40 and 105 degrees), so it faces away from the post.
    /// </summary>
    public static Model Signpost() => Pot(Palette.Wood)
        .Stalk((0, 0.4f, 0), (0, 1.55f, 0), 0.11f, Palette.WoodDark, 6)
        .Repeat(2, (post, i) => post.Extrusion(
            "arrow", [(-0.36f, -0.09f), (0.16f, -0.09f), (0.16f, -0.19f), (0.46f, 0), (0.16f, 0.19f), (0.16f, 0.09f),
            (-0.36f, 0.09f)], 0.07f,
            i == 0 ? Palette.SunYellow : Palette.BarnRed, (0.03f, 0.98f + 0.38f * i, 0.07f), (0, 20, 186 * i)))
        .Bush((0.62f, 0.3f), (0, 0.48f, 0))
        .Repeat(3, (bush, i) => bush.Blossom(
            0.24f, Petals[i + 2], Quaternion.Euler(0, 65 * i - 25, 0) * (0, 0.6f, 0.23f), (35, 65 * i - 25, 0)));

    /// <summary>
    /// Each rose sits 0.36 above a pivot at the bush's centre, and tilting the pivot swings it over
    /// the surface, since the bush measures 0.39 by 0.33 from its centre. One stays upright and
    /// four lean by 62 degrees in different directions.
    /// </summary>
    public static Model PottedRoses() => Pot(Terracotta)
        .Bush((0.78f, 0.66f), (0, 0.72f, 0))
        .Each([(0, 0), (62, -25), (62, 45), (62, 115), (62, 225)], (bush, angles) => bush.Group(
            (0, 0.72f, 0), stem => stem.Rose(0.36f, Fruits.Red, (0, 0.36f, 0)), (angles.Item1, angles.Item2, 0)));

    /// <summary>
    /// The heart is turned by 25 degrees, so its front recedes as x grows. The flowers' depths
    /// follow that slope, from 0.3 at x -0.24 to 0.08 at x 0.26, and must be worked out again if
    /// the turn changes.
    /// </summary>
    public static Model HeartTopiary() => Pot(Palette.Pink)
        .Stalk((0, 0.4f, 0), (0, 0.8f, 0), 0.1f, Palette.WoodDark)
        .Extrusion("heart", Outlines.Rounded(Outlines.Heart(1)), 0.36f, Foliage.Fresh, (0, 1.05f, 0), (0, 25, 0), 0.08f)
        .Each([(-0.24f, 1.25f, 0.3f), (0.26f, 1.2f, 0.08f), (0.06f, 0.9f, 0.17f)], (Model heart, Vector3 at) =>
            heart.Blossom(0.2f, Palette.Pink, at + (0.02f, 0, 0.03f), (90, 25, 0)));

    /// <summary>
    /// The jets fall 0.38 from 0.62 to 0.24, the top of the water, and land 0.38 out, inside its
    /// radius of 0.42. The gem has six equal sides, so half a turn per loop looks the same at the
    /// end as at the start.
    /// </summary>
    public static Model DiamondFountain() => new Model(Detail)
        .Lathe("basin", [(0.36f, 0), (0.5f, 0.26f), (0.43f, 0.28f), (0.4f, 0.2f)], Palette.Lilac)
        .Dome("water", (0.84f, 0.02f), Palette.Water, (0, 0.22f, 0))
        .Lathe("stem", [(0.12f, 0.2f), (0.07f, 0.5f), (0.16f, 0.68f), (0, 0.68f)], Marble)
        .Jets(5, (0, 0.62f, 0), 0.38f, 0.38f, 0.07f)
        .Joint("gem", (0, 0.72f, 0), Diamond(Palette.Water), scale: 0.8f)
        .Animated(AnimationClip.Loop("待机", 4).Spin("gem", (0, 180, 0)).Bob("gem", (0, 0.04f, 0), 2));

    /// <summary>
    /// The dots keep the strewn x and z, but their height is replaced: from 0.95 near the cap's top
    /// at 0.98, down by 0.04 each to 0.67.
    /// </summary>
    private static Model Toadstool(Color cap) => new Model(Detail)
        .Lathe("stem", [(0.2f, 0), (0.21f, 0.14f), (0.14f, 0.55f)], Palette.Cream)
        .Cylinder("gills", (0.86f, 0.02f), Palette.Peach, (0, 0.5f, 0), round: 0)
        .Dome("cap", (0.9f, 0.48f), cap, (0, 0.5f, 0), sides: 14)
        .Repeat(
            8, (top, i) => top.Spot("dot", 0.16f, Palette.White, Foliage.Strewn(i, 8, 0.4f).WithY(0.95f - 0.04f * i)));
}
