/*
 * Models the gift chest from two nested joints, "chest" and "lid", and gives it an animator that
 * moves them. The model is built when first asked for and then shared. The clips find the joints
 * by name, so a joint renamed in the model must be renamed in both clips too. The flag "open"
 * takes the animator from the looping "closed" clip to "opening", which plays once.
 */
namespace Zentoro.Content;

/// <summary>The chest of the daily gift, 1.4 wide. It fidgets until its flag "open" is set.</summary>
public static class GiftChest
{
    /// <summary>
    /// The lid's turn about its hinge. The opening clip overshoots it by 15 percent, to -120.75
    /// degrees at 0.455 of its 0.7 seconds, then settles back to -105.
    /// </summary>
    private static readonly Vector3 Open = (-105, 0, 0);
    private static readonly Color Seam = Palette.BarnRed.Darker(0.35f);

    /// <summary>
    /// The lid's joint lies on the trunk's back edge, at z -0.46, so that the lid swings about that
    /// edge. Its parts are therefore placed from the hinge: the lid itself is moved 0.46 forward to
    /// lie over the trunk.
    /// </summary>
    public static Model Model => field ??= new Model()
        .Joint("chest", default, chest => chest
            .Box("trunk", (1.36f, 0.64f, 0.92f), Palette.BarnRed, (0, 0.34f, 0), round: 0.07f)
            .Each([0.24f, 0.42f], (trunk, y) => trunk.Band("seam", y, y + 0.02f, Seam))
            .Straps()
            .Each([-0.44f, 0.44f], (trunk, x) => trunk.Repeat(3, (strap, i) =>
                strap.Ellipsoid("stud", 0.075f, Palette.Cream, (x, 0.2f + 0.14f * i, 0.46f), sides: 6)))
            .Each([0.06f, 0.62f], (trunk, y) => trunk.Box("rim", (1.44f, 0.12f, 1), Palette.Gold, (0, y, 0)))
            .Dome("hoard", (1.25f, 0.22f, 0.82f), Palette.SunYellow, (0, 0.66f, 0))
            .Repeat(7, (hoard, i) => hoard.Add(
                Treasures.BuildCoin(0.6f), Foliage.Strewn(i, 7, 0.28f)
                    .WithY(0.86f) * (1.7f, 1, 0.9f), (-40, 15 * i - 45, 0), 0.3f))
            .Joint("lid", (0, 0.68f, -0.46f), lid => lid
                .Extrusion(
                    "lid", Outlines.Arc(0.94f, 0.92f, 0, 180, 10), 1.38f, Palette.BarnRed.Lighter(0.08f), (0, 0, 0.46f),
                    (0, 90, 0), 0.04f)
                .Each([0.17f, 0.32f, 0.42f], (planks, y) => planks.Band("seam", y, y + 0.016f, Seam))
                .Straps()
                .Ellipsoid("jewel", (0.24f, 0.24f, 0.14f), Palette.Water, (0, 0.29f, 0.83f), (-38, 0, 0))
                .Box("lock", (0.3f, 0.36f, 0.1f), Palette.SunYellow, (0, -0.02f, 0.98f), round: 0.05f)
                .Stamp("keyhole", Outlines.Heart(0.16f), Palette.Outline, (0, -0.02f, 0), Vector3.Forward)))
        .Animated(new AnimatorController(
            "GiftChest",
            AnimationClip.Loop("closed", 1.4f)
                .Turn("chest", static t => (0, 0, 6 * Motion.Wave(t, 6) * Motion.Pulse(t, 0, 0.5f)))
                .Turn("lid", static t => (-9 * Motion.Pulse(t, 0.1f, 0.4f), 0, 0)),
            AnimationClip.Once("opening", 0.7f)
                .ScaleThrough(
                    "chest", (0, Vector3.One), (0.25f, Motion.Stretch(-0.2f)), (0.55f, Motion.Stretch(0.15f)),
                    (1, Vector3.One))
                .TurnThrough("lid", (0.25f, default), (0.65f, Open * 1.15f), (1, Open)))
            .Toggle("open", "closed", "opening"));

    /// <summary>
    /// Both trunk and lid take these, so the straps line up when the chest is shut. They run from
    /// -0.52 to -0.36 and from 0.36 to 0.52, with their middles at the 0.44 where the studs stand.
    /// </summary>
    private static Model Straps(this Model wood) =>
        wood.Each([-0.52f, 0.36f], (strapped, x) => strapped.Band("strap", x, x + 0.16f, Palette.Gold, Vector3.Right));
}
