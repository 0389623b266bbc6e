using static Zentoro.Content.TownLayout;
using static Zentoro.Content.TownMapPicture;

namespace Zentoro.Content;

/// <summary>The big map on the HUD: the picture, the route, the truck and the customers' heads.</summary>
public static class TownMap
{
    private const float HeadSize = 104;
    private const float BackingMargin = 40;

    /// <summary>Below the counters.</summary>
    private static readonly Vector2 Middle = (0, -42);

    private static readonly Vector2 PageSize = Size + (56, 56);

    private static readonly List<Sprite> LandmarkIcons = Landmarks.Models.Icons(new Viewpoint(14, 14));
    private static readonly Sprite TownHallIcon = Houses.TownHall.Icon("TownHall");

    /// <summary>What is drawn over the HUD's canvas, from the bottom up.</summary>
    private enum Order { Route = 1, Truck, HeadBacking, Heads }

    public static void Build(TownStage stage, TownSmoleMap map, ButtonController destinations, NPCController customers)
    {
        var backdrop = stage.Hud.Cover("MapBackdrop", Color.Clear);
        backdrop.Transform.SiblingIndex = stage.Panel.SiblingIndex + 1;
        map.movePos = backdrop.Node("Folded", (Vector2)CabLayout.Map / SignKit.PixelSize);
        var sheet = backdrop.Node("Map", (Vector2)CabLayout.Map / SignKit.PixelSize).ScaledBy(0).Inactive();
        map.map = sheet.SceneObject;

        var page = sheet.Panel("Page", Middle, PageSize);
        AddPicture(page);
        MarkPresses(page);
        AddRoute(page, map, stage.Find<NavMoveCar>());
        var heads = Over(page.Node("Heads"), Order.Heads);
        customers.spritesPosList =
            [.. Stops.Select((stop, i) => Head(heads, stop, () => destinations.ChooseStop(i + 1)))];
        stage.Group("UIHeadManager").Add(new UIHeadManager { NPCPos = customers.spritesPosList });
        (map.ClickTipsUI, map.ClickTipsUI2) = (TapHint(heads, "FirstHint"), TapHint(heads, "SecondHint"));
        map.OffButton = page.RoundButton("Close", "icons/tick", Hue.Green, (Size.X / 2 - 70, 70 - Size.Y / 2))
            .Having(new Button { Clicked = map.DownFunction }).Inactive().SceneObject;
    }

    private static RectTransform Over(RectTransform node, Order order) =>
        node.Having(new Canvas { SortingOrder = (int)order });

    private static void AddPicture(Image page)
    {
        page.Picture("Town", TownMapPicture.Sprite, size: Size);
        page.Picture("TownHall", TownHallIcon, PlaceOf(TownHall.Position), 84);
        page.Picture("Farm", "icons/warehouse", PlaceOf(Start[15, 0, -1]), 62);
        foreach (var station in Stations)
            page.RoundButton("Station", "icons/spanner", Hue.Cream, PlaceOf(station.Lot.Position), 46).Touchable(false);

        foreach (var (stop, icon) in Stops.Zip(LandmarkIcons))
            page.Picture(icon.Name, icon, PlaceOf(stop.Lot.Position) + (0, 6), 80);
    }

    /// <summary>A ring swells where the map itself is pressed, under the route and the heads, which keep their taps.</summary>
    private static void MarkPresses(Image page)
    {
        var mark = page.Node("PressMark");
        mark.Picture("Ring", "guides/ripple", size: 110).Tinted(Palette.Orange);
        mark.SceneObject.Add<PressRipple>();

        // The marker reads only its outline. Switched on, it would stand among the town's volumes and meet the truck,
        // since the HUD lies over the world's origin.
        page.SceneObject.Add(new BoxCollider { Size = (PageSize.X, PageSize.Y, 1), Enabled = false });
        page.SceneObject.Add(new ShowMap { map = page.SceneObject, OrPoint = mark });
    }

    private static void AddRoute(Image page, TownSmoleMap map, NavMoveCar routes)
    {
        // The town's ground, stood up to face the screen.
        var ground = page.Node("Ground", PlaceOf(Vector3.Zero)).ScaledBy(PixelsToAUnit);
        ground.LocalEulerAngles = (-90, 0, 0);
        routes.UIRoad = map.UIRoad = ground;
        routes.lineGo = map.lineRenderer = new SceneObject("Route", page.Transform)
            .Add(new LineRenderer { Width = 20, Color = Palette.SunYellow, SortingOrder = (int)Order.Route })
            .Inactive();

        var marker = Over(ground.Node("Truck"), Order.Truck);
        marker.Picture("Picture", DeliveryTruck.Icons[0], size: 104)
            .ScaledBy(1 / (PixelsToAUnit * TownSmoleMap.MarkerScale)).Transform.LocalEulerAngles = (90, 0, 0);
        map.UIcar = marker.SceneObject;
    }

    /// <summary>Its first children are those of <see cref="HeadMark"/>.</summary>
    private static Transform Head(RectTransform parent, Roadside stop, Action choose)
    {
        var head = parent.Picture("Head", (Sprite?)null, PlaceOf(stop.Lot[0, 0, -3]), (HeadSize, HeadSize)).Touchable();

        // The whole cream disc behind the face takes the press, not the face alone.
        head.TouchSize = new(HeadSize + BackingMargin, HeadSize + BackingMargin);
        head.Picture("Clock", "icons/alarm", (52, 46), 64).Inactive()
            .Having(new IdleMotion { Period = 0.3f, Rock = (0, 0, 10) });
        head.Picture("Delivered", "effects/disc", size: HeadSize + 24).Tinted(Palette.Cream.WithAlpha(0.5f)).Inactive();
        HudEffects.Rays(head, 2.2f * HeadSize).Inactive();
        head.Picture("Tick", "icons/tick-green", (32, -30), 84).Inactive().Having(new ScaleOnShow());
        Over(head.Node("Backing"), Order.HeadBacking)
            .Picture("Disc", "buttons/round-cream", (0, -2), HeadSize + BackingMargin);
        return head.Having(new Button { Clicked = choose }).Inactive().Transform;
    }

    private static SceneObject TapHint(RectTransform parent, string name)
    {
        var hint = parent.Node(name).Inactive();
        hint.Picture("Ring", "guides/circle", size: 190).Having(new IdleMotion { Spin = (0, 0, -30), Pulse = 0.05f });
        hint.Hand("Hand", (22, -38));
        return hint.SceneObject;
    }
}
