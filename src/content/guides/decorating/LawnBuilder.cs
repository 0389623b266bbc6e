/*
 * Builds the decorating area under one root and fills a DecorateView with references to it. Build
 * creates the view first, since AddCells and Fence add to its grid and lists, then attaches it to
 * the root and hands the grid to the picker. Every fence and tuft holds all its styles at once,
 * with only style 0 active, so a change of style is a matter of switching children.
 */
namespace Zentoro.Content;

/// <summary>The lawn that the child decorates: its grid of cells, and the four fences round it.</summary>
public static class LawnBuilder
{
    /// <summary>
    /// Petals needs at least this many colours, since Tufts has one model for each and is indexed
    /// by style.
    /// </summary>
    private const int Styles = 8;
    private const int TuftsPerFence = 4;

    /// <summary>The guide's cells are those within this distance of the middle, each way.</summary>
    private const float TipReach = 2;

    /// <summary>The flowers at a fence's foot, by style.</summary>
    private static readonly Color[] Petals =
    [
        Palette.White, Palette.Pink, Palette.SunYellow, Palette.Lilac,
        Palette.Sky, Palette.Peach, Palette.Orange, Palette.Berry,
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Petals,
    /// which would otherwise still be null here.
    /// </summary>
    private static readonly Model[] Tufts = Array.ConvertAll(Petals, static petals => new Model(0.5f)
        .Dome("leaves", (0.42f, 0.2f), Foliage.Fresh)
        .Blossom(0.24f, petals, (0.08f, 0.24f, 0.04f), (25, 45, 0)));

    public static void Build(FarmStage stage)
    {
        var root = new Site(FarmLayout.Lawn.Center).Create("Decorate", stage.Root);
        var view = new DecorateView
        {
            Grid = new SceneObject("Grid", root.Transform).Transform,
            BackButton = stage.Find<FarmUIView>().BackButton.SceneObject,
            PutEffect = new SceneObject("PutEffect", root.Transform).Transform.Inactive().SceneObject
                .Emitting("Puff", 0.15f, DrivingEffects.Puff(12))
                .Emitting("Stars", 0.6f, DrivingEffects.Stars(10, speed: 5)),

            // What the camera looks at while the child decorates.
            FenceDistancePoint = VehicleObjects.Point(
                "FenceDistancePoint", stage.Camera.Transform, Vector3.Forward * FarmShots.DecoratingOffset.Length),
        };
        AddCells(view);
        foreach (var fence in FarmLayout.Fences)
        {
            // The fence and its centre point are added in the same pass, so one index fits both
            // lists. FenceHits grows by eight per fence: style 3 of the second fence is at 1 * 8 +
            // 3 = 11.
            view.fenceList.Add(Fence(fence, root.Transform, view.FenceHits));
            view.CenterPoints.Add(fence.Site.Create(fence.Name, root.Transform).Transform);
            stage.Walkable.AddWall([.. fence.Line.Select(end => end.XZ)]);
        }

        root.Add(view);
        var picker = stage.Hud.Transform.Child(ChoseBoxView.DecorateBar).Require<ChoseBoxView>();
        picker.DecorateGrid = view.Grid.SceneObject;
    }

    // Saves hold the cells' numbers, so their order must stay as it is.
    private static void AddCells(DecorateView view)
    {
        const float Side = FarmLayout.LawnCell;
        var lawn = FarmLayout.Lawn;
        // One material and one mesh are shared by all cells, so changing the material itself would
        // recolour the whole grid.
        var look = new Material(Shaders.Transparent, "Cell") { MainTexture = DecorationTemplates.White };
        var square = new Sprite("Cell", DecorationTemplates.White) { Size = (100 * Side, 100 * Side) }.Mesh;
        // The casts drop any part of a cell left over at the edge.
        var (columns, rows) = ((int)(lawn.Size.X / Side), (int)(lawn.Size.Y / Side));
        for (var i = 0; i < columns * rows; i++)
        {
            // Cells are numbered row by row. With 10 columns, cell 12 is in column 2 of row 1, and
            // its centre lies 2.5 and 1.5 cells from the lawn's first corner.
            var place = lawn[-1, -1] + new Vector3(i % columns + 0.5f, 0, i / columns + 0.5f) * Side;
            var cell = new SceneObject("Cell", view.Grid) { Layer = FarmLayers.DecorationCells };
            (cell.Transform.Position, cell.Transform.EulerAngles) = (place + Vector3.Up * 0.03f, (90, 0, 0));
            // The cell is turned 90 degrees about x, so the box's thin z side is its height above
            // the lawn.
            cell.Add(new BoxCollider { Size = (Side, Side, 0.01f) });
            var face = cell.Add(new MeshRenderer { Mesh = square, SharedMaterial = look, CastsShadows = false });
            // Tests the cell's centre, so a cell that only reaches into the middle square is left
            // out.
            if (new Patch(lawn.Center, Vector2.One * (2 * TipReach)).Rect.Contains(place.XZ))
                view.TipGrids.Add(face);
        }
    }

    private static Transform Fence(FenceLayout layout, Transform parent, List<SceneObject> hits)
    {
        var stretch = layout.Site.Create(layout.Name, parent).Transform;
        var end = layout.Length / 2;
        for (var style = 0; style < Styles; style++)
        {
            var run = new SceneObject($"{DecorateView.FenceObject}{style}", stretch);
            // x is the middle of a piece, hence the start half a piece in from the end. A stretch
            // of 10 with pieces of 2 gets them at -4, -2, 0, 2 and 4.
            for (var x = FenceStyles.PieceLength / 2 - end; x < end; x += FenceStyles.PieceLength)
                FenceStyles.Piece(style).Instantiate(run.Transform, "Piece", (x, 0, 0));
            // One box covers the whole run, so a touch on any piece, or between two, meets the
            // same object.
            run.Add(new BoxCollider { Center = (0, 0.5f, 0), Size = (layout.Length, 1.2f, 1) });
            run.SetActive(style == 0);
            hits.Add(run);
        }

        var trimmings = new SceneObject("Flowers", stretch).Transform;
        for (var i = 0; i < TuftsPerFence; i++)
        {
            // Each tuft stands in the middle of its quarter: on a length of 8 they are at -3, -1,
            // 1 and 3.
            var tuft = VehicleObjects.Point(
                "Tuft", trimmings, (layout.Length * (i + 0.5f) / TuftsPerFence - end, 0, 0.35f));
            // The children are named by style number and start with style 0 shown, to match the
            // fence above.
            for (var style = 0; style < Styles; style++)
                Tufts[style].Instantiate(tuft, $"{style}").SetActive(style == 0);
        }

        return stretch;
    }
}
