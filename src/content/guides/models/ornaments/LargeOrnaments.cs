/*
 * Builds the largest garden ornaments, each method returning a new model made by one chain of
 * shapes around the origin. Ornaments calls these methods through its table and hangs the result
 * under "look". Three of them, the windmill, the swing and the fountain, put their moving parts in
 * a named joint and add a looping clip that finds the joint by that name. Many positions are
 * worked out from the sizes of neighbouring shapes, so a changed size usually needs the parts that
 * touch it moved as well.
 */
using static Zentoro.Content.Carpentry;
using static Zentoro.Content.GardenParts;

namespace Zentoro.Content;

/// <summary>Ornaments of three cells by three.</summary>
internal static class LargeOrnaments
{
    /// <summary>
    /// Eleven apples go round in steps of 33 degrees from -105 to 225. Even ones hang low, at
    /// height 2 and 1.32 out, near the boughs' edge at 1.4; odd ones sit at 2.72 and only 0.92 out,
    /// where the crown is narrower. The basket's apples are centred at 0.42, so they sink below its
    /// rim at 0.36.
    /// </summary>
    public static Model AppleTree() => new Model(Detail)
        .Lathe("trunk", [(0.5f, 0), (0.28f, 0.25f), (0.22f, 1), (0.32f, 1.6f)], Palette.WoodDark)
        .Ring(5, crown => crown.Ellipsoid("bough", (1.4f, 1.2f), Foliage.Deep, (0, 1.9f, 0.7f), sides: 10))
        .Ellipsoid("crown", (1.9f, 1.6f), Foliage.Fresh, (0, 2.45f, 0), sides: 12)
        .Repeat(11, (tree, i) => tree.Add(
            Apple(), Quaternion.Euler(0, 33 * i - 105,
            0) * (i % 2 == 0 ? new Vector3(0, 2, 1.32f) : (0, 2.72f, 0.92f)), scale: 1.25f))
        .Cylinder("basket", (0.62f, 0.36f), Palette.Wood, (0.95f, 0.18f, 0.3f), top: 1.25f)
        .Ring(3, basket => basket.Add(Apple(), (0, 0, 0.17f)), (0.95f, 0.42f, 0.3f));

    /// <summary>
    /// The deck's top is at 1.4, the height where the run begins, and its width covers the posts at
    /// x -1.05 and -0.3. The four rungs, from 0.25 to 1.06, sit on the z 0.42 side only.
    /// </summary>
    public static Model Slide()
    {
        // The sliding surface seen from the side, from top to bottom. It shapes the chute and,
        // raised by 0.04, guides the two edge tubes, so they stay together when a point moves.
        Vector2[] run = [(-0.3f, 1.4f), (0, 1.3f), (0.4f, 0.85f), (0.8f, 0.38f), (1.1f, 0.2f), (1.45f, 0.16f)];
        // Closes the run into an outline with thickness: down along the surface, then back up
        // along a copy moved by (-0.04, -0.12). The copy has to be reversed or the outline would
        // cross itself; after (1.45, 0.16) comes (1.41, 0.04). Enumerable.Reverse leaves run
        // itself in order for the edge tubes.
        Vector2[] chute = [.. run, .. Enumerable.Reverse(run).Select(static point => point - (0.04f, 0.12f))];
        return new Model(Detail).Group(default, slide => slide
            .Extrusion("chute", chute, 0.8f, Palette.SunYellow)
            .Each([-0.42f, 0.42f], (frame, z) => frame
                .Tube(
                    "edge", [.. run.Select(point => new Vector3(point.X, point.Y + 0.04f, z))], 0.17f, Palette.BarnRed)
                .Each([-1.05f, -0.3f], (posts, x) => posts.Stalk((x, 0, z), (x, 2.3f, z), 0.14f, Palette.Blue, 6))
                .Stalk((-1.05f, 1.8f, z), (-0.3f, 1.8f, z), 0.09f, Palette.White))
            .Box("deck", (0.9f, 0.12f, 0.95f), Palette.Teal, (-0.68f, 1.34f, 0))
            .Repeat(4, (ladder, i) => ladder.Stalk(
                (-1.05f, 0.25f + 0.27f * i, 0.42f), (-0.3f, 0.25f + 0.27f * i, 0.42f), 0.09f, Palette.White))
            .Lathe(
                "roof", [(0, 2.28f), (0.78f, 2.25f), (0.3f, 2.6f), (0, 2.95f)], Palette.BarnRed, (-0.68f, 0, 0),
                sides: 8)
            .Ellipsoid("ball", 0.2f, Palette.SunYellow, (-0.68f, 2.98f, 0)), (0, -8, 0));
    }

    /// <summary>
    /// The door, the shaft and the sails all face the diagonal between x and z: the sails' joint is
    /// turned 45 degrees and sits near the shaft's end at (0.62, 2.35, 0.62). Each loop makes one
    /// whole turn, so it restarts without a jump. The stripes, at 0.55 to 0.74 and 0.94 to 1.13,
    /// lie within the cloth's span of 0.35 to 1.33.
    /// </summary>
    public static Model Windmill() => new Model(Detail)
        .Cylinder("footing", (2.1f, 0.25f), Palette.Stone, (0, 0.12f, 0))
        .Lathe("tower", [(0.92f, 0.2f), (0.6f, 2.2f)], Palette.Cream)
        .Band("stripe", 1.15f, 1.35f, Palette.Blue)
        .Stamp("door", Arch(0.55f, 0.8f), Palette.BarnRed, (0, 0.25f, 0), (1, 0, 1))
        .Lathe("cap", [(0, 2.15f), (0.76f, 2.15f), (0.6f, 2.6f), (0, 3.05f)], Palette.BarnRed)
        .Capsule("shaft", (0, 2.3f, 0), (0.62f, 2.35f, 0.62f), 0.24f, Palette.Gold)
        .Joint("sails", (0.6f, 2.35f, 0.6f), sails => sails.Ring(4, sail => sail
            .Stalk(default, (0, 1.35f, 0), 0.1f, Palette.WoodDark)
            .Plank((0.46f, 0.98f, 0.04f), Palette.White, (0.24f, 0.84f, 0))
            .Repeat(2, (cloth, i) => cloth.Band("stripe", 0.55f + 0.39f * i, 0.74f + 0.39f * i, Palette.Blue)),
                axis: Vector3.Forward), (-8, 45, 20))
        .Animated(AnimationClip.Loop("待机", 8).Spin("sails", (0, 0, 360)));

    /// <summary>
    /// The joint's origin is on the beam at 2.3, because the sway turns about that point; ropes and
    /// seat are therefore measured downwards from it. Raise the beam and the joint together. The
    /// seat ends up 0.58 above the ground.
    /// </summary>
    public static Model Swing() => new Model(Detail)
        .Mirror(side => side
            .Each([-0.8f, 0.8f], (legs, z) => legs.Capsule("leg", (1.3f, 0, z), (1.15f, 2.3f, 0), 0.17f, Palette.Blue))
            .Ellipsoid("cap", 0.36f, Palette.SunYellow, (1.17f, 2.3f, 0)))
        .Capsule("beam", (-1.15f, 2.3f, 0), (1.15f, 2.3f, 0), 0.2f, Palette.BarnRed)
        .Joint("swing", (0, 2.3f, 0), swing => swing
            .Mirror(side => side.Stalk((0.42f, 0, 0), (0.42f, -1.7f, 0), 0.07f, Palette.Cream))
            .Box("seat", (1.1f, 0.13f, 0.5f), Palette.Orange, (0, -1.72f, 0)))
        .Animated(AnimationClip.Loop("待机", 2.8f).Sway("swing", (18, 0, 0)));

    /// <summary>
    /// The jets leave at 1.85 and fall 1.45, which brings them to 0.40, the top of the pool (0.38
    /// plus 0.02). Their reach of 0.98 clears the bowl, 0.68 in radius, and stays within the pool's
    /// 1.225. Four drops stand a quarter turn apart, so spinning by 90 degrees puts each where the
    /// next one was and the loop closes.
    /// </summary>
    public static Model Fountain() => new Model(Detail)
        .Lathe("basin", [(1.35f, 0), (1.3f, 0.4f)], Marble.Darker(0.12f))
        .Torus("rim", 2.55f, 0.26f, Marble, (0, 0.42f, 0))
        .Dome("pool", (2.45f, 0.02f), Palette.Water, (0, 0.38f, 0))
        .Lathe(
            "bowl", [(0.34f, 0.35f), (0.17f, 0.65f), (0.2f, 0.95f), (0.68f, 1.25f), (0.6f, 1.28f), (0, 1.2f)], Marble)
        .Dome("water", (1.18f, 0.03f), Palette.Water, (0, 1.26f, 0))
        .Lathe("spout", [(0.16f, 1.25f), (0.08f, 1.6f), (0.16f, 1.8f), (0, 1.95f)], Marble)
        .Jets(6, (0, 1.85f, 0), 0.98f, 1.45f, 0.12f)
        .Joint("drops", (0, 2, 0), drops =>
            drops.Ring(4, ring => ring.Ellipsoid("drop", 0.16f, Palette.Sky, (0, 0.35f, 0.2f))))
        .Animated(AnimationClip.Loop("待机", 1.2f).Hop("drops", 0.25f, 2).Spin("drops", (0, 90, 0)));

    /// <summary>
    /// The seven flowers fill only an arc, from -55 to 137 degrees in steps of 32, at 1.05 from the
    /// centre. Each wing is three feathers, every one shorter, higher and steeper than the last:
    /// 1.35, 1.25 and 1.15 long, tilted 18, 34 and 50 degrees. The swan is a group of its own so
    /// that it can be turned by 110 degrees without moving the flowers.
    /// </summary>
    public static Model SwanTopiary() => new Model(Detail)
        .Cylinder("bed", (2.7f, 0.24f), Marble, (0, 0.12f, 0))
        .Dome("pool", (2.4f, 0.06f), Palette.Water, (0, 0.24f, 0))
        .Repeat(7, (bed, i) => bed.Blossom(
            0.36f, Petals[2 + i % 3], Quaternion.Euler(0, 32 * i - 55, 0) * (0, 0.32f, 1.05f)))
        .Group((0, 0.25f, 0), swan => swan
            .Ellipsoid("body", (1.15f, 0.95f, 1.7f), Foliage.Fresh, (0, 0.42f, -0.1f))
            .Tube(
                "neck", [(0, 0.5f, 0.5f), (0, 0.95f, 0.68f), (0, 1.5f, 0.38f), (0, 1.98f, 0.42f), (0, 2.02f, 0.7f)],
                0.46f, Foliage.Fresh, 0.28f, steps: 3)
            .Mirror(side => side.Repeat(3, (wing, i) => wing.Ellipsoid(
                "feather", (0.26f, 0.42f, 1.35f - 0.1f * i), Foliage.Deep,
                (0.52f - 0.04f * i, 0.62f + 0.2f * i, -0.35f + 0.06f * i), (18 + 16 * i, 0, 0))))
            .Ellipsoid("head", (0.42f, 0.42f, 0.5f), Foliage.Fresh, (0, 1.98f, 0.76f))
            .Each([Vector3.Left, Vector3.Right], (head, side) =>
                head.Spot("eye", 0.1f, Palette.Ink, (0, 2.03f, 0.82f), side))
            .Cone("beak", (0.22f, 0.38f), Palette.Orange, (0, 1.86f, 1.12f), (115, 0, 0)), (0, 110, 0));

    /// <summary>
    /// The rail covers 300 degrees, and the 60 left open equal one of the six bays between columns,
    /// which makes the entrance. A new number of columns needs a new arc. The dome tops out at 3.2,
    /// and the finial starts at 3.16 so that its foot is hidden inside.
    /// </summary>
    public static Model Gazebo() => new Model(Detail)
        .Cylinder("step", (2.9f, 0.14f), Marble.Darker(0.12f), (0, 0.07f, 0), round: 0)
        .Cylinder("floor", (2.5f, 0.14f), Palette.Peach, (0, 0.2f, 0), round: 0)
        .Group(default, ring => ring.Ring(6, column => column.Lathe(
            "column", [(0.18f, 0.25f), (0.11f, 0.45f), (0.1f, 1.85f), (0.18f, 2.02f)], Palette.White, (0, 0, 1.05f),
            sides: 7)), (0, 15, 0))
        .Torus("rail", 2.1f, 0.11f, Palette.White, (0, 0.8f, 0), (0, 225, 0), arc: 300)
        .Cylinder("cornice", (2.6f, 0.2f), Palette.White, (0, 2.1f, 0))
        .Dome("dome", (2.3f, 1), Palette.Teal, (0, 2.2f, 0))
        .Ring(6, dome => dome.Stamp("gore", [(0, 0), (0.32f, 1.2f), (-0.32f, 1.2f)], Palette.Mint, default, Vector3.Up))
        .Lathe("finial", [(0.2f, 3.16f), (0.07f, 3.28f), (0.15f, 3.42f), (0, 3.66f)], Palette.Gold);

    /// <summary>
    /// Centred on the origin rather than standing on it, so callers give the middle of the fruit.
    /// The stalk starts at 0.14, inside the skin, whose top is at 0.17.
    /// </summary>
    private static Model Apple() => new Model().Ellipsoid("apple", (0.36f, 0.34f), Fruits.Red, sides: 7)
        .Stalk((0, 0.14f, 0), (0.02f, 0.26f, 0), 0.045f, Palette.Outline, 3);
}
