/*
 * Registers the driver, his animator controllers and the vehicles under resource paths. Register
 * stores factories, so a vehicle is put together by Vehicle when its template is first needed, not
 * at start-up.
 */
namespace Zentoro.Content;

/// <summary>The templates of the driver and his vehicles, and his controllers.</summary>
public static class VehicleContent
{
    private const string Folder = "Farm/Role/";

    public static void Register()
    {
        Resources.AddTemplate(Folder + RoleView.DriverName, () => DriverModel.Farmer.Instantiate());
        foreach (var (name, controller) in DriverMoves.Controllers)
            Resources.Add($"{Folder}RoleAnimator/{name}", () => controller);
        WearEffects.Register();
        // Enum values come in ascending order, so this passes over the first type.
        foreach (var type in Enum.GetValues<FarmobileType>().Skip(1))
        {
            // A type that wears gets a template for each grade, the others just one, for 默认.
            foreach (var grade in type.Wears() ? Enum.GetValues<FarmobileGrade>() : [FarmobileGrade.默认])
                Resources.AddTemplate($"{Folder}Farmobile/{type.NameAt(grade)}", () => Vehicle(type, grade));
        }
    }

    private static SceneObject Vehicle(FarmobileType type, FarmobileGrade grade)
    {
        var vehicle = FarmVehicles.Models[type.NameAt(grade)].Instantiate();
        var effects = vehicle.Add<CarSelfEffect>();
        // The exhaust is optional, but a type that works plots must have the Work joint in its
        // model.
        if (vehicle.Transform.FindDeep(FarmVehicles.Exhaust) is { } pipe)
            effects.InitEffects.Add(DrivingEffects.Exhaust(pipe));
        if (type.WorksPlots())
            effects.WorkEffects.Add(WorkEffects.Of(type, grade, vehicle.Transform.FindDeep(FarmVehicles.Work)!));
        if (type == FarmobileType.杆子)
            vehicle.Add<StickProp>().Props = [.. CarriedTools.Feeds.Select(Joint)];

        // Comes after the effects are added, so that these are hidden too.
        effects.HideAll();
        return vehicle;

        SceneObject Joint(string name) => vehicle.Transform.FindDeep(name)!.SceneObject;
    }
}
