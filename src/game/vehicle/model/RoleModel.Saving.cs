/*
 * Restores the vehicles from the preferences when the model is constructed and writes them back in
 * Save, with defaults for records that are missing. Tank, feed and plot count are copied out of
 * the stored record and must be copied back before it is written, while the vehicle list is used
 * in place. The pose travels separately, as numbers joined by bars that Write produces and Read
 * picks apart.
 */
namespace Zentoro.Farmobile;

// Loading and storing the vehicles, and the place where the player left off.
public sealed partial class RoleModel
{
    internal const string VehiclesKey = "FarmobileDatas";
    internal const string DurabilityKey = "VehicleDurabilityDatas";
    internal const string BrokenKey = "BrokenVehicle";
    internal const string PositionKey = "RolePosition";
    internal const string AnglesKey = "RoleEulerAngles";

    /// <summary>
    /// FarmobileDatas exposes this record's own list, so a replaced vehicle is already in it when
    /// Save runs; the other values reach it only through Save.
    /// </summary>
    private readonly AllFarmobileData _saved;

    public RoleModel()
    {
        var prefs = DataManager.Prefs;
        _saved = prefs.GetObject<AllFarmobileData>(VehiclesKey) ?? new AllFarmobileData
        {
            Oil = FirstTank,
            OilMax = FirstTank,
            CurrentFarmobileType = FarmobileType.拖拉机,
            FarmobileDatas = [.. Enum.GetValues<FarmobileType>().Skip(1).Select(type => new FarmobileData(type))],
        };
        (Oil, OilMax, Feed, DisposeLand) = (_saved.Oil, _saved.OilMax, _saved.Feed, _saved.DisposeLand);
        CurrentFarmobileType = _saved.CurrentFarmobileType;
        // Needs _saved to be set, since GetFarmobile searches its list. A type with no record
        // there, as on foot, gets a fresh one of grade 0.
        CurrentFarmobile = GetFarmobile(CurrentFarmobileType);
        Durability = prefs.GetObject<FarmobilesDurability>(DurabilityKey) ?? new(MaxDurability(FarmobileGrade.默认));

        var broken = prefs.GetObject<FarmobileData>(BrokenKey) ?? new FarmobileData(FarmobileType.Null);
        (BrokenFarmobileType, BrokenFarmobileGrade) = (broken.FarmobileType, broken.FarmobileGrade);
    }

    /// <summary>
    /// Sow is stored too, but the constructor does not read it back.
    /// </summary>
    public void Save()
    {
        (_saved.Oil, _saved.OilMax, _saved.DisposeLand) = (Oil, OilMax, DisposeLand);
        (_saved.Sow, _saved.Feed) = (Sow, Feed);

        // The next visit starts on foot after a breakdown, in a vehicle that is about to break, or on the tractor.
        _saved.CurrentFarmobileType = IsAnyVehicleBroken() != FarmobileType.Null ? FarmobileType.Null
            : BrokenFarmobileType != FarmobileType.Null ? BrokenFarmobileType
            : FarmobileType.拖拉机;

        var prefs = DataManager.Prefs;
        prefs.SetValue(VehiclesKey, _saved);
        prefs.SetValue(DurabilityKey, Durability);
        prefs.SetValue(BrokenKey, new FarmobileData(BrokenFarmobileType, BrokenFarmobileGrade, level: 0));
    }

    /// <summary>Stores the pose, but only after the planting guide, which needs the default one.</summary>
    public void SavePositionEulerAngles(Transform vehicle)
    {
        var prefs = DataManager.Prefs;
        // Returning here leaves any pose stored earlier as it was.
        if (prefs.GetInt("FirstEnterFarm") == 0 || !_guide.GuideData.PlantStep2.IsCompleteHarvestGuide)
            return;

        prefs.SetValue(PositionKey, Write(vehicle.Position));
        // Six numbers under one key: from "0|90|0|0|15|0", GetEulerAngles reads (0, 90, 0) and
        // GetPPLocalEulerAngles (0, 15, 0).
        prefs.SetValue(AnglesKey, $"{Write(vehicle.EulerAngles)}|{Write(vehicle.Child("PP").LocalEulerAngles)}");
    }

    /// <summary>Where the vehicle was left, or zero.</summary>
    public Vector3 GetPosition() => Read(PositionKey, 0);

    /// <summary>
    /// Zero also stands for nothing stored, and VehicleTransfer.Arrive then leaves both rotations
    /// alone.
    /// </summary>
    public Vector3 GetEulerAngles() => Read(AnglesKey, 0);

    /// <summary>How the driver was turned on the vehicle.</summary>
    public Vector3 GetPPLocalEulerAngles() => Read(AnglesKey, 3);

    private static string Write(Vector3 value) => $"{value.X}|{value.Y}|{value.Z}";

    /// <summary>
    /// Takes three numbers starting at index first, so first = 3 needs at least six; too few, or
    /// one that does not parse, gives zero for the whole vector.
    /// </summary>
    private static Vector3 Read(string key, int first)
    {
        var numbers = DataManager.Prefs.GetString(key).Split('|');
        return numbers.Length >= first + 3
            && float.TryParse(numbers[first], out var x)
            && float.TryParse(numbers[first + 1], out var y)
            && float.TryParse(numbers[first + 2], out var z)
                ? new Vector3(x, y, z)
                : Vector3.Zero;
    }
}
