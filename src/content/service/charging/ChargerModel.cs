/*
 * Models the battery charger with its moves, and the pad beneath the vehicle. Charger joins a
 * foot, a body drawn by Battery, a hinged lid and a cable drawn by Cable, then attaches the
 * controller from Moves. The clips address joints by name, so "body" and "cable" must match in
 * both. Both models are built once and shared.
 */
using static Zentoro.Content.Motion;

namespace Zentoro.Content;

/// <summary>The charger: a big friendly battery, out of whose lid a cable arches over to the vehicle at +z.</summary>
public static class ChargerModel
{
    /// <summary>
    /// Also the name by which the charging station finds the lid's transform.
    /// </summary>
    public const string Lid = "lid";

    /// <summary>Where the plug hangs when the cable is out.</summary>
    public static readonly Vector3 Plug = (0.85f, 1.15f, 2.4f);

    private const float Height = 1.9f;

    /// <summary>
    /// The cable's joint sits here, at the battery's top, so scaling it draws the cable back into
    /// the mouth.
    /// </summary>
    private static readonly Vector3 Mouth = (0, Height, 0);

    /// <summary>
    /// Runs from -0.5 to 0.5 in height, so that Bolt's factor is the finished height: 1.9 gives
    /// -0.95 to 0.95.
    /// </summary>
    private static readonly Vector2[] UnitBolt =
        [(0.14f, 0.5f), (-0.3f, -0.08f), (-0.04f, -0.08f), (-0.14f, -0.5f), (0.3f, 0.1f), (0.04f, 0.1f)];

    /// <summary>
    /// The lid's joint lies 0.42 to the side and its cap is moved back by as much. The cap thus
    /// sits centred over the battery but turns about its edge.
    /// </summary>
    public static Model Charger => field ??= new Model()
        .Cylinder("foot", (1.7f, 0.2f), Palette.Slate, (0, 0.1f, 0))
        .Joint("body", (0, 0.2f, 0), Battery)
        .Joint(Lid, (-0.42f, Height, 0), lid => lid.Cylinder("cap", (0.8f, 0.26f), Palette.Gold, (0.42f, 0.1f, 0)))
        .Joint("cable", Mouth, Cable)
        .Animated(Moves());

    /// <summary>The pad that the vehicle parks on.</summary>
    public static Model Pad => field ??= new Model()
        .Extrusion("border", Outlines.Ellipse(3.3f, 3.3f, 28), 0.06f, Palette.White, (0, 0.03f, 0), (90, 0, 0))
        .Extrusion("pad", Outlines.Ellipse(3, 3, 28), 0.06f, Palette.Blue, (0, 0.04f, 0), (90, 0, 0))
        .Extrusion("bolt", Bolt(1.9f), 0.06f, Palette.SunYellow, (0, 0.05f, 0), (90, 215, 0));

    private static Vector2[] Bolt(float height) => [.. UnitBolt.Select(point => point * height)];

    /// <summary>
    /// The body joint is 0.2 up and the cell is 1.7 high from there, so its top meets Height at
    /// 1.9.
    /// </summary>
    private static void Battery(Model body) => body.Group(default, turn: (0, 35, 0), build: cell => cell
        .Cylinder("cell", (1.4f, Height - 0.2f), Palette.Leaf, (0, Height / 2 - 0.1f, 0), sides: 20)
        .Band("face", 0.92f, 1.8f, Palette.Cream)
        .Stamp("bolt", Bolt(0.72f), Palette.SunYellow, (0, 0.48f, 0), Vector3.Forward)
        .Eyes(spacing: 0.5f, height: 1.36f, size: 0.2f, on: "cell")
        .Cheeks(spacing: 0.86f, height: 1.16f, size: 0.18f, on: "cell")
        .Smile(width: 0.3f, height: 1.17f, on: "cell"));

    private static void Cable(Model cable)
    {
        // Plug is given from the charger's foot but the cable is drawn from its mouth, so the end
        // becomes (0.85, -0.75, 2.4). The last two points of the arch lie above it, so that the
        // cable comes down into the plug.
        var end = Plug - Mouth;
        Vector3[] arch =
            [(0, -0.1f, 0), (0.05f, 0.7f, 0.3f), (0.4f, 0.9f, 1.4f), end + (0, 0.9f, -0.1f), end + (0, 0.3f, 0)];
        cable.Tube("cable", arch, 0.14f, Palette.Orange, steps: 4)
            .Box("plug", (0.36f, 0.4f, 0.28f), Palette.SunYellow, end + (0, 0.2f, 0))
            .Ring(2, plug => plug.Capsule("pin", (0.09f, 0, 0), (0.09f, -0.25f, 0), 0.07f, Palette.Steel), end);
    }

    private static AnimatorController Moves()
    {
        const string waiting = "waiting";
        // The resting size of the cable. Waiting and packing up both hold it, so the cable is out
        // only while charging; there it overshoots to 1.08 before settling at 1.
        var stowed = Vector3.One * 0.01f;
        return new AnimatorController("charger")
            .State(AnimationClip.Loop(waiting, 3.4f).Squash("body", 0.012f, times: 2).Blink()
                .Scale("cable", _ => stowed))
            .State(AnimationClip.Once(PetrolStationView.Charging, 5)
                .ScaleThrough("cable", (0, stowed), (0.11f, Vector3.One * 1.08f), (0.15f, Vector3.One))
                .Scale("body", t => Stretch(0.035f * Wave(t, 14) * Ramp(t, 0.15f, 0.2f))))
            .State(AnimationClip.Once(PetrolStationView.PackingUp, 0.4f).Scale("cable", _ => stowed), then: waiting);
    }
}
