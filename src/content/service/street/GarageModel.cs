/*
 * Models a service station from outside and lends two of its shapes, the tyre stack and the
 * spanner's outline, to the workshop's interior. Model is assembled on first read and then kept,
 * and Garages places an instance of it at each station. The smaller parts are private models that
 * it sets around the building. PoleTop is shared with Garages, which hangs the name board below
 * it, so pole, sign and board move together.
 */
namespace Zentoro.Content;

/// <summary>A service station from outside. It fills a roadside lot, with its forecourt towards +z.</summary>
public static class GarageModel
{
    /// <summary>
    /// The z of the front wall. The building is 6 deep, so its boxes are centred at Front - 3 and
    /// its back wall is at Front - 6; whatever hangs on the front is placed at Front itself.
    /// </summary>
    private const float Front = 0.5f;

    /// <summary>The top of the pole by the road, which carries a sign.</summary>
    public static readonly Vector3 PoleTop = (-5.8f, 4.4f, 6.2f);

    /// <summary>
    /// The plinth is slightly larger than the walls, by 0.05 at the sides and 0.03 at front and
    /// back, so that it covers them instead of sharing their planes. The forecourt reaches from z
    /// 0.4 to 7, which tucks its edge under the front wall at 0.5. The side windows' x of 5.5 is
    /// half the walls' width.
    /// </summary>
    public static Model Model => field ??= new Model(0.55f)
        .Group((0, 0.02f, 3.7f), turn: (-90, 0, 0), build: court => court
            .Face(Outlines.Rectangle(13, 6.6f, 0.6f), Palette.Steel))
        .Box("walls", (11, 4.6f, 6), Coat.Gradient(Palette.Peach, Palette.Cream), (0, 2.3f, Front - 3), round: 0)
        .Box("plinth", (11.1f, 0.8f, 6.06f), Palette.Teal, (0, 0.4f, Front - 3), round: 0)
        .Box("roof", (11.8f, 0.6f, 6.8f), Palette.Teal, (0, 4.8f, Front - 3), round: 0.2f)
        .Mirror(side => side.Each([-1f, -3.6f], (end, z) => end.Add(Facades.Window, (5.5f, 2.4f, z), (0, 90, 0))))
        .Group((0, 0, Front - 6), turn: (0, 180, 0), build: back => back
            .Mirror(side => side.Add(Facades.DressedWindow(Palette.BarnRed), (3.4f, 2.4f, 0)))
            .Add(Sign, (0, 2.6f, 0), scale: 0.8f))
        .Add(RollerDoor, (-2.3f, 0, Front))
        .Add(Facades.Glazing((3.4f, 1.8f), 3, 1), (2.9f, 2.2f, Front))
        .Add(Facades.Awning(4.2f, Palette.BarnRed), (2.9f, 3.9f, Front))
        .Add(Pump, (2, 0, 4.4f))
        .Add(Pump, (4.4f, 0, 4.4f))
        .Add(TyreStack, (-5.4f, 0, 2), scale: 1.7f)
        .Add(Sign, (-2.3f, 6.4f, Front - 0.6f))
        .Stalk(PoleTop.WithY(0), PoleTop, 0.26f, Palette.White, 6)
        .Add(Sign, PoleTop + (0, 0.6f, 0), (0, 90, 0), 0.75f);

    /// <summary>Three tyres, one on another.</summary>
    internal static Model TyreStack => new Model(0.6f).Repeat(3, (stack, i) => stack.Torus(
        "tyre", 0.5f, 0.25f, i == 1 ? Palette.BarnRed : Palette.Tyre, (i % 2 * 0.04f, 0.125f + 0.23f * i, 0)));

    /// <summary>A spanner with a jaw at each end, along y, 1 long and around the origin.</summary>
    internal static Vector2[] SpannerOutline
    {
        // Makes a new array on every read, so a caller may change what it gets.
        get
        {
            // The right side of the upper jaw: out from the handle's edge at x 0.06, round the tip
            // at y 0.5 and down into the notch.
            Vector2[] quarter =
            [
                (0.06f, 0.2f), (0.14f, 0.27f), (0.17f, 0.37f), (0.14f, 0.46f), (0.075f, 0.5f), (0.07f, 0.37f),
                (0.03f, 0.33f),
            ];
            // Reversed as well as mirrored, so that the line goes on from the notch down the left
            // side to (-0.06, 0.2). In the first order it would cross itself.
            Vector2[] half = [.. quarter, .. Enumerable.Reverse(quarter).Select(static point => point * (-1, 1))];
            // Negating a point turns it half round the origin, which makes the lower jaw and keeps
            // the direction of travel. The long edges of the handle arise by themselves: from
            // (-0.06, 0.2) to (-0.06, -0.2), and from the last point (0.06, -0.2) back to the
            // first.
            return [.. half, .. half.Select(static point => -point)];
        }
    }

    /// <summary>
    /// Disc and spanner are each thicker than the layer around them, 0.3, 0.36, then 0.46, so they
    /// stand out from it. The spanner's scale leaves depth at 1 and makes it 2.2 long, within the
    /// disc's 2.6.
    /// </summary>
    private static Model Sign => new Model(0.7f)
        .Cylinder("rim", (3, 0.3f), Palette.White, turn: (90, 0, 0), round: 0)
        .Cylinder("disc", (2.6f, 0.36f), Palette.Blue, turn: (90, 0, 0), round: 0)
        .Group(
            default, turn: (0, 0, 40), scale: (2.2f, 2.2f, 1),
            build: tool => tool.Extrusion("spanner", SpannerOutline, 0.46f, Palette.SunYellow));

    /// <summary>
    /// The four slats are stacked down from the opening's top at 3.6 to 2.16, which leaves the navy
    /// showing below like a half-raised door. Each layer lies 0.04 before the last.
    /// </summary>
    private static Model RollerDoor => new Model()
        .Face(Outlines.Rectangle(5, 3.9f), Palette.SunYellow, (0, 1.95f, 0.06f))
        .Face(Outlines.Rectangle(4.4f, 3.6f), Palette.Navy, (0, 1.8f, 0.1f))
        .Repeat(4, (door, i) => door.Face(
            Outlines.Rectangle(4.4f, 0.36f), i % 2 == 0 ? Palette.BarnRed : Palette.White,
            (0, 3.42f - 0.36f * i, 0.14f)));

    private static Model Pump => new Model(0.5f)
        .Box("foot", (1.7f, 0.2f, 1.2f), Palette.Cream, (0, 0.1f, 0), round: 0)
        .Box("body", (1.2f, 2.1f, 0.8f), Palette.BarnRed, (0, 1.2f, 0), round: 0.18f)
        .Face(Outlines.Rectangle(0.8f, 0.55f, 0.1f), Palette.Cream, (0, 1.7f, 0.42f))
        .Ellipsoid("globe", (0.65f, 0.65f, 0.5f), Palette.SunYellow, (0, 2.5f, 0))
        .Tube("hose", [(0.6f, 1.8f, 0), (0.9f, 1.2f, 0), (0.8f, 0.6f, 0), (0.7f, 1.2f, 0.2f)], 0.13f, Palette.Tyre);
}
