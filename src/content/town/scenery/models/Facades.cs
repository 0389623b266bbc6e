/*
 * Makes parts of houses as thin layers and plain boxes that Houses and StreetFurniture put
 * together. A part has its back at z 0 and stacks its faces a few hundredths apart towards +z,
 * since faces at one depth would flicker. Parts without parameters are built once and shared,
 * while those that take a colour or size are built anew on each call.
 */
namespace Zentoro.Content;

/// <summary>
/// Windows, doors, awnings and roofs, cheap enough for whole streets. Each sits on a wall that faces +z.
/// </summary>
public static class Facades
{
    private static readonly Coat Pane = Coat.Gradient(Color.Hex(0x5FB4E8), Color.Hex(0xC4ECFF));

    /// <summary>Around its middle.</summary>
    public static Model Window => field ??= Glazing((1.3f, 1.5f), 2, 2);

    /// <summary>Around its middle.</summary>
    public static Model RoundWindow => field ??= new Model()
        .Face(Outlines.Ellipse(1.2f, 1.2f, 10), Palette.White, (0, 0, 0.04f))
        .Face(Outlines.Ellipse(0.86f, 0.86f, 10), Pane, (0, 0, 0.08f));

    /// <summary>A window with shutters and a box of flowers.</summary>
    public static Model DressedWindow(Color trim) => new Model().Add(Window)
        .Mirror(side => side.Face(Outlines.Rectangle(0.4f, 1.5f), trim, (0.87f, 0, 0.05f)))
        .Box("box", (1.4f, 0.3f, 0.36f), Palette.WoodDark, (0, -0.85f, 0.18f), round: 0)
        .Repeat(3, (box, i) => box.Cone(
            "flower", (0.5f, 0.34f), i == 1 ? Palette.SunYellow : Palette.Berry.Lighter(0.2f),
            (i * 0.44f - 0.44f, -0.56f, 0.2f), sides: 4));

    public static Model Glazing(Vector2 size, int across, int up) => new Model()
        .Face(Outlines.Rectangle(size.X, size.Y), Palette.White, (0, 0, 0.06f))
        .Repeat(across * up, (window, i) =>
        {
            // The frame takes 0.14 off the size before it is split into cells. For Window, 1.3 by
            // 1.5 in two by two, a cell is 0.58 by 0.68 and its pane 0.1 smaller each way.
            var cell = (size - (0.14f, 0.14f)) * (1f / across, 1f / up);
            // Cells are counted from the middle: with two across, the columns lie at -0.5 and 0.5
            // cells, or -0.29 and 0.29 for Window.
            var place = new Vector2(i % across - (across - 1) / 2f, i / across - (up - 1) / 2f) * cell;
            window.Face(Outlines.Rectangle(cell.X - 0.1f, cell.Y - 0.1f), Pane, (place.X, place.Y, 0.1f));
        });

    /// <summary>An arched door with a step, standing on its origin.</summary>
    public static Model Door(Color color) => new Model()
        .Face(Arch(1.6f, 2.4f), Palette.White, (0, 0, 0.04f))
        .Face(Arch(1.24f, 2.22f), color, (0, 0, 0.08f))
        .Face(Outlines.Ellipse(0.5f, 0.5f, 7), Pane, (0, 1.62f, 0.12f))
        .Face(Outlines.Ellipse(0.17f, 0.17f, 5), Palette.Gold, (0.38f, 0.95f, 0.12f))
        .Box("step", (1.9f, 0.16f, 0.8f), Palette.Stone.Lighter(), (0, 0.08f, 0.4f), round: 0);

    /// <summary>A striped awning that hangs from its origin.</summary>
    public static Model Awning(float width, Color color)
    {
        // The count is always odd, so both ends get the awning's colour rather than white. A width
        // of 6.2 gives 9 stripes, and 2 gives 3.
        var stripes = Maths.RoundToInt(width / 1.4f) * 2 + 1;
        var stripe = width / stripes;
        return new Model().Repeat(stripes, (awning, i) =>
        {
            var (x, paint) = ((i + 0.5f) * stripe - width / 2, i % 2 == 0 ? color : Palette.White);
            // Tilted by 25 degrees, the board's back edge comes to the origin and its front edge
            // to about y -0.68 and z 1.45, where the scallop hangs.
            awning
                .Box("stripe", (stripe, 0.08f, 1.6f), paint, (x, -0.34f, 0.72f), (25, 0, 0), round: 0)
                .Face(Outlines.Arc(stripe, 0.7f, 180, 360, 5), paint, (x, -0.66f, 1.46f));
        });
    }

    /// <summary>A pitched roof with its gables, the ridge along z, standing on walls of a size (x, z).</summary>
    public static Model Gable(Vector2 walls, float rise, Color wall, Color tiles)
    {
        // The slope runs from the eaves to the ridge. Walls 6.4 wide with a rise of 2.7 give about
        // 40 degrees.
        var (half, slope) = (walls.X / 2, MathF.Atan2(rise, walls.X / 2) * Maths.RadiansToDegrees);
        // The 0.7 carries the tiles past the wall as eaves. Each side is three rows, a third of
        // this length plus 0.15 so that they overlap, and darker towards the eaves.
        var length = new Vector2(half, rise).Length + 0.7f;
        return new Model()
            .Extrusion("gable", [(-half, 0), (half, 0), (0, rise)], walls.Y, wall)
            .Mirror(side => side.Group((0, rise + 0.1f, 0), turn: (0, 0, -slope), build: pitch => pitch.Repeat(
                3, (rows, i) => rows.Box(
                    "tiles", (length / 3 + 0.15f, 0.26f, walls.Y + 0.9f), tiles.Darker(0.09f * i),
                    ((i + 0.5f) * length / 3, 0, 0), (0, 0, 5), round: 0))))
            .Stalk((0, rise + 0.12f, -walls.Y / 2 - 0.46f), (0, rise + 0.12f, walls.Y / 2 + 0.46f),
                0.5f, tiles.Lighter(0.2f), 5);
    }

    public static Model Chimney => field ??= new Model()
        .Box("stack", (0.8f, 2, 0.8f), Color.Hex(0xD9785B), (0, 1, 0), round: 0)
        .Box("cap", (1.05f, 0.26f, 1.05f), Palette.Cream, (0, 2, 0), round: 0);

    /// <summary>
    /// Two bottom corners, then a half circle whose centre is half a width below the top: for 1.6
    /// by 2.4 it is at 1.6. The height must be at least half the width.
    /// </summary>
    private static Vector2[] Arch(float width, float height) =>
    [
        (-width / 2, 0), (width / 2, 0),
        .. Outlines.Arc(width, width, 0, 180, 6).Select(point => point + (0, height - width / 2)),
    ];
}
