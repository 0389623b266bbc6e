/*
 * Builds the workshop interior as three models: the shell of floor and walls, the furniture, and
 * the view through the doorway. Each is put together on first read and then kept, while the props
 * and wall parts they use are built anew on every read or call. Wall parts go through OnBackWall
 * or OnSideWall, which turn a wall's local space into place, so that things are set out along the
 * wall with +z as the distance from it. Floor and view are placed in world axes instead. BackWall,
 * SideWall and Doorway come from WorkshopLayout and tie the pieces together.
 */
using static Zentoro.Content.WorkshopLayout;

namespace Zentoro.Content;

/// <summary>The workshop's corner that the cameras see: a tiled floor, two furnished walls and the view out.</summary>
public static class WorkshopRoom
{
    private const float Height = 7;
    private const float Tile = 1.4f;
    /// <summary>
    /// Tiles along one side of the square floor: 18 of 1.4 make 25.2. Both walls end at the same
    /// product, so floor and walls stay flush when either number changes.
    /// </summary>
    private const int Tiles = 18;
    private const float Dado = 1.15f;

    /// <summary>
    /// Cycled through by index. The bench reads the first three without wrapping, so at least three
    /// colours must remain.
    /// </summary>
    private static readonly Color[] Party =
        [Palette.BarnRed, Palette.SunYellow, Palette.Blue, Palette.Pink, Palette.Leaf];

    /// <summary>
    /// Wall x is the world's negated, hence the minus signs: the first stretch runs from the corner
    /// at SideWall to the door's left edge, the second from its right edge to the floor's far side.
    /// The gap between them is the doorway, which DoorFrame closes above. The floor's turn of -90
    /// lays its local y along the world's -z, away from the back wall.
    /// </summary>
    public static Model Shell => field ??= new Model()
        .Group((SideWall, 0, BackWall), turn: (-90, 0, 0), build: floor => floor.Repeat(Tiles * Tiles, AddTile))
        .Add(OnBackWall(wall => wall
            .Add(Plaster(-SideWall, -Doorway.Left))
            .Add(Plaster(-Doorway.Right, -SideWall - Tiles * Tile))
            .Add(DoorFrame(DoorWidth), (-DoorMiddle, 0, 0))
            .Each([-7.2f, -10.5f, 8.6f], (lit, x) => lit.Add(Facades.Glazing((2.2f, 1.5f), 3, 2), (x, 2.35f, 0)))
            .Add(ToolBoard, (2.5f, 2.2f, 0))
            .Add(Pennants(10.2f), (5.75f, 3.75f, 0.15f))))
        .Add(OnSideWall(wall => wall
            .Add(Plaster(Tiles * Tile - BackWall, -BackWall))
            .Each([-2.2f, 6.2f], (lit, x) => lit.Add(Facades.Glazing((2.4f, 1.6f), 3, 2), (x, 2.4f, 0)))
            .Add(ToolBoard, (3, 2.3f, 0))
            .Add(Pennants(13), (2, 3.9f, 0.15f))));

    /// <summary>
    /// The x values here run along each wall's own axis: on the back wall the bench at 2.5 stands
    /// at world x -2.5. The z values keep a prop's depth clear of the plaster, so a deeper prop
    /// needs a larger one.
    /// </summary>
    public static Model Furniture => field ??= new Model()
        .Add(OnBackWall(wall => wall
            .Add(Bench, (2.5f, 0, 0.55f))
            .Add(TyreRack, (5.9f, 0, 0.4f))
            .Add(GarageModel.TyreStack, (-5.8f, 0, 0.8f), scale: 1.3f)
            .Add(Barrel(Palette.Blue), (-7.1f, 0, 0.7f))
            .Add(Barrel(Palette.Orange), (-8, 0, 0.8f))
            .Add(TrafficCone, (0.65f, 0, 0.9f))
            .Add(Plant, (9.9f, 0, 0.9f))))
        .Add(OnSideWall(wall => wall
            .Add(Barrel(Palette.BarnRed), (-2.4f, 0, 0.7f))
            .Add(Bench, (4.2f, 0, 0.55f))
            .Add(GarageModel.TyreStack, (6.4f, 0, 0.8f), scale: 1.3f)
            .Add(TrafficCone, (7.4f, 0, 1))
            .Add(Plant, (8.6f, 0, 0.9f))));

    /// <summary>What shows through the doorway.</summary>
    public static Model Outside => field ??= new Model()
        .Box("grass", (60, 0.1f, 22), Palette.Grass, (-6, -0.07f, BackWall + 11), round: 0)
        .Box("drive", (DoorWidth, 0.1f, 6), Palette.Path, (DoorMiddle, -0.05f, BackWall + 3), round: 0)
        .Repeat(12, (view, i) => view
            .Ellipsoid("hill", (9, 3 + i % 3, 4), Palette.GrassDark, (4.6f * i - 34, 0, 23 + i % 2), sides: 12)
            .Add(i % 3 == 0 ? TownTrees.Cherry : TownTrees.Lime, (2.7f * i - 17, 0, 14 + i % 3 * 1.6f), scale: 0.7f));

    /// <summary>
    /// Sizes the frame and the drive outside, while the plaster stops at the same two edges, so the
    /// opening stays in line when Doorway changes.
    /// </summary>
    private static float DoorWidth => Doorway.Right - Doorway.Left;

    /// <summary>
    /// In world x. The drive takes it as it is, but the frame needs it negated because it is placed
    /// in the back wall's space.
    /// </summary>
    private static float DoorMiddle => (Doorway.Left + Doorway.Right) / 2;

    /// <summary>
    /// The spanners shrink from right to left: x 1.1, 0.65 and 0.2, with heights 1.15, 0.95 and
    /// 0.75, as the outline is 1 long. The largest still fits the board's 1.5. Depth keeps a scale
    /// of 1, so all three are equally thick.
    /// </summary>
    private static Model ToolBoard => new Model()
        .Box("board", (3, 1.5f, 0.08f), Palette.Wood, round: 0.04f)
        .Repeat(3, (board, i) => board.Group(
            (1.1f - 0.45f * i, 0, 0.07f), scale: (1.1f - 0.2f * i, 1.15f - 0.2f * i, 1),
            build: tool => tool.Extrusion("spanner", GarageModel.SpannerOutline, 0.05f, Palette.White)))
        .Capsule("hammer", (-0.4f, -0.5f, 0.08f), (-0.4f, 0.3f, 0.08f), 0.11f, Palette.BarnRed)
        .Box("head", (0.5f, 0.22f, 0.16f), Palette.Slate, (-0.4f, 0.38f, 0.1f))
        .Capsule("screwdriver", (-1.05f, -0.5f, 0.08f), (-1.05f, 0.1f, 0.08f), 0.05f, Palette.White)
        .Capsule("grip", (-1.05f, 0.12f, 0.1f), (-1.05f, 0.42f, 0.1f), 0.17f, Palette.Blue);

    /// <summary>
    /// Drawers fill three columns by i % 3 and two rows by the integer division i / 3: drawer 4 is
    /// in the middle of the upper row, at (0, 0.7). They sit at z 0.41, just before the chest's
    /// front at 0.4. The worktop's upper side is at 1.06, where the tins (1.21 - 0.15) and the
    /// toolbox (1.2 - 0.14) rest.
    /// </summary>
    private static Model Bench => new Model(0.7f)
        .Box("chest", (2.6f, 0.9f, 0.8f), Palette.Blue, (0, 0.5f, 0), round: 0.06f)
        .Box("top", (2.8f, 0.12f, 0.95f), Palette.WoodDark, (0, 1, 0))
        .Repeat(6, (chest, i) => chest.Group(((i % 3 - 1) * 0.82f, 0.3f + i / 3 * 0.4f, 0.41f), drawer => drawer
            .Face(Outlines.Rectangle(0.74f, 0.32f, 0.05f), Palette.Blue.Lighter())
            .Face(Outlines.Rectangle(0.26f, 0.07f, 0.03f), Palette.White, (0, 0, 0.01f))))
        .Repeat(3, (top, i) => top
            .Cylinder("tin", (0.26f, 0.3f), Palette.Steel, (0.45f + 0.33f * i, 1.21f, 0.1f))
            .Band("label", 1.12f, 1.3f, Party[i]))
        .Box("toolbox", (0.7f, 0.28f, 0.36f), Palette.BarnRed, (-0.7f, 1.2f, 0.1f))
        .Torus("handle", 0.3f, 0.05f, Palette.Steel, (-0.7f, 1.33f, 0.1f), (-90, 0, 0), arc: 180);

    /// <summary>
    /// Wheels stand upright, three to a shelf. The rows are 1.15 apart, just like the shelves, so
    /// moving a shelf means moving its row too.
    /// </summary>
    private static Model TyreRack => new Model(0.9f)
        .Mirror(side => side.Box("post", (0.12f, 2.5f, 0.6f), Palette.Wood, (1.3f, 1.25f, 0)))
        .Each([0.25f, 1.4f], (rack, y) => rack.Box("shelf", (2.6f, 0.1f, 0.6f), Palette.Straw, (0, y, 0)))
        .Repeat(6, (rack, i) => rack.Group(
            ((i % 3 - 1) * 0.82f, 0.68f + i / 3 * 1.15f, 0), turn: (90, 0, 0), build: wheel => wheel
                .Torus("tyre", 0.54f, 0.23f, Palette.Tyre)
                .Cylinder("hub", (0.38f, 0.16f), Party[i % Party.Length], round: 0)));

    private static Model TrafficCone => new Model()
        .Box("foot", (0.5f, 0.07f, 0.5f), Palette.Orange, (0, 0.035f, 0))
        .Cylinder("cone", (0.38f, 0.66f), Palette.Orange, (0, 0.38f, 0), top: 0.2f)
        .Band("stripe", 0.32f, 0.47f, Palette.White);

    private static Model Plant => new Model(0.8f)
        .Cylinder("pot", (0.55f, 0.55f), Palette.BarnRed.Lighter(0.2f), (0, 0.275f, 0), top: 1.3f)
        .Stalk((0, 0.5f, 0), (0, 1.2f, 0), 0.1f, Palette.WoodDark)
        .Ellipsoid("crown", 1.1f, Foliage.Fresh, (0, 1.5f, 0));

    /// <summary>
    /// Each post is eight blocks of an eighth of the door's height, centred at i + 0.5 eighths so
    /// that the stack runs from the floor to Doorway.Top. The shutter's turn of 90 about z lays it
    /// along the lintel, 0.3 past the opening at either end.
    /// </summary>
    private static Model DoorFrame(float width) => new Model()
        .Face(Outlines.Rectangle(width, Height - Doorway.Top), Palette.Mint, (0, (Height + Doorway.Top) / 2, 0))
        .Mirror(side => side.Repeat(8, (post, i) => post.Box(
            "post", (0.3f, Doorway.Top / 8, 0.3f), i % 2 == 0 ? Palette.BarnRed : Palette.White,
            (width / 2, (i + 0.5f) * Doorway.Top / 8, 0), round: 0)))
        .Cylinder("shutter", (0.55f, width + 0.6f), Palette.BarnRed, (0, Doorway.Top + 0.2f, 0.15f), (0, 0, 90));

    private static Model Barrel(Color paint) => new Model(0.8f)
        .Cylinder("barrel", (0.76f, 1.05f), paint, (0, 0.525f, 0), round: 0.04f)
        .Band("label", 0.38f, 0.68f, Palette.Cream)
        .Each([0.3f, 0.76f], (barrel, y) => barrel.Torus("hoop", 0.76f, 0.06f, paint.Darker(), (0, y, 0)));

    /// <summary>
    /// One pennant per 0.5 of length, rounded down: 10.2 gives 20. The sine makes the line sag in
    /// loops of seven: it is level at i = 0, about 0.16 down at 3 and 4, and level again at 7.
    /// </summary>
    private static Model Pennants(float length) => new Model().Repeat((int)(length / 0.5f), (line, i) => line.Face(
        [(-0.24f, 0), (0, -0.42f), (0.24f, 0)], Party[i % Party.Length],
        (0.5f * i - length / 2, -0.16f * Maths.SinDegrees(i % 7 * 180 / 7f), 0)));

    private static void AddTile(Model floor, int index)
    {
        // Row and column are both needed for a chequered floor. As Tiles is even, the index alone
        // would give stripes: 0 and 18 are both even, yet lie one above the other and must differ.
        var (row, column) = Math.DivRem(index, Tiles);
        var paint = (row + column) % 2 == 0 ? Palette.Cream : Color.Hex(0xF6DFB8);
        floor.Face(Outlines.Rectangle(Tile, Tile), paint, ((column + 0.5f) * Tile, (row + 0.5f) * Tile, 0));
    }

    /// <summary>A stretch of wall, between two x.</summary>
    private static Model Plaster(float from, float to)
    {
        // The ends may come in either order, since wall x runs against the world's; the width is
        // made positive and the middle is the same both ways. The three faces below step forward
        // by 0.02 so that they do not flicker in one plane.
        var (width, middle) = (MathF.Abs(to - from), (from + to) / 2);
        return new Model()
            .Face(Outlines.Rectangle(width, Height), Palette.Mint, (middle, Height / 2, 0))
            .Face(Outlines.Rectangle(width, Dado), Palette.Teal.Lighter(0.2f), (middle, Dado / 2, 0.02f))
            .Face(Outlines.Rectangle(width, 0.14f), Palette.White, (middle, Dado, 0.04f));
    }

    /// <summary>Builds with +z into the room, and x against the world's x.</summary>
    private static Model OnBackWall(Action<Model> build) => new Model().Group((0, 0, BackWall), build, (0, 180, 0));

    /// <summary>Builds with +z into the room, and x against the world's z.</summary>
    private static Model OnSideWall(Action<Model> build) => new Model().Group((SideWall, 0, 0), build, (0, 90, 0));
}
