using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// The driver and whatever he rides or carries. <see cref="RoleMediator"/> decides when things happen.
/// </summary>
public sealed class RoleView : View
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

    // The animations that driver and vehicle play side by side, and the dust around them.
    public const string DroughtEffect = "干旱";

    private const string OnFarm = "_主场景_";
    private const string VehicleSuffix = "_dj";
    private const string Parking = "停车";
    private const string NothingToClean = "_finish";
    private const float DropHeight = 0.35f;
    private const float DropSeconds = 0.2f;

    /// <summary>One for each <see cref="FarmobileState"/>, by name, and the <see cref="DroughtEffect"/>.</summary>
    public List<SceneObject> Effects = [];

    private VehicleEffects Dust => field ??= new(this);

    public static string DriverStateName(FarmobileType type, FarmobileState state) =>
        $"{AnimationPrefix(type)}{OnFarm}{state}";

    public static string VehicleStateName(FarmobileType type, FarmobileState state) =>
        DriverStateName(type, state) + VehicleSuffix;

    /// <param name="isMovingEnd">The finger has lifted, so the tractor brakes.</param>
    /// <param name="isClean">The pen is clean, so the cleaner drives with its brush raised.</param>
    public void PlayAnimator(FarmobileState state, bool isMovingEnd = false, bool isClean = false)
    {
        // A change ends by the events of its clips. Cutting one short would leave every button blocked for good.
        if (_isChanging && state is (FarmobileState.待机 or FarmobileState.移动))
            return;

        PlayEffect(state);
        var brakes = isMovingEnd && _type == FarmobileType.拖拉机;
        var name = brakes ? $"{_type}{OnFarm}{Parking}" : DriverStateName(_type, state);
        var variant = isClean && !isMovingEnd && _type == FarmobileType.清洁车 ? NothingToClean : "";
        _driverAnimator.Play(name + variant);
        if (_vehicleAnimator == null)
            return;

        if (state == FarmobileState.收起)
        {
            CarSelfEffect?.HideAll();
        }
        else if (state == FarmobileState.待机)
        {
            CarSelfEffect?.StopWork();
            CarSelfEffect?.Init();
        }

        _vehicleAnimator.Play(name + VehicleSuffix + variant);
    }

    public void SetSpeed(float speed)
    {
        _driverAnimator.Speed = speed;
        _vehicleAnimator?.Speed = speed;
    }

    public void Dry(bool on) => Dust.Dry(on);

    /// <summary>The driver drops to the ground where his vehicle was.</summary>
    public void VehicleBrokenEffect(Action landed)
    {
        var body = PP.Transform.Child(0);
        body.LocalPosition = Vector3.Up * DropHeight;
        body.TweenLocalMove(Vector3.Zero, DropSeconds).WithEase(Ease.InCubic).OnComplete(landed);
    }

    private static string AnimationPrefix(FarmobileType type) => type == FarmobileType.Null ? Walker : type.ToString();

    private SceneObject Effect(string name) => Dust.Named(name);

    private void PlayEffect(FarmobileState state) => Dust.Play(state, onVehicle: _vehicleAnimator != null && !IsOnFoot);

    // What floats over the vehicle: the bubble with the loaded seed, and the gauge of its durability.
    public const float SeedBubbleScale = 0.88f;

    public Transform Seed = null!;
    public SpriteRenderer SeedSpriteRenderer = null!;

    /// <summary>The gauge. Child 0 is the bar, child 1 the sign of a vehicle that never wears.</summary>
    public TweenPlayer OilAnimation = null!;

    /// <summary>The bar's fill.</summary>
    public Renderer OilSpriteRenderer = null!;

    /// <summary>The seed bubble was tapped.</summary>
    public Signal DownSeedSignal { get; } = new();

    /// <summary>The camera is on its way back from the hopper.</summary>
    public bool IsCameraMoving { get; set; }

    /// <summary>The seed bubble is bouncing under a press.</summary>
    public bool IsDownSeed => SeedSign.IsDownSeed;

    private SeedBubble SeedSign => field ??= Injected(new SeedBubble(this));

    private WearGauge Wear => field ??= Injected(new WearGauge(this));

    /// <param name="cost">Not shown: the bubble only says what is loaded.</param>
    public void ShowSeed(string seedName, int cost = 0) => SeedSign.ShowSeed(seedName);

    public void HideSeed(bool animate) => SeedSign.HideSeed(animate);

    /// <summary>Pulses the seed bubble again and again, until it is hidden.</summary>
    public void StartTip() => SeedSign.StartTip();

    public void OilUpdate() => Wear.OilUpdate();

    /// <summary>Shows the gauge if the vehicle can wear out in that area.</summary>
    public void ShowOilTip(string areaName) => Wear.ShowOilTip(areaName);

    public void HideOilTip(FarmobileType type) => Wear.HideOilTip(type);

    public void CancelOilTip() => Wear.CancelOilTip();

    private void DownSeed() => SeedSign.DownSeed();

    // The tracks that wheels leave between the areas.
    /// <summary>Holders of trails, each named as a <see cref="FarmobileType"/>.</summary>
    public List<SceneObject> Traces = [];

    /// <summary>The parent of the traces that are being laid.</summary>
    public Transform TracesTF = null!;

    private WheelTracks Tracks => field ??= Injected(new WheelTracks(this));

    public void ShowTrace(FarmobileType type) => Tracks.ShowTrace(type);

    /// <summary>Lays no more tracks. Those on the ground stay until they fade.</summary>
    public void HideTrace() => Tracks.HideTrace();

    public void ClearTrace() => Tracks.ClearTrace();

    /// <summary>Takes up the tracks again outside an area, once it is settled what the driver leaves it on.</summary>
    public IEnumerator LeaveArea() => Tracks.LeaveArea();
}
