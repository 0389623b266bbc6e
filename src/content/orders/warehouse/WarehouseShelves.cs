namespace Zentoro.Content;

/// <summary>The warehouse's shelves: two rows of five cubbies, through which the pages of goods slide.</summary>
public static class WarehouseShelves
{
    private const int Columns = 5;
    private const int Rows = WarehouseLogic.CellsPerPage / Columns;

    /// <summary>Far enough right that a finger meant for the back button does not land on the first cubby.</summary>
    private static readonly Vector2 Middle = (-136, 186);
    private static readonly Vector2 Cubby = (150, 160);

    private static float PageWidth => Columns * Cubby.X;

    /// <summary>The middle of a page's cell, from the middle of the screen.</summary>
    public static Vector2 PlaceOf(int cell) => Middle + OffsetOf(cell);

    public static void Build(Canvas wall, WarehouseView view)
    {
        var shelves = wall.Picture("Shelves", "barn/shelves", Middle);
        var container = shelves.Node("Window", size: (PageWidth, Rows * Cubby.Y)).Having(new ClipRect())
            .Node("Container");
        var products = container.Node("Products");
        for (var page = 0; page < WarehouseView.Pages; page++)
        {
            container.WithLocalPositionPreset($"{page}", (-page * PageWidth, 0, 0));
            var sheet = products.Node($"Page{page}", (page * PageWidth, 0));
            for (var cell = 0; cell < WarehouseLogic.CellsPerPage; cell++)
                view._productItems.Add(Cell(sheet, OffsetOf(cell)));
        }

        view.ProductContainer = container;
        view.PrevButton = PageButton(shelves, "PrevButton", side: -1);
        view.NextButton = PageButton(shelves, "NextButton", side: 1);
        view.NextButton.Transform.LocalScale = WarehouseView.NextButtonScale;
    }

    /// <summary>The unseen handles over the cubbies, on which a pressed product's model is carried.</summary>
    public static SceneObject BuildHandles(Transform room, float depth, WarehouseView view)
    {
        var handles = new SceneObject("ModelDrags", room);
        for (var cell = 0; cell < WarehouseLogic.CellsPerPage; cell++)
        {
            var handle = new SceneObject($"{cell}", handles.Transform);
            var place = PlaceOf(cell);
            handle.Transform.LocalPosition = (place.X, place.Y, depth);
            handle.Transform.LocalScale = Vector3.One * WarehouseView.HandleScale;
            handle.Transform.WithPositionPreset(InformationBase.Initial, handle.Transform.Position);
            handle.Add(new BoxCollider { Size = new Vector3(Cubby.X, Cubby.Y, 1) / WarehouseView.HandleScale });
            view.DragPoints.Add(handle);
        }

        handles.SetLayerRecursively(FarmLayers.WarehouseGoods);
        return handles;
    }

    private static Vector2 OffsetOf(int cell) =>
        ((cell % Columns - (Columns - 1) / 2f) * Cubby.X, ((Rows - 1) / 2f - cell / Columns) * Cubby.Y);

    // The chevron of the trays' page buttons, so that it is not taken for the back button just above it. It points
    // left, as the next page's button is mirrored.
    private static SceneObject PageButton(Image shelves, string name, int side)
    {
        var button = shelves.RoundButton(name, "icons/chevron", Hue.Green, (side * (PageWidth / 2 + 70), -30), 96);
        button.Transform.Child("Icon").Tilted(180);
        return button.Inactive().SceneObject;
    }

    private static ProductItem Cell(RectTransform page, Vector2 at)
    {
        var cell = page.Node("", at, Cubby);
        var goods = cell.Node("UnLock").Inactive();
        // Right of the price under the coin in the corner, which would otherwise print over a wide picture.
        var icon = goods.Picture("Image", (Sprite?)null, (12, 8), 96);
        var crate = goods.Picture("Count", "barn/crate", (0, -48));
        var price = goods.Picture("num", "icons/coin", (-50, 52), 28);

        var padlock = cell.Node("Lock").Inactive();
        padlock.Picture("Shutter", "panels/cell-locked", size: (140, 146));
        var next = padlock.Picture("Next", "panels/cell-chosen", size: (140, 146));
        next.Picture("Video", "icons/video", (-34, -38), 52);
        next.RoundButton("Plus", "icons/plus", Hue.Green, (36, -40), 50).Touchable(false)
            .Having(new IdleMotion { Period = 1.2f, Pulse = 0.08f });
        padlock.Picture("Padlock", "icons/lock", (0, 12), 76);

        return cell.SceneObject.Add(new ProductItem
        {
            UnLock = goods.SceneObject,
            Lock = padlock.SceneObject,
            NextMark = next.SceneObject,
            Image = icon,
            Text = price.Digits("Text", "", (0, -22), 18),
            CountText = crate.Digits("Text", "", (0, 1), 36).Within(80),
        });
    }
}
