/*
 * Builds the cooking machines, each through Machine, which takes the paint, a flurry of steam or
 * flames and a callback that adds the body. Moving pieces are added as named joints, and the clip
 * built from Working at the end of the chain drives them by those names, so a joint and its
 * animation must be renamed together. The three machines that end in WorksWithLid each have a
 * joint called "lid"; the grill has none and ends in Works. Food comes from Dishes, save for the
 * plainer SimpleCob made here for the grill.
 */
using static Zentoro.Content.Carpentry;
using static Zentoro.Content.MachineParts;

namespace Zentoro.Content;

/// <summary>The machines that bake, grill and fry.</summary>
internal static class CookingMachines
{
    private static readonly Coat Fire = Coat.Gradient(Color.Hex(0xFF5A1F), Color.Hex(0xFFE14D));

    /// <summary>
    /// The lid's joint lies at its back edge, z -0.62, and the plate is moved forward by half its
    /// depth of 1.24, so it swings about the edge and not its middle. Slots and slices share the
    /// formula 0.36 + 0.52 * i and must move together. The slices are joints inside the lid and
    /// tilt with it. In the clip the lever's hop is negative, so it goes down as bread goes up, and
    /// slice1 is offset by 0.5 from slice0.
    /// </summary>
    public static Model Toaster(Color paint) =>
        Machine(paint, (0, 1.5f, 0), Flurry.Steam(0.3f), (-0.6f, 2, -0.6f), body => body
            .Box("foot", (2.2f, 0.2f, 1.5f), Palette.Cream, (0, 0.1f, 0))
            .Box("case", (2.15f, 1.25f, 1.45f), paint, (0, 0.72f, 0), round: 0.26f)
            .Spot("inside", (1.6f, 0.95f), Palette.Outline, (0, 2, 0), Vector3.Up)
            .Stamp("slot", Outlines.Rectangle(0.12f, 0.7f, 0.05f), Palette.Navy, (0, 0.72f, 0), Vector3.Right)
            .Face(0.85f, 0.72f)
            .Joint("lever", (1.17f, 0.92f, 0), lever =>
                lever.Box("grip", (0.3f, 0.16f, 0.5f), Palette.BarnRed, round: 0.07f))
            .Joint("lid", (0, 1.36f, -0.62f), lid => lid
                .Box("plate", (1.9f, 0.16f, 1.24f), Palette.Cream, (0, 0.04f, 0.62f), round: 0.07f)
                .Repeat(2, (plate, i) => plate
                    .Stamp(
                        "slot", Outlines.Rectangle(1.3f, 0.28f, 0.1f), Palette.Outline, (0, 0, 0.36f + 0.52f * i),
                        Vector3.Up)
                    .Joint($"slice{i}", (0, 0.06f, 0.36f + 0.52f * i), Dishes.Slice(), scale: 1.7f - 0.15f * i))))
        .WorksWithLid(
            "面包机", Working().Hop("slice0", 0.4f, 2).Hop("slice1", 0.4f, 2, 0.5f).Hop("lever", -0.35f, 2), (-62, 0, 0));

    /// <summary>
    /// The bricks cover only the +x flank, from 42 to 172 degrees, which keeps them off the porch;
    /// every third one returns to the lowest row, and higher rows sit closer in, 0.9, 0.8 and 0.7,
    /// as the dome narrows. The door is a little larger than the mouth, 1.08 by 0.79 against 1.02
    /// by 0.76, and is hinged at its foot. While working it rattles: t * 4 % 1 restarts the pulse
    /// four times as t goes from 0 to 1, so t = 0.3 gives 0.2.
    /// </summary>
    public static Model Oven(Color paint) =>
        Machine(paint, (0, 0.95f, 0.8f), Flurry.Steam(), (-0.62f, 2.35f, -0.3f), body => body
            .Box("hearth", (2.4f, 0.5f, 1.95f), Palette.Cream, (0, 0.25f, 0))
            .Stamp("store", Outlines.Rectangle(1, 0.32f, 0.1f), Palette.Outline, (0, 0.24f, 0), Vector3.Right)
            .Repeat(3, (store, i) => store.Cylinder(
                "log", (0.26f, 0.3f), Palette.Wood, (1.15f, 0.23f, 0.3f * (i - 1)), (0, 0, 90), round: 0))
            .Dome("dome", (2.15f, 1.35f, 1.8f), paint, (0, 0.5f, -0.05f), sides: 24)
            .Repeat(11, (dome, i) => dome.Stamp(
                "brick", Outlines.Rectangle(0.32f, 0.15f), paint.Lighter(0.35f),
                Quaternion.Euler(0, 42 + 13 * i, 0) * (0, 0.7f + i % 3 * 0.3f, 0.9f - i % 3 * 0.1f)))
            .Cylinder("chimney", (0.44f, 0.9f), paint.Darker(), (-0.62f, 1.8f, -0.3f), round: 0)
            .Cylinder("pot", (0.58f, 0.18f), Palette.Cream, (-0.62f, 2.25f, -0.3f))
            .Extrusion("porch", Arch(1.35f, 0.95f), 0.7f, Palette.Cream, (0, 0.5f, 0.55f), bevel: 0.05f)
            .Stamp("mouth", Arch(1.02f, 0.76f), Fire, (0, 0.52f, 0), Vector3.Forward)
            .Joint("pie", (0.2f, 1.74f, 0.15f), Dishes.Pie(0.85f), (8, 0, -8), 1.15f)
            .Joint("lid", (0, 0.53f, 0.94f), door => door
                .Extrusion("door", Arch(1.08f, 0.79f), 0.07f, Palette.Slate)
                .Stamp("window", Arch(0.74f, 0.44f), Fire, (0, 0.14f, 0), Vector3.Forward)
                .Knob((0, 0.68f, 0.03f), Palette.Gold, 0.16f)))
        .WorksWithLid(
            "烤炉", Working().Hop("pie", 0.25f, 2).Sway("pie", (0, 25, 0))
                .Turn("lid", t => (6 * Motion.Pulse(t * 4 % 1, 0, 1), 0, 0)), (88, 0, 0));

    /// <summary>The factory never starts the grill's animator, so its flames and spits move by themselves.</summary>
    public static Model Grill(Color paint) =>
        Machine(paint, (0, 1.3f, 0), Flames(), (0, 1.05f, 0.1f), body => body
            .Mirror(side => side
                .Each([-1, 1], (legs, way) => legs.Capsule(
                    "leg", (0.85f, 0.05f, 0.6f * way), (0.75f, 0.6f, 0.35f * way), 0.14f, Palette.Steel))
                .Torus("handle", 0.6f, 0.1f, Palette.Wood, (1.08f, 0.9f, 0.05f), (0, 90, 0), arc: 180))
            .Box("bowl", (1.85f, 0.58f, 1.1f), paint, (0, 0.76f, 0.05f), round: 0.14f, top: (1.2f, 1.25f))
            .Stamp("coals", Outlines.Rectangle(1.85f, 1, 0.12f), Color.Hex(0xFF8A24), (0, 0, 0.05f), Vector3.Up)
            .Repeat(3, (bowl, i) => bowl.Stamp(
                "flame", Outlines.Leaf(0.24f, 0.3f + i % 2 * 0.1f), Fire, (0.26f * (i - 1), 0.56f, 0),
                Vector3.Forward))
            .Repeat(9, (grate, i) => grate.Stalk(
                (0.21f * (i - 4), 1.08f, -0.52f), (0.21f * (i - 4), 1.08f, 0.62f), 0.07f, Palette.Tyre))
            .Group((0, 1.05f, -0.62f), hood => hood
                .Box("hood", (2.15f, 1.15f, 0.3f), paint, (0, 0.58f, -0.05f), round: 0.14f)
                .Stamp("lining", Outlines.Rectangle(1.8f, 0.85f, 0.15f), Palette.Navy, (0, 0.58f, 0), Vector3.Forward)
                .Capsule("grip", (-0.4f, 1.2f, 0), (0.4f, 1.2f, 0), 0.14f, Palette.Wood)
                .Add(Dishes.GrilledEggplant(), (0.3f, 0.38f, 0.17f), (0, 0, -32), (0.75f, 0.75f, 0.5f))
                .Add(SimpleCob(), (-0.3f, 0.38f, 0.17f), (0, 0, 32), 0.8f), (-14, 0, 0)))
        .Joint("obj1", OnBase((0, 1.28f, -0.2f)), Spits(Dishes.GrilledEggplant()))
        .Joint("obj2", OnBase((0, 1.28f, -0.2f)), Spits(SimpleCob()))
        .Works("烧烤架", Working());

    /// <summary>
    /// Egg, bacon and lid are joints inside the pan, so they sway with it and add their own hops on
    /// top. The lid's joint sits at the back, z -0.85, and its pieces are moved forward by 0.85,
    /// half the width of 1.7, which centres them over the pan and lets the lid open from behind.
    /// The dome is a separate part with the Glass material because its colour is see-through.
    /// </summary>
    public static Model Stove(Color paint) =>
        Machine(paint, (0, 1.4f, 0.1f), Flurry.Steam(0.75f), (0, 1.6f, 0.1f), body => body
            .Box("cooker", (2.1f, 0.9f, 1.75f), paint, (0, 0.45f, 0), round: 0.14f)
            .Stamp("door", Outlines.Rectangle(1.5f, 0.4f, 0.12f), Palette.Cream, (0, 0.32f, 0), Vector3.Forward)
            .Stamp("window", Outlines.Rectangle(1.25f, 0.24f, 0.08f), Palette.Navy, (0, 0.32f, 0), Vector3.Forward)
            .Repeat(4, (front, i) => front.Knob(
                (0.42f * i - 0.63f, 0.68f, 0.87f), i % 2 == 0 ? Palette.BarnRed : Palette.White))
            .Cylinder("hob", (1.2f, 0.12f), Palette.Orange, (0, 0.95f, 0.1f), round: 0)
            .Joint("pan", (0, 1.02f, 0.1f), pan => pan
                .Lathe(
                    "pan", [(0, 0), (0.72f, 0), (0.9f, 0.24f), (0.82f, 0.24f), (0.7f, 0.08f), (0, 0.08f)], Palette.Tyre)
                .Capsule("handle", (0.85f, 0.2f, -0.2f), (1.45f, 0.36f, -0.55f), 0.16f, Palette.BarnRed, 0.22f)
                .Joint("egg", (0.22f, 0.12f, -0.16f), Dishes.FriedEgg(), scale: 1.3f)
                .Joint("bacon", (-0.3f, 0.17f, 0.2f), Dishes.Bacon(), (0, 35, 0), 1.6f)
                .Joint("lid", (0, 0.25f, -0.85f), lid => lid
                    .Torus("rim", 1.7f, 0.08f, Palette.Steel, (0, 0, 0.85f))
                    .Torus("hoop", 1.7f, 0.07f, Palette.Steel, (0, 0, 0.85f), (-90, 45, 0), arc: 180)
                    .Ellipsoid("knob", 0.22f, Palette.BarnRed, (0, 0.93f, 0.85f))
                    .Part("dome", Glass, glass => glass.Dome(
                        "dome", (1.7f, 0.85f), Pane.WithAlpha(0.22f), (0, 0, 0.85f))))))
        .WorksWithLid(
            "煎饼机", Working().Sway("pan", (0, 0, 4), 2).Hop("egg", 0.2f, 2).Spin("egg", (0, 360, 0))
                .Hop("bacon", 0.2f, 4).Hop("lid", 0.08f, 4), (-65, 0, 0));

    /// <summary>
    /// Places six flames from their index and lets each rise by 0.3 * t. As i runs from 0 to 5, i *
    /// 5 % 6 gives 0, 5, 4, 3, 2, 1, so each column is used once and neighbours in time are mostly
    /// apart in space. Even flames go to z -0.35 and odd ones to 0.35. The 6 in the formula must
    /// match the number of flames.
    /// </summary>
    private static Model Flames() => Flurry.Of(
        new Model().Lathe("flame", [(0, 0), (0.17f, 0.14f), (0.1f, 0.34f), (0, 0.58f)], Fire, sides: 6), 6, 0.9f,
        (i, t) => (0.32f * (i * 5 % 6) - 0.8f + i % 2 * 0.1f, 0.3f * t, i % 2 * 0.7f - 0.35f));

    /// <summary>
    /// Stands in for Dishes.GrilledCorn on the grill, where it appears four times: once on the hood
    /// and three times on the spits. Four painted bands, the first from 0.2 to 0.25, replace the 72
    /// modelled kernels and the scorch rings.
    /// </summary>
    private static Model SimpleCob() => new Model(0.7f)
        .Stalk((0, -0.32f, 0), (0, 0.2f, 0), 0.08f, Palette.Wood)
        .Capsule("cob", (0, 0.2f, 0), (0, 0.85f, 0), 0.4f, Palette.SunYellow, 0.28f)
        .Repeat(4, (cob, i) => cob.Band("scorch", 0.2f + 0.19f * i, 0.25f + 0.19f * i, Palette.WoodDark));

    /// <summary>
    /// Lays the food along z with the turn of -90, so that the spin about z rolls it around its own
    /// stick. Aggregate starts from a looping clip and adds a spin and a hop for each spit; its
    /// names must match the joints "spit0" to "spit2". The hops are staggered by i / 3f, that is 0,
    /// 0.33 and 0.67; whole-number division would make them all 0 and the spits would hop as one.
    /// </summary>
    private static Model Spits(Model food) => new Model().Hidden()
        .Repeat(3, (row, i) => row.Joint(
            $"spit{i}", (0.62f * (i - 1), 0, 0.75f), spit => spit.Add(food, turn: (-90, 0, 0))))
        .Animated(Enumerable.Range(0, 3).Aggregate(
            AnimationClip.Loop("turn", 2), (clip, i) =>
                clip.Spin($"spit{i}", (0, 0, 360)).Hop($"spit{i}", 0.14f, 2, i / 3f)));
}
