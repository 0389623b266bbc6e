namespace Zentoro.Content;

/// <summary>One order's place in the warehouse: its customer's board, and the box beneath it.</summary>
public static class OrderStation
{
    /// <summary>Where the boxes stand, from the middle of the screen.</summary>
    public const float FloorHeight = -326;

    private const float BoardHeight = -76;
    private const float BoxScale = 108;
    private const float LinePitch = 68;

    /// <summary>Packed goods are put a unit above their place. This lets them stand in the box, not on it.</summary>
    private const float GoodsDrop = 0.5f;

    private static readonly Vector2 BoardSize = (328, 136);

    /// <summary>The lines fill the board from its middle.</summary>
    private static readonly int[] LineColumns = [0, 1, -1];

    public static void Build(RectTransform station, float boxDepth, float carryDepth, WarehouseView view)
    {
        var item = station.SceneObject.Add(new OrderItem());
        AddBoard(station, item);

        var stand = Point(station, "纸箱", (0, FloorHeight, boxDepth));
        (stand.LocalEulerAngles, stand.LocalScale) = ((-27, 0, 0), Vector3.One * BoxScale);
        var box = OrderBox.Model.Instantiate(stand, turn: (0, 166, 0));
        item.Box = box.Require<Animator>();

        // Board and box are one target, since the board is what pulses.
        var target = Point(station, "CheckPoint", (0, (FloorHeight + BoardHeight) / 2, carryDepth));
        target.Having(new BoxCollider { Size = (BoardSize.X + 8, 400, 4) });

        view._orderItems.Add(item);
        view.CheckPoints.Add(target.SceneObject);
        view.DropPoints.Add(Point(station, "DropPoint", (0, FloorHeight + BoxScale, carryDepth)));
        view.ProductPositions.Add(Point(box.Transform, "ProductPosition", Vector3.Down * GoodsDrop));
    }

    private static void AddBoard(RectTransform station, OrderItem item)
    {
        var board = station.Picture("牌子", "panels/card", (0, BoardHeight), BoardSize);
        item.Board = board.Transform;
        board.Picture("Halo", "effects/disc", (-104, 3), 94).Tinted(Palette.Sky);
        item._head = board.Picture("Head", (Sprite?)null, (-104, 5), 94);
        item._time = board.Picture("Time", "icons/alarm", (-140, 56), 54)
            .Having(new IdleMotion { Period = 0.5f, Rock = (0, 0, 9) }).SceneObject;

        var lines = board.Node("Products", (48, 2));
        item.Products = lines.SceneObject;
        for (var line = 0; line < OrderCard.MaxLines; line++)
        {
            var slot = OrderCard.Line(lines, iconScale: 1);
            for (var place = 0; place <= line; place++)
                slot.Transform.WithLocalPositionPreset($"{place + 1}", (LineColumns[place] * LinePitch, 0, 0));
            item.ProductViews.Add(slot);
        }

        item.Thanks = board.Picture("Thanks", "icons/tick-green", (52, 4), 96).Inactive().SceneObject;
    }

    private static Transform Point(Transform parent, string name, Vector3 at)
    {
        var point = new SceneObject(name, parent).Transform;
        point.LocalPosition = at;
        return point;
    }
}
