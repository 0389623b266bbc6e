using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>The three service stations as they stand in the street, with the triggers that stop the truck.</summary>
public static class Garages
{
    /// <summary>Longer than other volumes, since the truck stalls on the last points of its route.</summary>
    private const float TriggerLength = 5;

    /// <summary>What the board on the pole says, in each language, and how big, so that it fits.</summary>
    private static readonly (string Language, string Word, float Size)[] Names =
    [
        ("zh", "修车店", 0.75f),
        ("en", "GARAGE", 0.62f),
        ("zht", "修車店", 0.75f),
        ("ja", "ガレージ", 0.65f),
        ("fr", "GARAGE", 0.62f),
        ("ru", "АВТОСЕРВИС", 0.4f),
        ("ko", "정비소", 0.75f),
        ("ar", "ورشة", 0.75f),
        ("pt", "OFICINA", 0.55f),
        ("es", "TALLER", 0.62f),
        ("vi", "GARA", 0.75f),
        ("in", "BENGKEL", 0.55f),
        ("th", "อู่ซ่อมรถ", 0.6f),
    ];

    private static Model NameBoard => field ??= new Model()
        .Box("board", (3.3f, 1.1f, 0.64f), Palette.Cream, round: 0.08f)
        .Box("frame", (3.5f, 1.3f, 0.56f), Palette.Outline, round: 0.1f);

    public static void Build(TownStage stage)
    {
        var (trip, loopFork) = (stage.Find<GameController>(), stage.Find<JudgePointsFour>());

        // Every marker that may have led here goes, the loop's spanners too: the truck stops under one of them.
        List<SceneObject> signs =
        [
            .. stage.Find<ButtonController>().PosGoList.Skip(UnloadScene.All.Count), trip.UpEffect,
            loopFork.go1, loopFork.go2,
        ];
        foreach (var (station, target) in Stations.Zip(stage.Find<NavMoveCar>().MaintainPosList))
        {
            var garage = GarageModel.Model.Instantiate(stage.Town, "Garage", station.Lot.Position, station.Lot.Angles);
            garage.IsStatic = true;
            AddNameBoard(garage.Transform);
            var trigger = station.Road.CreateRoadVolume("Trigger", target);
            trigger.Require<BoxCollider>().Size = (RoadWidth, 4, TriggerLength);
            trigger.Add(new MainTainCollider { goList = signs, Mapgo = stage.Find<TownSmoleMap>().SceneObject });
            trigger.Add<MainTainColliderOther>();
            trigger.Add<CloseGear>();
        }
    }

    /// <summary>
    /// Puts a board round the sign's pole, turned along the road, that names the garage in the player's language on
    /// both faces. It is thicker than the pole, which would otherwise cross out the word.
    /// </summary>
    private static void AddNameBoard(Transform garage)
    {
        const float Face = 0.33f;
        var board = NameBoard.Instantiate(garage, "NameBoard", GarageModel.PoleTop + (0, -1.25f, 0), (0, 90, 0));
        foreach (var (language, word, size) in Names)
        {
            var name = new SceneObject(language, board.Transform).Transform;
            name.SignDigits("Front", word, (0, 0, -Face), size).Color = Ink.Brown;
            name.SignDigits("Back", word, (0, 0, Face), size).Color = Ink.Brown;
            name.Child("Back").LocalEulerAngles = (0, 180, 0);
            name.Inactive();
        }

        board.Add<InternationalTextImage>();
    }
}
