namespace Zentoro.Farmobile;

/// <summary>
/// Decides when the player may drive, and runs the vehicle's changes, work, transfers and station visits.
/// </summary>
public sealed class RoleMediator : Mediator<RoleView>
{
    /// <summary>The position preset at which a visit starts, unless a pose was saved.</summary>
    public const string HomePreset = "默认";

    /// <summary>The Euler preset that turns the hopper to the camera.</summary>
    public const string LoadingPreset = "放种子";

    /// <summary>With the name of a building, the position preset in front of it.</summary>
    public const string UnlockPreset = "解锁";

    private const float WorkEffectSeconds = 1;
    private const float WreckSeconds = 2.2f;
    private const float IdleEffectsDelay = 0.1f;

    private static readonly Vector3 FacingCamera = (0, 40, 0);

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly UpgradeModel _upgrades = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly WarehouseModel _warehouse = null!;
    [Inject] private readonly Demand _demand = null!;
    [Inject] private readonly ChangeAgriculturalEndSignal _changeEnded = null!;
    [Inject] private readonly ProductShowLightingSignal _showLightning = null!;
    [Inject] private readonly ClickShowProgressSignal _showProgress = null!;
    [Inject] private readonly ClickHarvestBonusSignal _bonusClicked = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly TimeStamp _timeStamp = null!;
    [Inject] private readonly OnDestroyDataSetSignal _storeFarm = null!;

    private MouseState _pointer = null!;
    private RoleMove _move = null!;
    private Routine? _work;

    // Each hears its own signals while the mediator is registered.
    private SeederLoading _seeder = null!;
    private VehicleStations _stations = null!;

    [Inject] public RoleModel RoleModel { get; private set; } = null!;

    [Inject] public IButtonEffect ButtonEffect { get; private set; } = null!;

    [Inject] public DemandShowLogic DemandShowLogic { get; private set; } = null!;

    public NavAgent NavMeshAgent { get; private set; } = null!;

    /// <summary>A held finger steers.</summary>
    public bool OpenDrag { get; internal set; }

    /// <summary>A new press would drive.</summary>
    public bool IsDrivingOpen => _pointer.Enabled && (OpenDrag || !ButtonEffect.State);

    internal MouseState Pointer => _pointer;

    internal RoleMove Move => _move;

    internal FarmobileType Driven => RoleModel.CurrentFarmobileType;

    internal bool IsAnyBroken => RoleModel.IsAnyVehicleBroken() != FarmobileType.Null;

    [Listens<OpenDriveSignal>]
    [Listens<UnlockModelEndSignal>]
    public void OpenMouseStateEvent() => _pointer.Enabled = OpenDrag = true;

    public void ShowSeed() => _seeder.ShowSeed();

    internal void AskForSeedIfEmpty() => _seeder.AskForSeedIfEmpty();

    internal void GetOff() => _stations.GetOff();

    public void HideFingerImage()
    {
        OpenDrag = false;
        View.FingerImage.SetActive(false);
    }

    public void DriveClose()
    {
        RoleMove.StopMoveSound();
        HideFingerImage();
        _pointer.Enabled = NavMeshAgent.Enabled = false;
    }

    [Listens<StopDriveSignal>]
    [Listens<OpenMapSignal>]
    public void StopDrive()
    {
        View.PlayAnimator(FarmobileState.待机);
        DriveClose();
    }

    /// <summary>A touch ended on something: if it is a sown plot, shows how its crop is doing.</summary>
    public void ClickProductShowInfo(Transform hit)
    {
        const int cropIndex = 2;
        if (!hit.Name.Contains("种植") || hit.ChildCount <= cropIndex)
            return;

        var crop = hit.Child(cropIndex);
        _showLightning.Dispatch(crop, true, false);
        _showProgress.Dispatch(crop, true);
    }

    public void ClickHarvestBonusShowWindow(Transform hit) => _bonusClicked.Dispatch(hit);

    protected override void OnRegister()
    {
        _binder.BindValue(View, RoleView.BindingName);
        View.Init(RoleModel.GetFarmobile(Driven));
        View.ChangeEndSignal.AddListener(ChangeEnd);
        _seeder = _binder.Inject(new SeederLoading(this));
        _stations = _binder.Inject(new VehicleStations(this));
        View.DownSeedSignal.AddListener(_seeder.DownSeed);
        RoleModel.BrokeDownSignal.AddListener(BrokeDown);
        View.CarSelfEffect?.HideAll();
        ButtonEffect.StartAction = _ => HideFingerImage();

        NavMeshAgent = Require<NavAgent>();
        _move = new RoleMove(this);
        _pointer = SceneObject.Add<MouseState>().SetAction(Pressed, _move.MouseDowning, _move.MouseUp);
        _pointer.Enabled = false;

        if (DataManager.Prefs.GetInt("FirstEnterFarm") == 1)
            Transform.SetPosition(HomePreset);
        Application.LowMemory += LowMemory;
        _upgrades.isClickOK = false;
    }

    protected override void OnRemove()
    {
        _seeder.Dispose();
        _stations.Dispose();
        Application.LowMemory -= LowMemory;
        _timeStamp.Save();
    }

    // A press on any button stops that touch from steering. It must not stop the next one, whatever the button does.
    private void Pressed()
    {
        OpenDrag = IsDrivingOpen;
        _move.MouseDown();
    }

    /// <summary>Runs an action after some game time, unless the farm has closed by then.</summary>
    internal void After(float seconds, Action action) => this.InvokeWaitForSeconds(action, seconds);

    /// <summary>Leaves the need being served, and goes on with the given vehicle.</summary>
    internal void LeaveNeed(FarmobileType vehicle) => _demand.DownRoleDemand(nameof(DemandType.Null), vehicle);

    [Listens<CloseMapSignal>]
    private void CloseMap()
    {
        if (!RoleModel.IsTransferIng)
            OpenMouseStateEvent();
    }

    [Listens<ChangeFarmobileSignal>]
    private void ChangeFarmobile(FarmobileData record)
    {
        var type = record.FarmobileType;
        if (!View.WouldChange(type))
        {
            if (type != FarmobileType.Null)
                OpenMouseStateEvent();
            return;
        }

        if (type != FarmobileType.播种车)
            View.HideSeed(true);
        MeetChange();
        View.HideOilTip(type);
        View.ChangeFarmobile(record);
    }

    private void MeetChange()
    {
        RoleModel.Changing = ButtonEffect.State = true;
        DriveClose();
    }

    private void ChangeEnd()
    {
        RoleModel.Changing = false;
        ShowSeed();
        var isHeld = RoleModel.Breed.IsBuyingAnimal || RoleModel.EnterFarmCameraMove || Transfer.IsBeingCarried
            || _wallet.IsLevelUping || _warehouse.OpenState;
        if (!isHeld)
        {
            var progress = _guide.GuideData;
            if (!progress.JQ.IsCompleteOrder || progress.NewGuideEnd || !_guide.IsGuiding)
                OpenMouseStateEvent();
            ButtonEffect.State = false;
        }

        _changeEnded.Dispatch();

        // During a transfer the camera is not free to go to the hopper, so the transfer's end asks instead.
        if (!RoleModel.IsTransferIng)
            AskForSeedIfEmpty();
    }

    [Listens<FarmobileWorkingSignal>]
    private void FarmobileWorking()
    {
        StopRoutine(_work);
        if (View.CarSelfEffect is not { } effects)
            return;

        effects.Work();
        _work = this.InvokeWaitForSeconds(StopWorking, WorkEffectSeconds);
    }

    private void StopWorking()
    {
        SoundManager.Instance.DestroySound(AudioKeys.Sound.h03fmb01035);
        View.CarSelfEffect?.StopWork();
    }

    /// <summary>Lets the wreck smoke for a moment, and then sets the driver down to walk on.</summary>
    private void BrokeDown() => Tweens.DelayedCall(WreckSeconds, () =>
    {
        LeaveNeed(FarmobileType.Null);
        View.VehicleBrokenEffect(_openDrive.Dispatch);
    }).WithTarget(this);

    [Listens<AreaTriggerSignal>]
    private void AreaTrigger(string area, bool entered)
    {
        _move.ChangeSpeed(area, entered);
        if (entered)
        {
            View.HideTrace();
            if (!RoleModel.IsTransferIng)
                View.ShowOilTip(area);
        }
        else
        {
            View.HideSeed(true);
            View.StartRoutine(View.LeaveArea());
            View.HideOilTip(Driven);
        }
    }

    [Listens<ThiefCreateSignal>]
    private void ThierCreate()
    {
        if (!Driven.WorksPlots())
            return;

        View.FarmobileReturn();
        RoleModel.ThiefFarmobileChange();
        View.Change(RoleModel.CurrentFarmobile);
    }

    [Listens<UpdateFarmobilePositionSignal>]
    private void UpdateFarmobilePosition() => _move.SetTargetPosition();

    [Listens<OilUpdateSignal>]
    private void OilUpdate() => View.OilUpdate();

    [Listens<MouseButtonUpSignal>]
    private void MouseButtonUp() => View.HideOilTip(Driven);

    [Listens<DrySignal>]
    private void Dry(bool on) => View.Dry(on);

    [Listens<HideTraceSignal>]
    private void HideTrace() => View.HideTrace();

    [Listens<PPLookCameraSignal>]
    internal void PPLookCamera() => Transform.EulerAngles = FacingCamera;

    [Listens<NoOilSignal>]
    private void NoOil() => View.HideSeed(true);

    [Listens<RolePopupDemandSignal>]
    private void RolePopupDemand() => View.HideSeed(false);

    [Listens<PetrolStationEnterSignal>]
    private void PetrolStationEnter(PetrolStationParam bay)
    {
        StopDrive();
        View.EnterPetrolStation(bay.CarTransform);
    }

    [Listens<PetrolStationExitEndSignal>]
    private void PetrolStationExitEnd()
    {
        OpenMouseStateEvent();
        View.PlayAnimator(FarmobileState.待机);
    }

    // Arriving on the farm, being carried across it, and storing it on leaving.
    private VehicleTransfer Transfer => field ??= _binder.Inject(new VehicleTransfer(this));

    protected override void OnDisabled() => StoreFarm();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveFarm();
    }

    [Listens<FirstEnterEndSignal>]
    private void FristEnterEnd() => Transfer.Arrive();

    /// <summary>Drops the puffs of exhaust, which would otherwise hang where the vehicle was.</summary>
    [Listens<UnlockTransferSignal>]
    internal void Clear()
    {
        View.CarSelfEffect?.ClearInit();
        After(IdleEffectsDelay, () => View.CarSelfEffect?.PlayInit());
    }

    [Listens<RoleTransferSignal>]
    private void RoleTransfer(string target, bool isNormal) => StartRoutine(Transfer.Carry(target, isNormal));

    /// <summary>Has every model store its keys. They reach the file together, with the next value stored.</summary>
    private void StoreFarm()
    {
        DataManager.RemoveSave();
        try
        {
            _storeFarm.Dispatch();
        }
        finally
        {
            DataManager.AddSave();
        }
    }

    private void SaveFarm()
    {
        StoreFarm();
        _timeStamp.Save();
    }

    private void LowMemory()
    {
        SaveFarm();
        GC.Collect();
    }

    [Listens<OnDestroyDataSetSignal>]
    private void OnDestroyDataSet()
    {
        RoleModel.SavePositionEulerAngles(Transform);
        RoleModel.Save();
        _upgrades.Save();
    }
}
