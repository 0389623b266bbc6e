/*
 * Describes the fuel pump, its nozzle, a piece of hose and the supply buttons as models, with
 * names for the joints that other code can look up. Pump contains Gauge, whose bar is drawn with
 * the Fuel material from a coordinate that runs from the empty end to the full one. Buttons makes
 * a model for each supply through Button. The gauge's length and the material's levels are worked
 * out from FuelAmount, so a change to the amounts carries through to both.
 */
namespace Zentoro.Content;

/// <summary>The fuel pump. Its front is +z, so its +x is on the child's left.</summary>
public static class PumpModels
{
    public const string Level = "level";
    public const string Marker = "marker";
    public const string Drop = "drop";
    public const string Latch = "latch";
    public const string HoseEnd = "hose end";

    /// <summary>
    /// Half the body's depth. The body is centred, so its front is at z = 0.55, and the face and
    /// the gauge are set off from there.
    /// </summary>
    private const float Front = 0.55f;

    // The gauge reaches from where its marker stands for an empty tank to where it stands for a full one.
    private const float EmptyX = 0.53f;
    /// <summary>
    /// MarkerPerPass is a step along x and has to be negative for the length to come out positive.
    /// A step of -0.1 would give a length of 0.9, with the full end at 0.53 - 0.9 = -0.37.
    /// </summary>
    private const float GaugeLength = -9 * FuelAmount.MarkerPerPass;
    /// <summary>
    /// Pump hangs the gauge at minus this x, so the bar, which is drawn around it, comes out
    /// centred on the pump.
    /// </summary>
    private const float GaugeMiddle = EmptyX - GaugeLength / 2;

    public static readonly Vector3 SpoutTip = (0, -0.1f, 0.62f);

    private static readonly Color[] ButtonPaints = [Palette.Leaf, Palette.Blue, Palette.Purple];

    /// <summary>
    /// Row litres - 1 has one place for each litre: a single drop, a pair side by side, or a
    /// triangle.
    /// </summary>
    private static readonly Vector2[][] DropPlaces =
        [[(0, -0.03f)], [(-0.09f, -0.02f), (0.09f, -0.02f)], [(0, 0.07f), (-0.09f, -0.08f), (0.09f, -0.08f)]];

    /// <summary>
    /// As (radius, height), from the bottom up. It starts and ends at radius 0, which closes the
    /// turned shape at both ends.
    /// </summary>
    private static readonly Vector2[] DropProfile =
    [
        (0, -0.4f), (0.2f, -0.35f), (0.35f, -0.2f), (0.4f, 0), (0.35f, 0.2f), (0.2f, 0.42f), (0.08f, 0.6f), (0, 0.72f),
    ];

    /// <summary>Half the body's width, which has room for three buttons a finger's width apart.</summary>
    public const float HalfWidth = 1.42f;

    /// <summary>
    /// The offsets of the top joint and of the drop inside it cancel out, so the drop rests at a
    /// height of 3 whatever GlobulePlace is, while its local position equals GlobulePlace.
    /// </summary>
    public static Model Pump => field ??= new Model()
        .Box("foot", (2 * HalfWidth + 0.24f, 0.2f, 1.4f), Palette.Slate, (0, 0.1f, 0), round: 0.08f)
        .Box("body", (2 * HalfWidth, 2.6f, 2 * Front), Palette.Orange, (0, 1.45f, 0), round: 0.2f)
        .Band("stripe", 0.45f, 0.62f, Palette.Cream)
        .Box("face", (2 * HalfWidth - 0.16f, 1.76f, 0.1f), Palette.Cream, (0, 1.7f, Front - 0.04f), round: 0.05f)
        .Box("holster", (0.24f, 0.5f, 0.44f), Palette.Slate, (-HalfWidth - 0.05f, 1.45f, 0.3f), round: 0.08f)
        .Cylinder("outlet", (0.26f, 0.16f), Palette.SunYellow, (-HalfWidth - 0.02f, 0.5f, 0.2f), (0, 0, 90))
        .Joint(Latch, (-HalfWidth - 0.05f, 1.45f, 0.52f), latch => latch.Ellipsoid("knob", 0.14f, Palette.SunYellow))
        .Joint("gauge", (-GaugeMiddle, 2.2f, Front + 0.02f), Gauge)
        .Joint("top", Vector3.Up * 3 - AddOil.GlobulePlace, top => top.Joint(Drop, AddOil.GlobulePlace, drop => drop
            .Lathe("drop", DropProfile, Coat.Gradient(Palette.Gold, Palette.SunYellow), scale: 0.75f, sides: 20)
            .Eyes(0.24f, 0.04f, 0.11f, blinks: false).Smile(0.2f, -0.09f).Cheeks(0.42f, -0.06f, 0.1f)));

    /// <summary>By supply: a round button with a drop for each litre.</summary>
    public static ModelSet Buttons { get; } =
        new(FuelAmount.All.Select(static amount => amount.Supply), static supply => Button(litres: supply[0] - '0'));

    /// <summary>It points along +z.</summary>
    public static Model Nozzle => field ??= new Model(1.4f).Finish(Finishes.Glossy)
        .Capsule("head", (0, 0, -0.12f), (0, 0.02f, 0.16f), 0.24f, Palette.Blue)
        .Cylinder("collar", (0.19f, 0.07f), Palette.SunYellow, (0, 0.02f, 0.27f), (90, 0, 0))
        .Tube("spout", [(0, 0.02f, 0.25f), (0, 0.01f, 0.46f), SpoutTip], 0.09f, Palette.Steel, steps: 3)
        .Capsule("grip", (0, -0.03f, -0.14f), (0, -0.34f, -0.26f), 0.16f, Palette.Blue)
        .Tube("guard", [(0, -0.08f, 0.14f), (0, -0.27f, 0.06f), (0, -0.33f, -0.2f)], 0.045f, Palette.SunYellow)
        .Joint(HoseEnd, (0, -0.4f, -0.28f));

    /// <summary>
    /// It reaches from the origin 0.13 back along z, so placing a segment places its front end, and
    /// turning it swings the rest.
    /// </summary>
    public static Model HoseSegment => field ??= new Model()
        .Capsule("hose", (0, 0, -0.13f), default, 0.11f, Palette.Navy, sides: 8);

    /// <summary>
    /// The full level is that of Three, raised by LevelPerPass for each of its passes: a level of 1
    /// with 9 passes of 0.5 would give 5.5.
    /// </summary>
    private static Material Fuel => new Material(Shaders.Gauge, "Fuel")
        .SetFloat("_Empty", FuelAmount.Three.Level).SetFloat("_length", FuelAmount.Three.Level)
        .SetFloat("_Full", FuelAmount.Three.Level + FuelAmount.Three.Passes * FuelAmount.LevelPerPass);

    /// <summary>
    /// The backing faces are 0.2 and 0.08 longer than the bar, which leaves borders of 0.1 and 0.04
    /// at each end, and small steps in z keep the layers apart. The mapping gives 0 at EmptyX, 0.5
    /// at GaugeMiddle and 1 at the full end, so the coordinate grows towards -x.
    /// </summary>
    private static Model Gauge => new Model()
        .Face(Outlines.Rectangle(GaugeLength + 0.2f, 0.52f, 0.12f), Palette.Outline, (GaugeMiddle, 0, 0))
        .Face(Outlines.Rectangle(GaugeLength + 0.08f, 0.4f, 0.07f), Palette.Navy, (GaugeMiddle, 0, 0.005f))
        .Part(Level, Fuel, level => level
            .Face(
                Outlines.Rectangle(GaugeLength, 0.32f), Coat.Gradient(Palette.Orange, Palette.SunYellow),
                (GaugeMiddle, 0, 0.012f))
            .Mapped(static (point, _) => ((EmptyX - point.X) / GaugeLength, 0.5f)))
        .Joint(Marker, default, marker => marker.Finish(Finishes.Glowing).Hidden()
            .Capsule("needle", (0, -0.2f, 0.03f), (0, 0.2f, 0.03f), 0.06f, Palette.White));

    /// <summary>
    /// The number comes from the supply's first character, as '2' - '0' = 2. It must be from 1 to
    /// 3, since it indexes the paints and the places.
    /// </summary>
    private static Model Button(int litres)
    {
        // More drops have to share the same button, so each is smaller: 0.25 for one litre, 0.2
        // for two, 0.15 for three.
        var size = 0.3f - 0.05f * litres;
        return new Model(1.5f).Finish(Finishes.Glossy)
            .Cylinder("button", (0.48f, 0.16f), ButtonPaints[litres - 1], turn: (90, 0, 0), round: 0.035f)
            .Each(DropPlaces[litres - 1], (button, at) => button.Lathe(
                "drop", DropProfile, Palette.SunYellow, (at.X, at.Y, 0.085f), scale: (size, size, 0.06f), sides: 12));
    }
}
