/*
 * Forwards each read to the injected models, the demand or the button state. It keeps no copy, so
 * a value is as current as its source at that moment. Two reads in a row may therefore straddle a
 * change.
 */
namespace Zentoro.Farmobile;

/// <summary>All that decides what the vehicle may do, gathered in one object to watch in a debugger.</summary>
public sealed class RoleInfo : View
{
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly UpgradeModel _upgrades = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly Demand _demand = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly IButtonEffect _buttons = null!;

    public bool islevelUping => _wallet.IsLevelUping;

    public bool autoPushOrder => _role.AutoPushOrder;

    public bool isTransfering => _role.IsTransferIng;

    public bool changing => _role.Changing;

    public bool isGuiding => _guide.IsGuiding;

    public FarmobileType CurrentFarmobileType => _role.CurrentFarmobileType;

    /// <summary>
    /// Takes the type from the current vehicle's record, whereas CurrentFarmobileType asks the
    /// model directly.
    /// </summary>
    public FarmobileType vehicleType2 => _role.CurrentFarmobile.FarmobileType;

    public FarmobileType nearlyBrokenType => _role.BrokenFarmobileType;

    public FarmobileGrade vehicleGrade => _role.CurrentFarmobile.FarmobileGrade;

    public FarmobileType brokenType => _role.IsAnyVehicleBroken();

    public AreaType currentArea => _role.CurrentAreaType;

    public DemandType demandType => _demand.CurrentClickDemandType;

    public bool isClickOK => _upgrades.isClickOK;

    /// <summary>
    /// Builds a new list on each read, so editing the result leaves the model's list as it was.
    /// Entry i matches entry i of vehicleGrades while FarmobileDatas stays unchanged.
    /// </summary>
    public List<FarmobileType> vehicleTypes => _role.FarmobileDatas.ConvertAll(owned => owned.FarmobileType);

    public List<FarmobileGrade> vehicleGrades => _role.FarmobileDatas.ConvertAll(owned => owned.FarmobileGrade);

    /// <summary>
    /// Inverted: true while the button effect's State is false.
    /// </summary>
    public bool couldClickButton => !_buttons.State;

    public bool IsBuyingAnimal => _role.Breed.IsBuyingAnimal;

    public bool SowState => _role.Sow.State;
}
