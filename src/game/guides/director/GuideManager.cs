using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// Decides which guide runs when the child arrives on the farm, opens the map or closes the warehouse. A guide
/// judges for itself whether its time has come, and reports back only through the flags of the guide model.
/// </summary>
[Singleton]
public sealed class GuideManager
{
    internal const int UpgradeLevel = 4;
    internal const int DecorateLevel = 6;
    internal const int ThiefLevel = 9;

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly MyCoroutine _routines = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly ThiefJudgeCreateSignal _judgeThief = null!;
    [Inject] private readonly RoleDemandInitSignal _roleDemandInit = null!;
    [Inject] private readonly PPLookCameraSignal _lookAtCamera = null!;
    [Inject] private readonly CameraShowUnlockSignal _celebrate = null!;

    /// <summary>Handed over by the view's mediator, before the farm starts.</summary>
    public GuideView View { get; set; } = null!;

    /// <summary>The player's vehicle.</summary>
    public Transform Role => View.RoleView.Transform;

    private LevelMilestones Milestones => field ??= new(this, _thief, _judgeThief, _celebrate, _decorations);

    internal GuideData Progress => GuideModel.GuideData;

    /// <param name="clickMapIn">The map button was pressed.</param>
    /// <param name="clickBackIn">The warehouse was closed.</param>
    public void EnterGuide(bool clickMapIn, bool clickBackIn)
    {
        GlobalData.HasEnteredFarm = true;
        var isArrival = !clickMapIn && !clickBackIn;

        // Closing the gift's window brings us back here.
        if (isArrival && EveryDayReward._instance is { IsDue: true })
            return;

        if (!Progress.PlantStep1.IsCompleteOrder)
        {
            GuideModel.IsGuiding = true;
            Step<PlantGuide1>().Enter(this, View, Progress.PlantStep1);
        }
        else if (GuideModel.IsGuiding)
        {
            return;
        }
        else if (GoldCoinModel.WillLevel >= UpgradeLevel && !Progress.IsOpenUpgrade)
        {
            Step<UpgradeGuide>().Enter(this, View, nameof(AreaType.升级站), clickMapIn);
        }
        else if (GoldCoinModel.WillLevel >= DecorateLevel && !Progress.IsCompleteDecorate)
        {
            Milestones.IntroduceDecorating();
        }
        else
        {
            EnterEverydayGuide(clickMapIn, isArrival);
        }
    }

    /// <summary>
    /// Starts the guide of the first unfinished building. Later ones wait for it, whatever the level.
    /// </summary>
    public void ModelGuide(bool clickMapIn)
    {
        if (!Progress.MBJ.IsCompleteOrder)
            Building<MBJGuide>("面包机");
        else if (!Progress.JQ.IsCompleteOrder)
            Building<JQGuide>("鸡圈");
        else if (!Progress.BMHJ.IsCompleteUnlock)
            Machine("爆米花机");
        else if (!Progress.YT.IsCompleteHarvestGuide)
            Building<YTGuide>("鱼塘");
        else if (!Progress.GZJ.IsCompleteUnlock)
            Machine("果汁机");
        else if (!Progress.ZQ.IsCompleteHarvestGuide)
            Building<ZQGuide>("兔圈");
        else if (!Progress.ZBJ.IsCompleteUnlock)
            Machine("织布机");
        else if (!Progress.ZZ2Q.IsCompleteUnlock)
            Step<UnlockPlant2>().Init(this, View, "种植2区", Progress.ZZ2Q, RowOf("种植2区"), clickMapIn);
        else if (!Progress.SKJ.IsCompleteUnlock)
            Machine("烧烤架");
        else if (!Progress.YQ.IsCompleteHarvestGuide)
            Building<YQGuide>("羊圈");
        else if (!Progress.JBJ.IsCompleteUnlock)
            Machine("煎饼机");
        else if (!Progress.KL.IsCompleteUnlock)
            Machine("烤炉");
        else if (!Progress.GJJ.IsCompleteUnlock)
            Machine("果酱机");
        else if (!Progress.NQ.IsCompleteHarvestGuide)
            Building<NQGuide>("牛圈");
        else if (!Progress.RPJ.IsCompleteUnlock)
            Machine("乳品机");

        void Building<T>(string name) where T : BaseUnlockGuide => Step<T>().Enter(this, View, name, clickMapIn);

        void Machine(string name) =>
            Step<OtherUnlockMachineGuide>().Init(this, View, name, Progress.Of(name)!, RowOf(name));
    }

    /// <summary>Whether the coming level opens this row of the unlock table.</summary>
    public bool IsMeetUnlock(int index) => GoldCoinModel.WillLevel >= UnlockModel.ModelUnlockConfig.List[index].Cost;

    public void CleanJQChangeEvent() => Step<JQGuide>().CleanChangeAgriculturalEndSignal();

    private T Step<T>() where T : class => _binder.GetInstance<T>();

    private int RowOf(string entry) => UnlockModel.ModelUnlockConfig.List.FindIndex(row => row.Name == entry);

    [Listens<RoleInitCompleteSignal>]
    private void EnterFarm()
    {
        _watch.Begin(this);
        StopDriveSignal.Dispatch();
        Milestones.CatchUpLevel();
        if (!GoldCoinModel.IsUnlockDontTransfer())
        {
            GoldCoinModel.IsLevelUping = false;
            Begin();
            return;
        }

        if (RoleModel.CurrentFarmobileType == FarmobileType.拖拉机)
            RoleModel.ChangeFarmobile(FarmobileType.Null);
        Demand.DownRoleDemand(nameof(DemandType.Null), FarmobileType.Null);
        _lookAtCamera.Dispatch();
        View.InvokeWaitForEndOfFrame(StopDriveSignal.Dispatch);

        // These two levels open no building, so no unlock guide would raise them.
        if (GoldCoinModel.Level + 1 is DecorateLevel or ThiefLevel)
        {
            Milestones.CelebrateLevel();
            return;
        }

        ButtonEffect.State = false;
        Begin();
    }

    internal void Begin()
    {
        EnterGuide(clickMapIn: false, clickBackIn: false);
        _roleDemandInit.Dispatch();
    }

    private void EnterEverydayGuide(bool clickMapIn, bool isArrival)
    {
        var hasCoop = UnlockModel.IsUnlock(AreaType.鸡圈);
        EnterAddOilGuide();
        if (!Progress.IsCompleteThiefGuide && !clickMapIn && Milestones.TryThief())
            return;

        ModelGuide(clickMapIn);
        if (isArrival && Milestones.TryThief())
            return;

        if (!Progress.IsCompleteRipeTip && hasCoop && !clickMapIn && !GuideModel.IsGuiding)
            Step<MapTipRipeGuide>().Judge(this, View);
    }

    [Listens<ChangeAgriculturalEndSignal>]
    private void VehicleChanged()
    {
        if (GuideModel.IsGuideChangeStopDrive || RoleModel.NeedEveryDayReward)
        {
            ButtonEffect.State = true;
            StopDriveSignal.Dispatch();
            return;
        }

        if (_thief.HasThief || GuideModel.IsGuiding)
            return;

        if (IsAddOilGuide)
        {
            View.InvokeWaitForSeconds(Breakdown.RepeatAlarm, 1.5f);
            return;
        }

        StopFindPath();
        EnterAddOilGuide();
        if (RoleModel.CurrentFarmobileType is FarmobileType.杆子 or FarmobileType.盒子)
        {
            Step<AnimalFeedHarvestGuide>().Init(this, View);
            Step<AnimalFeedHarvestGuide>().StartGuide();
        }
    }

    [Listens<RoleCloseDemandSignal>]
    [Listens<WarehouseSignal>]
    [Listens<UnlockModelSuccessSignal>]
    [Listens<OpenMapSignal>]
    private void HideMask() => View.HideMask();

    [Listens<DecorateSignal>]
    private void Decorate(bool isOpen)
    {
        SoundManager.Instance.SetVolume(SoundID.音效, isOpen ? 0 : 1);
        if (!isOpen)
            return;

        View.HideMask();
        SoundManager.Instance.DestroyAllSound(SoundID.人声);
        if (GuideModel.IsGuiding)
            Say(AudioKeys.voice.DragOrnament);
    }

    // The guide that leads a broken vehicle to the upgrade station.
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly IDecorateModel _decorations = null!;
    [Inject] private readonly HideProductUISignal _hideProductUI = null!;

    private BreakdownGuide Breakdown =>
        field ??= new(this, _routines, _thief, _warehouse, _decorations, _hideProductUI);

    public bool IsAddOilGuide => Breakdown.IsAddOilGuide;

    /// <summary>Whether a vehicle is recorded as broken.</summary>
    public bool IsAddOil() => RoleModel.BrokenFarmobileType != FarmobileType.Null;

    public bool HasOil() => !IsAddOil();

    [Listens<NoOilSignal>]
    public void EnterAddOilGuide() => Breakdown.Enter();

    public void ExitAddOil() => Breakdown.Exit();

    public void StopFindPath() => Breakdown.StopFindPath();

    /// <summary>The point of the upgrade station that is nearest to the vehicle.</summary>
    public Vector3 FindRecentlyUpgradePath() => Breakdown.FindRecentlyUpgradePath();

    // What the director lends to its guides.
    [Inject] private readonly UnlockModelSignal _unlockModel = null!;
    [Inject] private readonly GuideWatch _watch = null!;

    private readonly List<ArrowPath> _paths = [];

    private Routine? _pendingLine;

    private UnlockCeremony Unlocking => field ??= new(this, _unlockModel);

    [Inject] public GuideModel GuideModel { get; } = null!;
    [Inject] public GoldCoinModel GoldCoinModel { get; } = null!;
    [Inject] public RoleModel RoleModel { get; } = null!;
    [Inject] public OrderModel OrderModel { get; } = null!;
    [Inject] public ProductModel ProductModel { get; } = null!;
    [Inject] public UnlockModel UnlockModel { get; } = null!;
    [Inject] public Demand Demand { get; } = null!;
    [Inject] public FarmPushOrder FarmPushOrder { get; } = null!;
    [Inject] public IButtonEffect ButtonEffect { get; } = null!;
    [Inject] public StopDriveSignal StopDriveSignal { get; } = null!;
    [Inject] public OpenMapSignal OpenMapSignal { get; } = null!;
    [Inject] public CloseMapSignal CloseMapSignal { get; } = null!;
    [Inject] public ChangeAgriculturalEndSignal ChangeAgriculturalEndSignal { get; } = null!;
    [Inject] public InterruptGuideSignal InterruptGuideSignal { get; } = null!;
    [Inject] public UnlockTransferSignal UnlockTransferSignal { get; } = null!;
    [Inject] public CompleteGuideDemandSignal CompleteGuideDemandSignal { get; } = null!;
    [Inject] public WarehouseSignal WarehouseSignal { get; } = null!;
    [Inject] public UnlockEndPushDemandSignal UnlockEndPushDemandSignal { get; } = null!;
    [Inject] public MouseButtonUpSignal MouseButtonUpSignal { get; } = null!;
    [Inject] public UnlockModelSuccessSignal UnlockModelSuccessSignal { get; } = null!;
    [Inject] public UnlockModelEndSignal UnlockModelEndSignal { get; } = null!;
    [Inject] public ChoseBoxSignal ChoseBoxSignal { get; } = null!;
    [Inject] public BackSignal BackSignal { get; } = null!;

    /// <summary>Stops the vehicle, and half a second later circles one need over it.</summary>
    public void ShowDemand(DemandType demandType, bool isBlack)
    {
        StopDriveSignal.Dispatch();
        View.InvokeWaitForSeconds(() => CircleDemand(demandType, isBlack, snapCamera: true), 0.5f);
    }

    /// <summary>Circles one need over the pond, at once.</summary>
    public void FishShowDemand(DemandType demandType, bool isBlack)
    {
        View.RoleDemandView.Transform.SetPosition(nameof(AreaType.鱼塘));
        StopDriveSignal.Dispatch();
        CircleDemand(demandType, isBlack, snapCamera: false);
    }

    /// <summary>Unlocks a building that the vehicle is put beside, after the level-up if one is due.</summary>
    public void ShowUnlock(string modelName) => Unlocking.ShowUnlock(modelName);

    /// <summary>Whisks the vehicle to a building, flies the camera after it and unlocks the building.</summary>
    public void ShowUnlockMove(string modelName) => Unlocking.ShowUnlockMove(modelName);

    /// <summary>Puts the vehicle where it stands while a building is unlocked.</summary>
    public void PlaceRoleAt(string modelName)
    {
        Role.SetPosition("解锁" + modelName);
        Role.EulerAngles = (0, 30, 0);
    }

    /// <summary>Raises the level and saves it, so that it is stored before whatever the level opens.</summary>
    public void TakeLevelUp()
    {
        GoldCoinModel.LevelUp();
        GoldCoinModel.Save();
    }

    /// <summary>Tops the wallet up for a purchase that a guide demands while every way out is shut.</summary>
    public void EnsureCoins(int price)
    {
        if (GoldCoinModel.Num < price)
            GoldCoinModel.Add(price - GoldCoinModel.Num);
    }

    /// <summary>
    /// Speaks a line once the narrator is silent. It replaces a line that is still waiting; null only does that.
    /// </summary>
    public void Say(string? voice)
    {
        _routines.StopCoroutine(_pendingLine);
        _pendingLine = voice is null ? null : _routines.StartCoroutine(SayInTurn(voice));
    }

    // Going in silences the farm's voices, and a line that was still waiting its turn was about the farm: the one
    // that asks for the warehouse button, pressed before the customer had finished her order, above all.
    [Listens<WarehouseSignal>]
    private void ForgetWaitingLine(bool open)
    {
        if (open)
            Say(null);
    }

    /// <summary>A trail of arrows from the vehicle, for one guide to lay and take up.</summary>
    /// <param name="strayDistance">Further than this from every arrow, the vehicle gets a new way.</param>
    public ArrowPath NewPath(float strayDistance = ArrowPath.StrayDistance)
    {
        var path = new ArrowPath(View, _routines, strayDistance);
        _paths.Add(path);
        return path;
    }

    /// <summary>A guide lays arrows that lead somewhere.</summary>
    internal bool IsPointingTheWay => _paths.Exists(path => path.IsRunning);

    private static IEnumerator SayInTurn(string voice)
    {
        while (SoundManager.Instance.IsPlaying(SoundID.人声))
            yield return null;
        SoundManager.Instance.PlayVoice(voice);
    }

    private void CircleDemand(DemandType demandType, bool isBlack, bool snapCamera)
    {
        var bubbles = View.RoleDemandView;
        bubbles.Show([demandType], true);
        if (snapCamera)
            View.FarmCameraView.FollowTargetPosition.Focus();
        View.ShowMask(View.FarmCameraView.MainCamera.WorldToScreenPoint(bubbles.OneDemand.Position), isBlack);
    }
}
