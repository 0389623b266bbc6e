namespace Zentoro.Farmobile;

/// <summary>
/// The driver and whatever he rides or carries. <see cref="RoleMediator"/> decides when things happen.
/// </summary>
public sealed partial class RoleView : View
{
    /// <summary>The name under which the farm's other classes have this view injected.</summary>
    public const string BindingName = "Role";

    public const string DriverTemplate = "Assets/Resources/Farm/Role/PP";
    public const string DriverName = "PP";
    public const string ShadowName = "影子";

    private const string ControllerFolder = "Assets/Resources/Farm/Role/RoleAnimator/";
    private const string Walker = "Pipo";

    // Nobody wants to wait for the old vehicle to leave, so it goes within a frame.
    private const float InstantSpeed = 100;
    private const float BriskSpeed = 2;
    private const float PutAwayLead = 0.05f;
    private const float AppearLead = 0.1f;
    private const float StationPutAwaySeconds = 0.5f;

    public Camera UICamera = null!;

    /// <summary>Follows the finger while it drives.</summary>
    public SceneObject FingerImage = null!;

    /// <summary>Keeps ornaments from being dropped on the vehicle.</summary>
    public SceneObject DecorateHit = null!;

    /// <summary>Invites a new player to drive.</summary>
    public SceneObject DragCarTip = null!;

    /// <summary>The seeder's hopper.</summary>
    public Transform SeedPosition = null!;

    /// <summary>The arrow that bobs over the hopper.</summary>
    public TweenPlayer ArrowTipAnimation = null!;

    [Inject] private readonly SoundLogic _sounds = null!;
    [Inject(MyPoolType.Farmobile)] private readonly IMyPool _vehicles = null!;

    private FarmobileData _record = null!;
    private FarmobileType _type;
    private SceneObject _shadow = null!;
    private Animator _driverAnimator = null!;
    private Animator? _vehicleAnimator;
    private bool _isChanging;

    [Inject] public RoleModel RoleModel { get; private set; } = null!;

    /// <summary>The new vehicle stands ready.</summary>
    public Signal ChangeEndSignal { get; } = new();

    /// <summary>The driver.</summary>
    public SceneObject PP { get; private set; } = null!;

    /// <summary>The vehicle now shown; none on foot.</summary>
    public SceneObject? FarmobileObj { get; private set; }

    public CarSelfEffect? CarSelfEffect { get; private set; }

    /// <summary>The vehicle that the view shows now, which lags behind the record during a change.</summary>
    internal FarmobileType Driven => _type;

    internal bool IsOnFoot => _type is FarmobileType.Null or FarmobileType.杆子 or FarmobileType.盒子;

    /// <summary>The driver's controller for a type of vehicle.</summary>
    public static AnimatorController? DriverController(FarmobileType type) =>
        RM.Resources.Load<AnimatorController>(ControllerFolder + AnimationPrefix(type), ".controller");

    public void Init(FarmobileData record)
    {
        (_record, _type) = (record, record.FarmobileType);
        CreateRole();
        if (_type != FarmobileType.Null)
        {
            CreateFarmobile();
            PlayAnimator(FarmobileState.待机);
        }

        _shadow.SetActive(IsOnFoot);
        Seed.SceneObject.Add<DownEvent>().SetAction((_, _) => DownSeed());
        OilUpdate();
    }

    /// <summary>False for the type that is shown, unless that is just being put away.</summary>
    public bool WouldChange(FarmobileType type) => type != _type || _record.FarmobileType != _type;

    /// <summary>Starts the change to another vehicle. False, with nothing started, if that is the one shown.</summary>
    public bool ChangeFarmobile(FarmobileData record)
    {
        if (!WouldChange(record.FarmobileType))
            return false;

        (_record, _isChanging) = (record, true);
        _shadow.SetActive(true);
        if (FarmobileObj == null)
        {
            Change();
        }
        else
        {
            PlayAnimator(FarmobileState.收起);
            SetSpeed(InstantSpeed);
        }

        return true;
    }

    /// <summary>
    /// Shows another vehicle at once. The old one must have gone back with <see cref="FarmobileReturn"/>.
    /// </summary>
    public void Change(FarmobileData record)
    {
        (_record, _type) = (record, record.FarmobileType);
        CreateFarmobile();
        SetPPAnimator();
        PlayAnimator(FarmobileState.待机);
    }

    public void FarmobileReturn()
    {
        if (FarmobileObj != null)
        {
            _vehicleAnimator!.Enabled = false;
            _vehicles.Unmount(FarmobileObj);
            CarSelfEffect?.HideAll();
        }

        (FarmobileObj, CarSelfEffect, _vehicleAnimator) = (null, null, null);
    }

    /// <summary>Puts the vehicle away at the upgrade station, without the signals of an ordinary change.</summary>
    public void UpgradeHide(FarmobileData record)
    {
        HideSeed(true);
        HideTrace();
        _record = record;
        PlayAnimator(FarmobileState.收起);
        SetSpeed(BriskSpeed);
        _shadow.SetActive(true);
        this.InvokeWaitForSeconds(StepDown, StationPutAwaySeconds);

        void StepDown()
        {
            FarmobileReturn();
            (_type, _isChanging) = (record.FarmobileType, false);
            RoleModel.Take(record);
            SetPPAnimator();
            SetSpeed(1);
        }
    }

    public void EnterDecorate()
    {
        PlayAnimator(FarmobileState.待机);
        DecorateHit.SetActive(true);
    }

    public void ExitDecorate() => DecorateHit.SetActive(false);

    public void EnterPetrolStation(Transform place) =>
        (Transform.Position, Transform.Rotation) = (place.Position, place.Rotation);

    protected override void OnStart()
    {
        base.OnStart();
        ShowTrace(_type);
        if (RoleModel.BrokenFarmobileType != FarmobileType.Null && RoleModel.IsAnyVehicleBroken() == FarmobileType.Null)
            NewEffectCreator.Ins!.ShowNearlyBrokenEffect();
    }

    // Clips are shared by every visit and every grade, so the event of an earlier change must go first.
    private static void CallBeforeEnd(Animator animator, string clipName, float lead, Action action)
    {
        animator.GetClip(clipName).UnSubscription();
        var time = animator.GetAnimationLenghtByName(clipName) - lead;
        AnimationEventListener.AddEvent(animator.SceneObject, clipName, time, action);
    }

    private void CreateRole()
    {
        PP = RM.Resources.LoadSceneObject(DriverTemplate, Transform)!;
        PP.Name = DriverName;
        _shadow = PP.Transform.Child(ShadowName).SceneObject;
        _driverAnimator = PP.Require<Animator>();
        SetPPAnimator();
    }

    private void SetPPAnimator() => _driverAnimator.Controller = DriverController(_type);

    private void CreateFarmobile()
    {
        var vehicle = FarmobileObj = _vehicles.Mount(_record.Name, PP.Transform);
        CarSelfEffect = vehicle.Get<CarSelfEffect>();
        _vehicleAnimator = vehicle.Require<Animator>();
        if (_type == FarmobileType.杆子 && RoleModel.Feed.FeedType != DemandType.Null)
            vehicle.Require<StickProp>().ShowOnly(RoleModel.Feed.FeedType.ToString());

        CallBeforeEnd(_vehicleAnimator, VehicleStateName(_type, FarmobileState.收起), PutAwayLead, Change);
    }

    /// <summary>The old vehicle has gone: brings out the new one.</summary>
    private void Change()
    {
        FarmobileReturn();
        _type = _record.FarmobileType;
        SetPPAnimator();
        if (_type == FarmobileType.Null)
        {
            EndChange();
            return;
        }

        ClearTrace();
        CreateFarmobile();
        _sounds.PlayFarmobileChange(_type);
        Effect(nameof(FarmobileState.出现)).PlayEffect();
        SetSpeed(BriskSpeed);
        CallBeforeEnd(_driverAnimator, DriverStateName(_type, FarmobileState.出现), AppearLead, ShowEnd);
    }

    private void ShowEnd()
    {
        CarSelfEffect?.Init();
        PlayEffect(FarmobileState.待机);
        _shadow.SetActive(IsOnFoot);
        EndChange();
    }

    private void EndChange()
    {
        _isChanging = false;
        SetSpeed(1);
        ChangeEndSignal.Dispatch();
    }
}
