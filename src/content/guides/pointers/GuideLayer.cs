/*
 * Assembles the guides' view on a HUD sheet of its own and wires it to buttons, bars and views
 * looked up on the stage, so those must exist before Build runs. Build creates the view first,
 * lets AddMask and AddPlaces fill in the spotlight and the world positions, and attaches it last.
 * The drag hints and the end markers start inactive.
 */
namespace Zentoro.Content;

/// <summary>The guides' mask and hands over the HUD, and their hold on the rest of the farm.</summary>
public static class GuideLayer
{
    public static void Build(FarmStage stage)
    {
        var hud = stage.Find<FarmUIView>();
        var layer = stage.Hud.Sheet("Guide");
        var view = new GuideView
        {
            UICamera = stage.Hud.Camera!,
            FarmUIView = hud,
            BackButton = hud.BackButton.SceneObject,
            WarehouseButton = hud._warehouseButton,
            MapButton = hud._mapButton,
            DecorateButton = hud._decorateButton,
            RoleView = stage.Find<RoleView>(),
            RoleDemandView = stage.Find<RoleDemandView>(),
            UnlockModelView = UnlockCards.Build(stage),
            ChoseBoxView1 = stage.Hud.Transform.Child(PickerBar.CommonBar).Require<ChoseBoxView>(),
            ChoseBoxView2 = stage.Hud.Transform.Child(ChoseBoxView.FishBar).Require<ChoseBoxView>(),
            MapMaskPoints = MapPoints(layer),
            DragDecorateTip = Hint(layer, "DragDecorateTip", (-330, -290), new() { TargetPosition = (0, 10, 0) }),
            DragScreenTip = Hint(
                layer, "DragScreenTip", (160, 40), new FingerLeftRightMove { TargetPosition = (-160, 40, 0) }),
        };
        AddMask(layer, view);
        AddPlaces(stage, view);
        // Attached only now that AddMask and AddPlaces have set the remaining fields, so the
        // component does not enter the scene half filled.
        PenObjects.Introduce(stage, layer.SceneObject.Add(view));
    }

    private static void AddMask(RectTransform layer, GuideView view)
    {
        var (cover, circle) = layer.Spotlight("MaskBG", "MaskCircle");
        circle.Having(new GuidePostEvent());
        // ReachingHand multiplies its gap by the hand's own scale, so with 1 / CircleScale both
        // picture and gap come out at plain size once the circle is enlarged by CircleScale.
        circle.Hand("Hand").ScaledBy(1 / GuideView.CircleScale).Having(new ReachingHand());
        (view.MaskBG, view.MaskCircle) = (cover.SceneObject, circle.SceneObject);
    }

    private static SceneObject Hint(RectTransform layer, string name, Vector2 from, FingerMove move) =>
        layer.Hand(name, from, taps: false).Inactive().Having(move).SceneObject;

    private static RectTransform MapPoints(RectTransform layer)
    {
        var points = layer.Node("MapMaskPoints");
        // A member added to AreaType gets a node here as well, so FarmMap.PlaceOf has to know its
        // name.
        foreach (var area in Enum.GetNames<AreaType>().Except([nameof(AreaType.Null)]))
            points.Node(area, FarmMap.PlaceOf(area));
        return points;
    }

    private static void AddPlaces(FarmStage stage, GuideView view)
    {
        var places = stage.Group("GuidePlaces").Transform;
        // Sorted by key, so a site's index follows the enum's order and not the order in which the
        // layout lists its areas.
        view.Areas =
        [
            .. FarmLayout.Areas.OrderBy(area => area.Key)
                .Select(area => new Site(area.Value.Center).Create($"{area.Key}", places).Transform),
        ];
        view.UpgradeDestinations = [new Site(FarmLayout.UpgradeApron.Center).Create("Station", places).Transform];
        view.EndPath = GroundArrows.Marker(SinglePoolType.Arrow, places);
        view.RedEndPath = GroundArrows.Marker(SinglePoolType.RedArrow, places);
        view.YellowEndPath = GroundArrows.Marker(SinglePoolType.YellowArrow, places);
    }
}
