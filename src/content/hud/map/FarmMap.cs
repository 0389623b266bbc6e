/*
 * Builds the map sheet and the MapView that runs it. Build lays down the scenery, with a locked
 * cloud at each area, then adds the area entries, the markers for the driver and the thief, and
 * the signs for ripe crops. Everything on the panel is placed through PlaceOf, or through
 * MapDrawing.Project directly, so that it agrees with the painted ground. Area names tie the parts
 * together: they name the landmarks in the world, the entries and the markers' positions.
 */
namespace Zentoro.Content;

/// <summary>The picture map: a picture button on each open area, and a cloud on those still to come.</summary>
public static class FarmMap
{
    private const float EntrySize = 136;

    /// <summary>
    /// An area added here also needs ground in FarmLayout and a picture in AreaPictures.Of, since
    /// both are looked up by its name.
    /// </summary>
    private static readonly (AreaType Area, Hue Hue)[] Entries =
    [
        (AreaType.种植1区, Hue.Green),
        (AreaType.种植2区, Hue.Green),
        (AreaType.鸡圈, Hue.Orange),
        (AreaType.兔圈, Hue.Purple),
        (AreaType.牛圈, Hue.Yellow),
        (AreaType.羊圈, Hue.Blue),
        (AreaType.鱼塘, Hue.Blue),
        (AreaType.加工区, Hue.Cream),
        (AreaType.升级站, Hue.Yellow),
    ];

    /// <summary>Beyond the hedge, in the picture's corners; each stands for itself and its mirror images.</summary>
    private static readonly Vector2[] Trees =
        [(330, 268), (410, 250), (490, 272), (540, 205), (465, 185), (530, 120)];

    private static Sprite Driver => field ??= DriverModel.Portrait.Icon("Driver", Viewpoint.Front);

    /// <summary>Where an area's button is, from the middle of the screen.</summary>
    public static Vector2 PlaceOf(string area) => MapDrawing.Project(FarmLayout.GroundOf(area).Center);

    public static void Build(FarmStage stage, FarmUIView hud)
    {
        var sheet = stage.FarmUI.Sheet("Map");
        var mask = sheet.Veil("Mask").Inactive();
        var panel = sheet.Panel("Panel", default, MapDrawing.Size + (52, 58)).Inactive();
        AddScenery(panel);
        var landmarks = stage.Group("AreaPositions").Transform;
        var names = Entries.Select(static entry => $"{entry.Area}").ToList();
        // Initializers run in the order written, and those for Areas, Head, RipeIcons, ThiefTip
        // and CloseButton add children to the panel as they run. Reordering them changes which
        // pieces are drawn over which.
        var view = new MapView
        {
            Role = stage.Find<RoleView>().Transform,
            AreaPositions = names.ConvertAll(
                area => new Site(FarmLayout.GroundOf(area).Center).Create(area, landmarks).Transform),
            MapButton = hud._mapButton.Transform,
            Mask = mask,
            Color1 = Ink.Veil.WithAlpha(0),
            Color2 = Ink.Veil,
            Map = panel.Transform,
            Areas = [.. Entries.Select(entry => Entry(panel, $"{entry.Area}", entry.Hue))],
            Head = Marker(panel, "Head", names, (-80, -26)),
            RipeIcons = [.. RipeTipLogic.Areas.Select(area => RipeIcon(panel, $"{area}"))],
            ThiefTip = Marker(panel, "ThiefTip", names, (30, 8)).Inactive(),
            CloseButton = panel.CloseButton(),
        };
        view.CloseButton.RectTransform.AnchoredPosition = (-14, -34);
        view.PP = view.Head.Bubble("PP", Driver).Touchable(false).Transform;
        view.Head.ScaledBy(0.66f);
        view.PP.Having(new IdleMotion { Period = 1.2f, Bob = (0, 4, 0) });
        view.ThiefTip.Bubble("Thief", ThiefFigure.Icon).Touchable(false).ScaledBy(0.85f)
            .Picture("Alarm", "icons/warning", (48, 48), 60);
        sheet.Having(view);
    }

    private static void AddScenery(Image panel)
    {
        // The panel is 52 wider and 58 taller than the picture. Raised by 3, the picture leaves a
        // rim of 26 at the sides and top and 32 at the bottom.
        panel.Picture("Ground", MapDrawing.Picture, (0, 3));
        // Each point yields four, itself and its mirror images across both axes, so the six make
        // 24 candidates before those near a road are dropped.
        var trees = Trees.SelectMany(static at => (Vector2[])[at, (-at.X, at.Y), (at.X, -at.Y), -at]);
        // Sorted from top to bottom, so that a nearer tree is drawn over the one behind it. The
        // size comes from the position by a sine, between 58 and 78, and so is the same at every
        // build.
        foreach (var at in trees.Where(IsOffTheRoads).OrderByDescending(static at => at.Y))
            panel.Picture("Tree", "scenery/tree", at, 68 + 10 * MathF.Sin(at.X + 3 * at.Y));

        panel.Picture("Barn", "icons/warehouse", MapDrawing.Project(FarmLayout.Barn.Center) + (-10, 24), 96);
        foreach (var share in (float[])[-0.5f, 0, 0.5f])
            panel.Picture("Flower", "icons/decorate", MapDrawing.Project(FarmLayout.Lawn[share, 0.2f]) + (0, 14), 42);

        // What is left to see of an area while its entry is hidden.
        foreach (var (area, _) in Entries)
        {
            panel.Picture("Cloud", "scenery/cloud", PlaceOf($"{area}"), EntrySize - 22)
                .Picture("Lock", "icons/lock", (0, -2), 36);
        }
    }

    /// <summary>
    /// Tests the foot of the tree, 30 pixels below its middle, because that is where it stands on
    /// the ground. The point goes back to farm units first, so the 2 is a distance on the farm, not
    /// in pixels.
    /// </summary>
    private static bool IsOffTheRoads(Vector2 tree) =>
        FarmLayout.Lanes.All(lane => lane.DistanceTo(MapDrawing.Unproject(tree + (0, -30))) > 2);

    private static SceneObject Entry(Image panel, string area, Hue hue)
    {
        var entry = panel.Node(area, PlaceOf(area), Vector2.One * EntrySize);
        // The grey locked button and the coloured one share a place and differ in name by the
        // suffix 1 or 2. The locked one starts inactive, the other active.
        entry.RoundButton($"{area}1", "icons/lock", Hue.Grey, size: EntrySize).Inactive();
        entry.RoundButton($"{area}2", AreaPictures.Of(area), hue, size: EntrySize)
            .Transform.Child("Icon").ScaledBy(1.25f);
        var reveal = entry.Node(MapView.RevealEffectName).Inactive();
        HudEffects.Sparkles(reveal, "Burst", 170, 24).Delay = 0.45f;
        HudEffects.Twinkle(reveal, "Twinkle", (170, 170), rate: 14);
        var button = entry.Node("Download", (46, -46));
        // The node exists for each area, but it is dressed as a download button only if the area's
        // name is also a GameType.
        if (Enum.TryParse<GameDownload.GameType>(area, out var package))
            DownloadButton.Dress(button, package);
        var download = entry.Node(MapView.DownloadGroupName, (46, -46)).Inactive();
        download.RoundButton(MapView.DownloadIconName, "icons/download", Hue.Blue, size: 60).Inactive();
        download.Picture(MapView.DownloadProgressName, "bars/ring-fill", size: 60)
            .Filling(ImageFill.Clockwise).Inactive();
        return entry.SceneObject;
    }

    /// <summary>
    /// Stores one position under each area's name, so that the marker can be moved by name alone.
    /// The offset keeps it off the middle of the button, and differs between head and thief so that
    /// both can be at one area.
    /// </summary>
    private static RectTransform Marker(Image panel, string name, List<string> areas, Vector2 offset)
    {
        var marker = panel.Node(name);
        areas.ForEach(area => marker.WithLocalPositionPreset(area, PlaceOf(area) + offset));
        return marker;
    }

    private static Transform RipeIcon(Image panel, string area)
    {
        var icon = panel.Picture($"{area}Ripe", "buttons/round-cream", PlaceOf(area) + (56, 46), 46);
        icon.Picture("Image", "icons/sprout", (0, 1), (36, 36));
        return icon.Having(new IdleMotion { Period = 1.4f, Rock = (0, 0, 8) }).Transform;
    }
}
