/*
 * Puts walls, roofs and the parts from Facades together into house models, standing on their
 * origin with the front towards +z. Gather pairs each shape with each paint scheme and files it in
 * Models under a name such as "Villa3", which TownScenery uses to pick houses. The shapes start
 * from Walls, and both they and the town hall stand on Body, so a change there reaches every
 * building.
 */
using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>The town's ordinary houses: four shapes in six pastel paints.</summary>
public static class Houses
{
    /// <summary>Each fits a square of this side, awnings and eaves included.</summary>
    public const float Footprint = 7.4f;

    /// <summary>
    /// Width plus the 1 that HipRoof adds comes to 7.4, the same as Footprint, so these change
    /// together.
    /// </summary>
    private const float Width = 6.4f;
    private const float Depth = 5.4f;
    /// <summary>
    /// The z of the front wall. Doors, windows and awnings are placed on it, and the back windows
    /// on its negative.
    /// </summary>
    private const float Front = Depth / 2;

    private static readonly (string Name, Func<Paints, Model> Build)[] Shapes =
        [("Cottage", Cottage), ("Villa", Villa), ("Shop", Shop), ("Tall", Tall)];

    /// <summary>
    /// The position in this list is the number in a house's name. TownScenery steps through the 24
    /// names by 7, which reaches all of them as the two share no factor; a seventh scheme would
    /// make 28 names, of which it would reach only four.
    /// </summary>
    private static readonly Paints[] Schemes =
    [
        new(Color.Hex(0xFFE9A3), Palette.BarnRed, Palette.Teal),
        new(Color.Hex(0xFFC6D2), Color.Hex(0x8A6FD1), Palette.Berry),
        new(Color.Hex(0xB9EED3), Palette.Orange, Palette.BarnRed),
        new(Color.Hex(0xB8E0FF), Color.Hex(0x4A7BD0), Palette.Gold),
        new(Color.Hex(0xFFD3AE), Palette.Teal, Palette.Blue),
        new(Color.Hex(0xE2D2FA), Color.Hex(0xEE6F8E), Palette.Purple),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so this has to stay below Shapes and
    /// Schemes, which Gather reads.
    /// </summary>
    public static ModelSet Models { get; } = Gather();

    /// <summary>
    /// The gable is built for walls of 7 by 15 and turned by 90, so that its ridge runs along the
    /// hall's length. The tower is 8 deep and the hall 7, which is why the parts on the tower are
    /// at z 4 and the wing windows at 3.5. Ring(2) gives front and back the same face.
    /// </summary>
    public static Model TownHall => field ??= new Model(0.6f)
        .Add(Body((15, 6.2f, 7), Palette.Cream))
        .Add(Facades.Gable((7, 15), 2.6f, Palette.Cream, Palette.BarnRed), (0, 6.2f, 0), (0, 90, 0))
        .Box("tower", (4.4f, 11.5f, 8), Color.Hex(0xFFDE8A), (0, 5.75f, 0), round: 0.15f)
        .Box("ledge", (5, 0.4f, 8.6f), Palette.White, (0, 11.5f, 0), round: 0)
        .Box("spire", (4.8f, 4, 8.4f), Coat.Gradient(Palette.Teal.Darker(), Palette.Teal.Lighter()),
            (0, 13.7f, 0), round: 0, top: (0.04f, 0.04f))
        .Stalk((0, 15.5f, 0), (0, 17.6f, 0), 0.12f, Palette.Outline)
        .Extrusion("flag", [(0, 0), (1.7f, 0.5f), (0, 1)], 0.05f, Palette.BarnRed, (0, 16.6f, 0))
        .Ring(2, side => side
            .Add(Clock, (0, 9.2f, 4))
            .Add(Facades.Door(Palette.BarnRed), (0, 0, 4), scale: 1.5f)
            .Add(Facades.DressedWindow(Palette.Teal), (0, 5.7f, 4))
            .Mirror(wing => wing.Repeat(4, (wall, i) => wall.Add(
                Facades.Window, (3.6f + i % 2 * 2.4f, 1.9f + i / 2 * 2.7f, 3.5f)))))
        .Mirror(end => end.Repeat(4, (wall, i) => wall.Add(
            Facades.Window, (7.5f, 1.9f + i / 2 * 2.7f, i % 2 * 3 - 1.5f), (0, 90, 0))));

    /// <summary>
    /// The rim's face is at z 0.15, and the dial, marks and hands follow in steps up to 0.26, so
    /// that none of them coincide.
    /// </summary>
    private static Model Clock => new Model()
        .Cylinder("rim", (3.2f, 0.3f), Palette.Teal, turn: (90, 0, 0), round: 0, sides: 16)
        .Face(Outlines.Ellipse(2.6f, 2.6f, 16), Palette.White, (0, 0, 0.18f))
        .Ring(12, dial => dial.Face(
            Outlines.Rectangle(0.1f, 0.24f), Palette.Outline, (0, 1.08f, 0.22f)), axis: Vector3.Forward)
        .Face(Outlines.Leaf(0.22f, 1), Palette.Ink, (0, 0, 0.24f))
        .Group((0, 0, 0.26f), hand => hand.Face(Outlines.Leaf(0.28f, 0.7f), Palette.Ink), (0, 0, -90));

    private static ModelSet Gather()
    {
        var houses = new ModelSet();
        foreach (var (name, build) in Shapes)
        {
            // Each house is handed over as a function rather than a model. The loops give every
            // function its own shape and paints to hold on to.
            foreach (var (number, paints) in Schemes.Index())
                houses.Add($"{name}{number}", () => build(paints));
        }

        return houses;
    }

    /// <summary>
    /// The round windows at 4.3 sit in the gables, which start at 3.4. The chimney's foot at 4.2 is
    /// about half a unit below the slope there, so no gap shows.
    /// </summary>
    private static Model Cottage(Paints paints) => Walls(paints, storeys: 1)
        .Add(Facades.Gable((Width, Depth), 2.7f, paints.Wall, paints.Roof), (0, HeightOf(1), 0))
        .Add(Facades.Chimney, (1.7f, 4.2f, -1))
        .Ring(2, end => end.Add(Facades.RoundWindow, (0, 4.3f, Front)))
        .Add(Facades.Door(paints.Trim), (-1.5f, 0, Front))
        .Add(Facades.DressedWindow(paints.Trim), (1.3f, 1.8f, Front));

    /// <summary>
    /// The awning is scaled to 0.7 in height and depth, to fit between the door and the upper
    /// windows.
    /// </summary>
    private static Model Villa(Paints paints) => Walls(paints, storeys: 2)
        .Add(HipRoof(paints.Roof), (0, HeightOf(2), 0))
        .Add(Facades.Chimney, (-1.6f, 6.4f, 0))
        .Add(Facades.Door(paints.Trim), (0, 0, Front))
        .Add(Facades.Awning(2, paints.Roof), (0, 3.3f, Front), scale: (1, 0.7f, 0.7f))
        .Mirror(side => side
            .Add(Facades.Window, (2.1f, 1.7f, Front))
            .Add(Facades.DressedWindow(paints.Trim), (1.6f, 4.6f, Front)));

    /// <summary>
    /// The gable takes the wall sizes swapped and is turned by 90, so that the ridge runs along the
    /// street. The shop window ends at x 0.65 and the door begins at 1.1.
    /// </summary>
    private static Model Shop(Paints paints) => Walls(paints, storeys: 2)
        .Add(Facades.Gable((Depth, Width), 2, paints.Wall, paints.Roof), (0, HeightOf(2), 0), (0, 90, 0))
        .Add(Facades.Door(paints.Roof), (1.9f, 0, Front))
        .Add(Facades.Glazing((3.3f, 1.7f), 3, 1), (-1, 1.5f, Front))
        .Add(Facades.Awning(6.2f, paints.Trim), (0, 3.5f, Front))
        .Repeat(3, (wall, i) => wall.Add(Facades.Window, (i * 2 - 2, 4.7f, Front)));

    /// <summary>
    /// The seven posts stand 0.7 apart from -2.1 to 2.1, from the balcony's top at 3.4 up to the
    /// rail at 4.1.
    /// </summary>
    private static Model Tall(Paints paints) => Walls(paints, storeys: 2)
        .Add(Facades.Gable((Width, Depth), 3.6f, paints.Wall, paints.Roof), (0, HeightOf(2), 0))
        .Ring(2, end => end.Add(Facades.RoundWindow, (0, 7.2f, Front)))
        .Add(Facades.Door(paints.Trim), (1.5f, 0, Front))
        .Add(Facades.DressedWindow(paints.Roof), (-1.4f, 1.8f, Front))
        .Mirror(side => side.Add(Facades.Window, (1.1f, 4.6f, Front)))
        .Box("balcony", (4.4f, 0.2f, 0.9f), Palette.White, (0, 3.3f, Front + 0.45f), round: 0)
        .Box("rail", (4.4f, 0.14f, 0.12f), paints.Trim, (0, 4.1f, Front + 0.84f), round: 0)
        .Repeat(7, (rail, i) => rail.Stalk(
            (i * 0.7f - 2.1f, 3.4f, Front + 0.84f), (i * 0.7f - 2.1f, 4.1f, Front + 0.84f), 0.14f, Palette.White, 3));

    /// <summary>
    /// 3.4 for one storey and 6.1 for two. The roofs are set at this height, so they follow it.
    /// </summary>
    private static float HeightOf(int storeys) => 0.7f + 2.7f * storeys;

    /// <summary>Four walls, with windows in all but the front: a driver mostly sees houses from the side.</summary>
    private static Model Walls(Paints paints, int storeys) => Body((Width, HeightOf(storeys), Depth), paints.Wall)
        .Repeat(storeys, (house, storey) => house.Mirror(side =>
        {
            // The windows' middles are at 1.8 and 4.6. With half a window above, 5.35 is still
            // below the 6.1 of the wall.
            var height = 1.8f + 2.8f * storey;
            side.Add(Facades.Window, (Width / 2, height, 1.2f), (0, 90, 0))
                .Add(Facades.Window, (Width / 2, height, -1.2f), (0, 90, 0))
                .Add(Facades.Window, (1.5f, height, -Front), (0, 180, 0));
        }));

    /// <summary>
    /// The plinth reaches below the origin, so no gap shows at the ground. It stands out only 0.03
    /// at the front, less than the 0.04 where a door's first face lies, and so does not cover the
    /// door.
    /// </summary>
    private static Model Body(Vector3 size, Color wall) => new Model(0.4f)
        .Box("walls", size, Coat.Gradient(wall.Darker(0.06f), wall), (0, size.Y / 2, 0), round: 0)
        .Box("plinth", (size.X + 0.12f, 0.5f + KerbHeight, size.Z + 0.06f), wall.Darker(0.22f),
            (0, 0.17f, 0), round: 0);

    /// <summary>
    /// The origin is the middle of the eaves. The roof box runs from 0.1 to 2.3 above it and
    /// narrows to 0.4 of its width and 0.1 of its depth.
    /// </summary>
    private static Model HipRoof(Color tiles) => new Model()
        .Box("eaves", (Width + 0.7f, 0.24f, Depth + 0.7f), Palette.White, round: 0)
        .Box(
            "roof", (Width + 1, 2.2f, Depth + 1), Coat.Gradient(tiles.Darker(0.15f), tiles.Lighter(0.1f)), (0, 1.2f, 0),
            round: 0, top: (0.4f, 0.1f));

    /// <summary>
    /// Each shape decides where the paints go: the shop's door takes Roof, the other doors Trim.
    /// </summary>
    private sealed record Paints(Color Wall, Color Roof, Color Trim);
}
