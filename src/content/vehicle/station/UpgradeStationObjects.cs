using static Zentoro.Content.VehicleObjects;
using static Zentoro.Content.VehicleSigns;

namespace Zentoro.Content;

/// <summary>
/// The upgrade station in the scene. Its signs are laid out for one camera shot, which it also defines.
/// </summary>
public static class UpgradeStationObjects
{
    public const float ShotDistance = 15.5f;
    public const float ShotPitch = 20;

    private const float VehicleScale = 0.6f;

    // Each vehicle is turned a little from the camera, so that both its face and its tool show.
    private const float ShowOffYaw = 32;

    private static readonly Vector3 ShotAngles = (ShotPitch, 180, 0);

    /// <summary>What the station's shot looks at.</summary>
    public static Vector3 ShotCenter => FarmLayout.UpgradeStation[0, 1.25f, 3.8f];

    /// <summary>The HUD's banner must have been built.</summary>
    public static void Build(FarmStage stage)
    {
        var station = FarmLayout.UpgradeStation.Create("UpgradeStation", stage.Root).Transform;
        var view = station.SceneObject.Add(new NewUpgradeView { FinishUpgradeView = stage.Find<FinishUpgradeView>() });
        AddBuilding(stage, station);
        AddCarousel(view);
        AddSelectionTable(view);
        AddGradeSigns(view);
        GradePanel.AddTo(view, ShotCenter, Quaternion.Euler(ShotAngles));
    }

    private static void AddBuilding(FarmStage stage, Transform station)
    {
        // Its shadow would fall on the finest vehicle of the four.
        StationModels.Workshop.Instantiate(station, "Workshop").GetAllInChildren<Renderer>()
            .ForEach(part => part.CastsShadows = false);

        var trigger = FarmLayout.UpgradeApron
            .CreateVolume(FarmTriggerCommand.UpgradeStation, FarmLayers.Triggers, station);
        StationModels.Mat.Instantiate(trigger.Transform, "Mat").IsStatic = true;

        var width = 2 * FarmLayout.UpgradeStationRadius;
        stage.Walkable.AddBlock([.. Outlines.Ellipse(width, width, 16).Select(point => point + station.Position.XZ)]);
    }

    private static void AddCarousel(NewUpgradeView view)
    {
        var deck = StationModels.Deck.Instantiate(view.Transform, "TurnTable");
        deck.IsStatic = true;
        var table = view.turnTable = deck.Add<TurnTable>();
        view.floorParent = Point("Floor", deck.Transform, default);
        for (var i = 0; i < TurnTable.Points; i++)
        {
            var cell = Point($"{i}", view.floorParent, PadPlace(i));
            cell.LocalEulerAngles = (0, StationModels.YawOf(i), 0);
            // Over the vehicle that stands on it, but short of the carousel's middle, so that its far edge stays a
            // finger's width under the board's outer buttons.
            cell.SceneObject.Add(new BoxCollider { Center = (0, 0.52f, 0.4f), Size = (1.9f, 1.04f, 2) });
            cell.SceneObject.Add(new TurnTableCell { turnTable = table });

            var point = Point($"Point{i}", deck.Transform, PadPlace(i));
            point.LocalEulerAngles = (0, StationModels.YawOf(i) - ShowOffYaw, 0);
            point.LocalScale = Vector3.One * VehicleScale;
            foreach (var type in NewUpgradeView.WorkVehicles)
                point.WithLocalPositionPreset(type.ToString(), Centring(type));
            table.vehiclePoints.Add(point);
        }

        view.Chosed = StationModels.Halo.Instantiate(view.floorParent.Child(0), "Chosed");
        view.Chosed.SetActive(false);
        view.UpgradeCompleteEffect =
            DrivingEffects.Create("Complete", view.Transform, default, DrivingEffects.Stars(28, speed: 6));
        DrivingEffects.Create("puff", view.UpgradeCompleteEffect.Transform, (0, 0.2f, 0), DrivingEffects.Puff(12));
    }

    private static Vector3 PadPlace(int place) => Quaternion.Euler(0, StationModels.YawOf(place), 0)
        * new Vector3(0, StationModels.DeckHeight + 0.045f, StationModels.PadRadius);

    /// <summary>Two vehicles pull their tool and two push it, so none is centred on its driver.</summary>
    private static Vector3 Centring(FarmobileType type) =>
        Vector3.Forward * (type is FarmobileType.播种车 or FarmobileType.浇水车 ? 0.4f : -0.4f);

    private static void AddSelectionTable(NewUpgradeView view)
    {
        // Each button takes presses on its round face alone, with a finger's width of board between two faces.
        const float pitch = 1.28f;
        const float face = 1;
        view.selectTable = Point("SelectTable", view.Transform, (0, 3.15f, 3.35f));
        var board = StationModels.Board.Instantiate(view.selectTable, "Board").Transform;
        view.vehicleMaterials = [Flat(Palette.Cream), Flat(Palette.SunYellow)];
        foreach (var (i, type) in NewUpgradeView.WorkVehicles.Index())
        {
            Vector3 at = ((1.5f - i) * pitch, -0.68f, 0.12f);
            var button = StationModels.ButtonFace.Instantiate(board, type.ToString(), at, scale: face / 1.1f);
            button.Add(new BoxCollider { Size = (face * 1.1f, face * 1.1f, 0.2f) });
            button.Add(new ChangeTurnTableVehicle { vehicleType = type });
            view.vehicleMRs.Add(button.Require<Renderer>());

            var icon = FarmVehicles.Icons.First(each => each.Name == type.ToString());
            Sized(button.Transform.SignPicture("Icon", icon, (0, 0.03f, 0.08f)), 1.04f)
                .Transform.LocalEulerAngles = (0, 180, 0);
        }
    }

    private static void AddGradeSigns(NewUpgradeView view)
    {
        view.panelMats = [Flat(Palette.Cream), Flat(Palette.Lilac)];
        view.panelTypeSprites = [VectorArt.Load("icons/coin"), VectorArt.Load("icons/video")];
        for (var i = 0; i < TurnTable.Grades; i++)
        {
            var place = PadPlace(i) + new Vector3(0, 0.16f, 1.85f);
            view.Panels.Add(PriceTag(Sign($"Price{i + 1}", view.Transform, place), view.panelTypeSprites[0]));

            var bar = Sign($"Durability{i + 1}", view.Transform, place);
            DurabilityBar(bar, (1.36f, 0.4f));
            NeverWearsMark(bar, 0.8f);
            view.Progress.Add(bar);
        }
    }

    private static Transform Sign(string name, Transform parent, Vector3 at)
    {
        var sign = Point(name, parent, at);
        sign.LocalEulerAngles = ShotAngles;
        return sign;
    }

    private static Transform PriceTag(Transform tag, Sprite coin)
    {
        var board = StationModels.PriceTag.Instantiate(tag, "Board").Transform;
        board.SignDigits("Price", "0", (0.24f, 0, 0), size: 0.42f);
        Sized(board.SignPicture("Sign", coin, order: 1), 0.54f).Transform
            .WithLocalPositionPreset(NewUpgradeView.CoinPreset, (-0.38f, 0, 0))
            .WithLocalPositionPreset(NewUpgradeView.AdvertPreset, default);
        return tag;
    }

    private static Material Flat(Color color) => new(Shaders.Unlit) { Color = color };
}
