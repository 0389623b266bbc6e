/*
 * Assembles the warehouse scene: a back sheet with barn and shelves, a front sheet with orders and
 * buttons, and 3D models standing between them. Build creates the root and its WarehouseView, then
 * passes that view through the helpers, which fill its lists and references as they make the
 * objects. Two cameras split the room by layer, one for the room itself and one for the goods
 * being carried. The order in Build matters where layers are assigned, and the finished root is
 * switched off and given to the HUD.
 */
namespace Zentoro.Content;

/// <summary>
/// The inside of the barn, for the farm and for the town. It stands far below the world, measured in pixels, and
/// its own cameras draw it under the HUD.
/// </summary>
public static class WarehouseBuilder
{
    private const int RoomLayer = FarmLayers.WarehouseRoom;
    private const float CameraDepth = 5;

    // From the back wall to the camera. Boxes and truck stand at 0.
    private const float WallDepth = 400;
    /// <summary>
    /// Carried goods move between the models at 0 and the front sheet at -300.
    /// </summary>
    private const float CarryDepth = -250;
    private const float FrontDepth = -300;
    private const float CameraDistance = 500;

    private static readonly Vector3 Origin = (0, -3000, 0);

    /// <summary>A single order stands in the middle.</summary>
    private static readonly float[] OrderColumns = [-160, -496, 176];

    /// <summary>
    /// The stage must already hold a BaseUIView, since the finished room is stored in it.
    /// </summary>
    public static void Build(FarmStage stage) => Build(stage.Root, stage.Find<BaseUIView>());

    /// <summary>Builds it hidden, and hands it to the HUD that shows it.</summary>
    public static WarehouseView Build(Transform parent, BaseUIView hud)
    {
        var root = new Site(Origin).Create("Warehouse", parent);
        var view = root.Add(new WarehouseView());
        var back = Sheet(root.Transform, "仓库后", WallDepth);
        var front = Sheet(root.Transform, "仓库前", FrontDepth);
        // Puts the front sheet above the back one, whose sorting order is left at its default.
        front.SortingOrder = 1;

        // Goes in before the shelves, rugs and truck shadow, so that they are drawn over it.
        back.Picture("Barn", "barn/inside").Touchable();
        ParkTruck(root.Transform, back);
        WarehouseShelves.Build(back, view);
        AddOrders(front, back, view);
        AddSendButton(front, view);
        view.Hand = front.Hand("Hand", taps: false).Inactive();
        view.UnlockEffect = HudEffects.Sparkles(front, "UnlockEffect", radius: 110, count: 24).Inactive().SceneObject;
        view.ExtentionPanel = ExtensionOffer.BuildPanel(front, view);
        view.BgCamera = AddCamera(root.Transform, "BgCamera", RoomLayer, CameraDepth);
        // Must run before the handles are made. They carry the WarehouseGoods layer, and a later
        // recursive call from the root would overwrite it and hide them from DragModelCamera.
        root.SetLayerRecursively(RoomLayer);

        // The handles store their world position as a preset, so the root has to stand at its
        // final place by now.
        view.modelDrags = WarehouseShelves.BuildHandles(root.Transform, CarryDepth, view);
        // One step deeper in camera order than BgCamera, so a carried model is drawn after the
        // room and over it.
        view.DragModelCamera = AddCamera(root.Transform, "DragModelCamera", FarmLayers.WarehouseGoods, CameraDepth + 1)
            .Having(new ColliderRaycaster());
        // Switched off last, once every part is in place. The HUD keeps the root object, while the
        // caller gets the view.
        root.SetActive(false);
        hud._warehouseView = root;
        return view;
    }

    private static Canvas Sheet(Transform room, string name, float depth)
    {
        var sheet = room.Node(name, size: Screen.Size);
        sheet.LocalPosition = (0, 0, depth);
        return sheet.SceneObject.Add(new Canvas());
    }

    /// <summary>
    /// Half the screen's height as orthographic size makes one unit equal one pixel, which lets
    /// sheets and models share coordinates. Clearing depth only keeps the picture that earlier
    /// cameras drew, and the mask admits a single layer.
    /// </summary>
    private static Camera AddCamera(Transform room, string name, int layer, float depth) =>
        new Site(Origin + Vector3.Back * CameraDistance).Create(name, room).Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = Screen.Height / 2f,
            Clear = CameraClear.Depth,
            CullingMask = 1 << layer,
            Depth = depth,
        });

    private static void ParkTruck(Transform room, Canvas back)
    {
        Vector2 place = (520, -176);
        // The shadow is painted on the back sheet and the truck stands in the room, yet both use
        // the same x and y and line up, as the cameras look straight ahead without perspective.
        // PreserveAspect is off so that the round disc can be squashed to 320 by 84.
        back.Picture("TruckShadow", "effects/disc", place + new Vector2(0, -4), (320, 84))
            .Tinted(Ink.Brown.WithAlpha(0.28f)).PreserveAspect = false;
        var stand = new SceneObject("Truck", room).Transform;
        (stand.LocalPosition, stand.LocalEulerAngles) = (place, (-12, 0, 0));
        var truck = DeliveryTruck.Model.Instantiate(stand, turn: (0, 140, 0), scale: 98).Transform;
        DriverModel.Trucker.Instantiate(truck.Child(DeliveryTruck.Seat));
        truck.Child(DeliveryTruck.Body).Having(new IdleMotion { Period = 0.35f, Bob = (0, 0.008f, 0) });
    }

    private static void AddOrders(Canvas front, Canvas back, WarehouseView view)
    {
        var orders = front.Node("Order");
        foreach (var (index, x) in OrderColumns.Index())
        {
            // The rug belongs to the back sheet, so that the box, standing at depth 0, is drawn in
            // front of it.
            back.Picture($"Rug{index}", "barn/rug", (x, OrderStation.FloorHeight));
            var station = orders.Node($"Order{index}", (x, 0));
            // Stations hang on the front sheet at -300, so room depths are converted to local
            // ones: 300 brings the box to 0, and -250 + 300 = 50 brings the carry points to -250.
            OrderStation.Build(station, boxDepth: -FrontDepth, carryDepth: CarryDepth - FrontDepth, view);
        }
    }

    private static void AddSendButton(Canvas front, WarehouseView view)
    {
        Vector2 place = (520, -296);
        var button = front.WideButton("SendProductButton", Hue.Green, place, (250, 140));
        button.Picture("Truck", DeliveryTruck.Icons[0], (-38, 7), 124);
        button.Picture("Arrow", "icons/next", (66, 6), 72).Having(new IdleMotion { Period = 0.8f, Bob = (5, 0, 0) });
        // The two presets share a height and differ by 320 in x, from 520 to 840, so moving
        // between them slides the button sideways.
        view._sendProductButton = button.Inactive().Transform
            .WithLocalPositionPreset(WarehouseView.InsidePreset, place)
            .WithLocalPositionPreset(WarehouseView.OutsidePreset, place + Vector2.Right * 320)
            .SceneObject;
    }
}
