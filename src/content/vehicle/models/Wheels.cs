namespace Zentoro.Content;

/// <summary>Wheels around the origin, showing their hub to +x.</summary>
public static class Wheels
{
    /// <summary>The turn that lays an upright shape along x, with its top outwards.</summary>
    public static readonly Vector3 Outwards = (0, 0, -90);

    /// <param name="blank">What to build it in, if not a new model at full detail: see <see cref="Model.Blank"/>.</param>
    public static Model Plain(float diameter, float width, Color hub, Color? tyre = null, Model? blank = null) =>
        (blank ?? new Model())
        .Cylinder("tyre", (diameter, width), tyre ?? Palette.Tyre, turn: Outwards, round: width * 0.27f)
        .Cylinder("hub", (diameter * 0.58f, 0.03f), hub, (width / 2 + 0.01f, 0, 0), Outwards, top: 0.88f, round: 0)
        .Dome("nut", (diameter * 0.2f, 0.05f), Palette.Cream, (width / 2 + 0.02f, 0, 0), Outwards)
        .Ring(3, axis: Vector3.Right, build: hole => hole.Lathe(
            "hole", [(diameter * 0.04f, 0), (0, 0.004f)], hub.Darker(0.6f),
            (width / 2 + 0.027f, diameter * 0.18f, 0), Outwards, sides: 5));

    /// <inheritdoc cref="Plain"/>
    public static Model Treaded(float diameter, float width, Color hub, Model? blank = null) =>
        Plain(diameter - 0.07f, width, hub, blank: blank)
        .Ring(10, axis: Vector3.Right, build: lug => lug.Box(
            "lug", (width * 0.98f, 0.1f, diameter * 0.15f), Palette.Tyre.Lighter(0.07f), (0, diameter / 2 - 0.055f, 0),
            turn: (0, 14, 0), round: 0, top: (0.82f, 0.7f)));

    /// <summary>A pair of wheels as one joint, standing on the ground.</summary>
    public static Model Axle(this Model vehicle, string name, Model wheel, float halfTrack, float z) =>
        vehicle.Joint(name, (0, wheel.Bounds.Extents.Y, z), axle =>
            axle.Mirror(side => side.Add(wheel, (halfTrack, 0, 0))));
}
