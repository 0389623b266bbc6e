/*
 * Assembles the trucks of a trip from shared models, differing in animator controller, driver,
 * smoke and behaviour. Create gives the bare delivery truck, Manned seats a driver in it, and
 * Smoke adds a hidden emitter. The templates hold builders, while CreateForTheRoad returns a
 * finished truck at once.
 */
namespace Zentoro.Content;

/// <summary>The trucks that are seen from outside during a trip, and their driver.</summary>
public static class TripTrucks
{
    /// <summary>From the towed truck's origin to the tow truck's.</summary>
    public const float TowDistance = (TowTruck.HookReach + 1.3f) * Scale;

    /// <summary>The models are built for the service station; the streets are wider.</summary>
    private const float Scale = 1.5f;

    /// <summary>
    /// Customers get the same number, since their boxes come from HiddenBoxes too.
    /// </summary>
    private const int DriversBoxes = 5;

    /// <summary>
    /// One truck serves all the stops, because DeliveryStops.AddPoses gives it a parked pose for
    /// each stop and side. It has no seated driver; he is the separate template below.
    /// </summary>
    public static Template Unloading { get; } = new("Farmobile@货车_小镇_NOani_0", static () =>
    {
        var truck = Create(TruckMoves.Arriving);
        DeliveryStops.AddPoses(truck.Add<PositionEulerAngles>());
        return truck;
    });

    public static Template Driver { get; } = new("Farmobile-Pipo农场套装_NOani_0", static () =>
    {
        var driver = DriverModel.Trucker.Instantiate();
        // The pose's name must equal posName below, by which Pipo refers to it.
        driver.Add<PositionEulerAngles>().WithPose("Talk", default, (0, 180, 0));
        driver.Add(new Pipo
        {
            arms = driver.Transform.FindDeep(Biped.Hands)!,
            boxList = HiddenBoxes(driver.Transform),
            posName = "Talk",
        });
        return driver;
    });

    public static Template Towed { get; } = new("Farmobile@货车_抛锚", static () =>
    {
        var truck = Manned(Create(TruckMoves.Towed));
        // The smoke starts inactive and is handed to GoodsTrailer, which holds the reference to
        // it.
        truck.Add(new GoodsTrailer { effect = Smoke("Breakdown", truck, Palette.Tyre) });
        return truck;
    });

    /// <summary>
    /// Uses the same Scale as the towed truck, on which TowDistance relies; scaling one alone would
    /// part the hook from its load.
    /// </summary>
    public static Template Tower { get; } = new(
        "Farmobile@拖车_小镇_NOani_0", static () => TowTruck.Model.Instantiate(scale: Scale).Add<Trailer>().SceneObject);

    /// <summary>The truck that comes into town and leaves it.</summary>
    public static SceneObject CreateForTheRoad()
    {
        var truck = Manned(Create(TruckMoves.Rolling));
        // Both results are dropped, so the names are what identifies the two emitters. They share
        // one spot on the truck and differ only in colour.
        Smoke(GameController.WhiteSmokeName, truck, Palette.White);
        Smoke(GameController.BlackSmokeName, truck, Palette.Tyre);
        return truck;
    }

    /// <summary>The boxes that the driver may carry, and a customer take from him.</summary>
    internal static List<SceneObject> HiddenBoxes(Transform owner) =>
    [
        .. Enumerable.Range(0, DriversBoxes)
            .Select(i => Townsfolk.Parcel.Instantiate(owner, $"Box{i}").Transform.Inactive().SceneObject),
    ];

    private static SceneObject Create(AnimatorController moves)
    {
        // All delivery trucks get this object name, whichever moves they are given.
        var truck = DeliveryTruck.Model.Instantiate(name: "StartCar", scale: Scale);
        truck.Require<Animator>().Controller = moves;
        return truck;
    }

    private static SceneObject Manned(SceneObject truck)
    {
        // As a child of the seat, the driver follows the truck's movement. The model must have a
        // child at DeliveryTruck.Seat.
        DriverModel.Trucker.Instantiate(truck.Transform.Child(DeliveryTruck.Seat), "Driver");
        return truck;
    }

    internal static SceneObject Smoke(string name, SceneObject truck, Color color) =>
        DrivingEffects.Create(name, truck.Transform, (0, 1.1f, 0.9f), playsWhenShown: true, particles: new()
        {
            Sprite = DrivingEffects.Disc,
            Loop = true,
            InWorld = true,
            Rate = 12,
            Emitter = Emitter.Cone(20, 0.2f),
            Life = (1, 1.5f),
            Speed = (1.5f, 2.2f),
            Size = (0.6f, 1),
            Colors = [color.WithAlpha(0.75f)],
            SizeOverLife = [0.3f, 0.9f, 1, 0],
        }).Transform.Inactive().SceneObject;
}
