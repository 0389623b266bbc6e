namespace Zentoro.Farmobile;

/// <summary>Decides which voice or sound the farm plays at each of its moments, and how often.</summary>
[Singleton]
public sealed class SoundLogic
{
    private const float ReadyDelay = 0.15f;
    private const float AreaVoiceCooldown = 6f;

    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly FactoryModel _factory = null!;
    [Inject] private readonly LandModels _lands = null!;
    [Inject] private readonly MyCoroutine _routines = null!;

    /// <summary>The areas whose voice played lately.</summary>
    private readonly HashSet<string> _enterAreaNames = [];

    private bool _isInitComplete;

    /// <summary>Names the area, unless it was named a moment ago. A move by the map always names it.</summary>
    public void EnterArea(string areaName, bool isTransfer = false)
    {
        if (!_isInitComplete || _guide.IsGuiding)
            return;
        if (isTransfer)
            _enterAreaNames.Clear();
        if (!_enterAreaNames.Add(areaName))
            return;

        Say(FarmSounds.AreaVoice(areaName));
        WaitActionManager.Instance.AddWaitAction(_enterAreaNames.Clear, AreaVoiceCooldown, "AreaSound");
    }

    public void PlayUnlockModelVoice(string? areaName) => Say(FarmSounds.UnlockVoice(areaName));

    public void PlayFarmobileChange(FarmobileType type)
    {
        // The map and the guides put the player back on the tractor unasked.
        if (type != FarmobileType.拖拉机 || !(_role.IsTransferIng || _guide.IsGuiding))
            Play(FarmSounds.VehicleChange(type));
    }

    /// <summary>Says the name of a work vehicle.</summary>
    public void PlayFarmobileType(FarmobileType type) => Say(FarmSounds.VehicleVoice(type));

    /// <summary>Starts a machine's loop, which is silent behind the warehouse panel.</summary>
    public void Working(string? machineName)
    {
        if (Play(FarmSounds.MachineLoop(machineName)) is not { } loop)
            return;
        loop.IsLoop = true;
        loop.Volume = _warehouse.OpenState ? 0f : 1f;
    }

    public void LeaveOrStopWorking(string? machineName)
    {
        if (FarmSounds.MachineLoop(machineName) is { } key)
            SoundManager.Instance.DestroySound(key);
    }

    public void AnimalSound(AreaType areaType)
    {
        if (!_warehouse.OpenState)
            Play(FarmSounds.AnimalCall(areaType));
    }

    /// <summary>The key of the voice with which a customer orders.</summary>
    public string? GetRoleVoiceName(string roleName) =>
        Enum.TryParse<HeadType>(roleName, out var customer) ? FarmSounds.CustomerVoice(customer) : null;

    /// <summary>Whether a pen or the pond has no place left for another animal.</summary>
    public bool AnimalFull(AreaType areaType) => areaType == AreaType.鱼塘
        ? !_lands[areaType].LandDatas.Exists(land => !land.IsUsed && !FishView.IsUnderJetty(land.LandIndex))
        : areaType.IsPen() && !_lands[areaType].LandDatas.Exists(land => land.IsOpen && !land.IsUsed);

    public bool Has(IILandDataModel area) => area.LandDatas.Exists(land => land.IsUsed);

    public bool NeedFood(IILandDataModel area) => area.LandDatas.Exists(land => land.IsUsed && !land.IsRipe);

    public bool PlantHasRipe() =>
        _lands[AreaType.种植1区].LandDatas.Concat(_lands[AreaType.种植2区].LandDatas).Count(land => land.IsRipe) > 2;

    public bool FactoryComplete() => _factory.FactoryDatas.Exists(machine => machine.IsComplete);

    public bool FactoryCompleteOrWorking() =>
        _factory.FactoryDatas.Exists(machine => machine.IsComplete || machine.IsWorking);

    private static void Say(string? key)
    {
        if (key is not null)
            SoundManager.Instance.PlayVoice(key, AudioPlayMode.Interrupt);
    }

    private static AudioData? Play(string? key) => key is null ? null : SoundManager.Instance.PlaySound(key, false);

    [Listens<RoleDemandInitSignal>]
    private void BecomeReady() => _routines.Host.InvokeWaitForSeconds(() => _isInitComplete = true, ReadyDelay);

    // Moments that the farm reports and that have no sound of their own.
    public void BackFarm() { }

    public void PlayGuestNeed(string roleName) { }

    public void EnterMachine(string machineName) { }

    public void HasAnimal(AreaType areaType, int landIndex) { }

    public void PlayMaterialNoEnough(string materialName, string machineName) { }

    public void PlayDecorateDragScreen(int num) { }

    public void PlayDecorateTipVoice() { }

    public void Eat() { }

    public void AllPackageComplete() { }

    public void PlayFarmobileTypeEnd() { }

    private const float EatFullDelay = 2f;

    /// <summary>The needs are looked up when asked for: the town has voices too, but no pens.</summary>
    [Inject] private readonly InjectionBinder _binder = null!;

    private Routine? _eatFullTip;

    /// <summary>The place that the farmer stands on, or -1.</summary>
    private int _landIndex = -1;

    /// <summary>Tells a child who keeps offering food to an animal that it is not hungry.</summary>
    /// <param name="arrive">The animal has come home, perhaps to where the farmer stands.</param>
    public void PlayEatFull(bool enter, AreaType areaType, BreedState breedState, bool arrive)
    {
        StopEatFullTip();
        var isSamePlace = breedState.LandIndex == _landIndex;
        if (!enter && !(arrive && isSamePlace))
        {
            if (isSamePlace)
                _landIndex = -1;

            return;
        }

        _landIndex = breedState.LandIndex;
        if (_role.CurrentFarmobileType == FarmobileType.杆子
            && breedState is { IsUsed: true, IsRipe: false, IsStopCountTime: false }
            && !_binder.GetInstance<Demand>().IsDispose(areaType, _landIndex))
        {
            _eatFullTip = _routines.Host.InvokeWaitForSeconds(() => Say(AudioKeys.voice.v01098), EatFullDelay);
        }
    }

    public void StopEatFullTip() => _eatFullTip?.Stop();

    // Counts how often the child waters squares that do not need it.
    private const int MostLessonTips = 3;
    private const float NoWaterTipInterval = 10f;
    private const float HoldTimeGrowth = 6f;

    private float _waterIntervalTime = HoldTimeGrowth;
    private Routine? _waterDownTime;

    /// <summary>The last press with the watering truck lasted the whole hold time.</summary>
    private bool _waterDownMeet;

    private bool _isCanTipNoWater = true;

    /// <summary>The watering truck has entered a square that is not asking for water.</summary>
    public void IsWater(IState state)
    {
        var progress = _guide.GuideData;
        var isLearning = !progress.NewGuideEnd && progress.NoWaterTipTimes < MostLessonTips;
        var isGrowing = state.IsOpen && state.IsUsed && state.Time < state.TotalTime;
        if (!(isLearning || _waterDownMeet) || !_isCanTipNoWater || !isGrowing)
            return;

        _waterIntervalTime += HoldTimeGrowth;
        progress.NoWaterTipTimes++;
        _isCanTipNoWater = false;
        WaitActionManager.Instance.AddWaitAction(
            () => _isCanTipNoWater = true, NoWaterTipInterval, "NOWaterTipInterval");
    }

    [AfterInject]
    private void WatchWatering() => UpdateActionManager.Instance.AddAction(TimeWateringHold);

    private void TimeWateringHold(float dt)
    {
        if (Input.PointerDown)
        {
            if (!_guide.GuideData.NewGuideEnd || _role.CurrentFarmobileType != FarmobileType.浇水车
                || _waterDownTime is not null)
                return;

            _waterDownMeet = false;
            _waterDownTime = _routines.Host.InvokeWaitForSeconds(() => _waterDownMeet = true, _waterIntervalTime);
        }
        else if (Input.PointerUp)
        {
            _waterDownTime?.Stop();
            _waterDownTime = null;
        }
    }
}
