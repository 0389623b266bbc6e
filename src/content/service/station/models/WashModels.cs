/*
 * Describes the sponge, the pail, the foam and the water gun as models, each built on first use
 * and then reused. Sponge, Pail and Foam all add the cluster from Bubbles at places of their own,
 * so a change to it shows in all three. WashBay instantiates the four models and starts the water
 * jet at Muzzle.
 */
namespace Zentoro.Content;

/// <summary>What the truck is washed with.</summary>
public static class WashModels
{
    /// <summary>
    /// The gun's rose is 0.12 long around z = 0.57 and so ends at 0.63. This point lies just inside
    /// that end, so move the two together.
    /// </summary>
    public static readonly Vector3 Muzzle = (0, 0, 0.62f);

    private static readonly Coat Suds = Coat.Gradient(Color.Hex(0xE3F4FF), Color.White);

    /// <summary>As (x, y, size).</summary>
    private static readonly Vector3[] Holes =
    [
        (-0.11f, 0.04f, 0.045f), (-0.03f, -0.045f, 0.035f), (0.03f, 0.05f, 0.03f), (0.11f, -0.02f, 0.05f),
        (-0.12f, -0.05f, 0.022f),
    ];

    /// <summary>Around the origin.</summary>
    public static Model Sponge => field ??= new Model(2)
        .Box("sponge", (0.36f, 0.22f, 0.13f), Palette.SunYellow, round: 0.06f)
        .Each(Holes, (sponge, hole) => sponge.Spot("hole", hole.Z, Palette.Orange, hole.WithZ(-0.065f), Vector3.Back))
        .Add(Bubbles, (0.09f, 0.11f, -0.02f), scale: 0.5f);

    /// <summary>
    /// The top is 1.35 times as wide as the bottom, about 0.84, which is the rim's diameter. The
    /// rim and the foam sit at 0.6, the pail's height, so these numbers belong together.
    /// </summary>
    public static Model Pail => field ??= new Model(1.3f)
        .Cylinder("pail", (0.62f, 0.6f), Palette.Teal, (0, 0.3f, 0), top: 1.35f, round: 0.03f)
        .Band("stripe", 0.2f, 0.34f, Palette.White)
        .Torus("rim", 0.84f, 0.08f, Palette.Mint, (0, 0.6f, 0))
        .Torus("handle", 0.94f, 0.04f, Palette.Steel, (0, 0.54f, 0), (22, 180, 0), arc: 180)
        .Dome("foam", (0.8f, 0.13f), Suds, (0, 0.6f, 0))
        .Ring(5, foam => foam.Add(Bubbles, (0.27f, 0.67f, 0), (-90, 0, 0)));

    /// <summary>It clings to a surface that faces +z.</summary>
    public static Model Foam => field ??= new Model().Add(Bubbles)
        .Finish(new Material(Shaders.Lit, "Foam").SetFloat("_Emission", 0.45f));

    /// <summary>It shoots along +z.</summary>
    public static Model Gun => field ??= new Model(1.3f).Finish(Finishes.Glossy)
        .Capsule("body", (0, 0, -0.2f), (0, 0, 0.25f), 0.3f, Palette.Orange)
        .Cylinder("barrel", (0.15f, 0.3f), Palette.SunYellow, (0, 0, 0.42f), (90, 0, 0))
        .Cylinder("rose", (0.17f, 0.12f), Palette.Teal, (0, 0, 0.57f), (90, 0, 0), top: 1.5f)
        .Capsule("tank", (0, 0.22f, -0.17f), (0, 0.22f, 0.1f), 0.27f, Coat.Gradient(Palette.Blue, Palette.Water))
        .Capsule("grip", (0, -0.08f, -0.14f), (0, -0.42f, -0.25f), 0.18f, Palette.Teal)
        .Tube("guard", [(0, -0.12f, 0.16f), (0, -0.28f, 0.1f), (0, -0.3f, -0.16f)], 0.05f, Palette.SunYellow);

    /// <summary>
    /// Built anew on each read, so the models that add it do not share an instance. The bubbles
    /// differ in size and lie off centre, so turned copies look different.
    /// </summary>
    private static Model Bubbles => new Model()
        .Ellipsoid("bubble", 0.17f, Suds, sides: 8)
        .Ellipsoid("bubble", 0.11f, Suds, (0.1f, 0.03f, 0), sides: 7)
        .Ellipsoid("bubble", 0.085f, Palette.Sky, (-0.06f, -0.08f, 0.02f), sides: 6);
}
