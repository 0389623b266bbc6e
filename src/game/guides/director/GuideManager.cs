namespace Zentoro.Farmobile;

/// <summary>
/// Decides which guide runs when the child arrives on the farm, opens the map or closes the warehouse. A guide
/// judges for itself whether its time has come, and reports back only through the flags of the guide model.
/// </summary>
[Singleton]
public sealed partial class GuideManager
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
}
