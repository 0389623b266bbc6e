namespace Zentoro.Farmobile;

/// <summary>Switching to another kind of need: a vehicle, an animal to buy or something to do at the pond.</summary>
public sealed partial class Demand
{
    /// <summary>The step that is left when the seed picker closes. Other steps are named after their area.</summary>
    public const string SeedStep = "Plant";

    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly FishPondManager _pond = null!;
    [Inject] private readonly ClickDemandSignal _chosen = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;
    [Inject] private readonly FishSignal _startFishing = null!;
    [Inject] private readonly FishEndSignal _endFishing = null!;
    [Inject] private readonly BaitHideSignal _hideBait = null!;
    [Inject] private readonly ChoseBoxSignal _openPicker = null!;
    [Inject] private readonly ChoseBoxHideSignal _hidePicker = null!;
    [Inject] private readonly ChoseAnimalSignal _chooseAnimal = null!;
    [Inject] private readonly DissolveSignal _releaseFollowers = null!;
    [Inject] private readonly HideDemandSignal _hideRow = null!;

    /// <summary>False until the opening flight over the farm has ended.</summary>
    private bool _isClick;

    private NeedStart Start => field ??=
        new(_role, _pond, _stopDrive, _openPicker, _chooseAnimal, _startFishing, _endFishing, _releaseFollowers);

    /// <summary>A bubble over the vehicle was tapped, and the switch is about to be made.</summary>
    public Signal DownDemandSignal { get; } = new();

    private bool IsOnFoot => _role.CurrentFarmobileType == FarmobileType.Null;

    /// <param name="demand">The name of a <see cref="DemandType"/>.</param>
    /// <param name="farmobileType">What to drive if that is "Null".</param>
    public void DownRoleDemand(string demand, FarmobileType farmobileType = FarmobileType.Null)
    {
        var kind = Enum.Parse<DemandType>(demand);
        var isChosen = kind == CurrentClickDemandType;
        if (isChosen && kind != DemandType.Null)
            _openDrive.Dispatch();

        if (!_isClick || _role.Changing || (isChosen && !IsOnFoot))
            return;

        DownDemandSignal.Dispatch();
        EnterDemand(kind, farmobileType);
    }

    /// <param name="demandType">The kind of need to serve from now on.</param>
    /// <param name="farmobileType">What to drive if that is <c>Null</c>.</param>
    public void EnterDemand(DemandType demandType, FarmobileType farmobileType = FarmobileType.Null)
    {
        EventCollectLogic.ClickDemand(demandType);
        CurrentClickDemandType = demandType;
        _chosen.Dispatch(demandType);

        var isAtPond = demandType is DemandType.Fish or DemandType.鱼食 or DemandType.渔网;
        if (demandType != DemandType.鱼食 && _role.FishDemand == DemandType.鱼食)
            _hideBait.Dispatch();

        if (isAtPond)
        {
            Start.AtPond(demandType);
        }
        else
        {
            Start.OnLand(demandType);
            Start.LeavePond();
        }

        if (!FeedCrops.Is(demandType) && demandType != DemandType.鱼食)
            Start.PutFeedAway();
        if (demandType == DemandType.Null)
            _role.ChangeFarmobile(farmobileType);
        CreateArrow(demandType);
    }

    private void DownDemand(SceneObject bubble, DownEvent press)
    {
        if (!_isClick || _role.Changing)
            return;

        _buttonEffect.Play(bubble.Transform, () =>
        {
            if (DemandDatas.Find(need => need.Transform == bubble.Transform) is { } need)
                EnterDemand(need.DemandType);
        });
    }

    [Listens<FirstEnterEndSignal>]
    private void Enter() => _isClick = true;

    [Listens<ThiefCreateSignal>]
    private void ThiefCreate() => CreateArrow(DemandType.Null);

    [Listens<FishBackSignal>]
    private void FishBack()
    {
        _hideRow.Dispatch(false, true);
        EnterDemand(DemandType.Null, FarmobileType.拖拉机);
    }

    [Listens<ExitStepSignal>]
    private void ExitStep(string areaName)
    {
        if (_role.Sow.State && areaName == SeedStep)
        {
            _hidePicker.Dispatch();
            if (!_role.Sow.HasSeed)
                CreateArrow(DemandType.Null);
        }

        if (_role.Breed.IsBuyingAnimal && areaName == Enum.GetName(_role.Breed.AreaType))
        {
            _role.IsFishPond = false;
            _hidePicker.Dispatch();
            CreateArrow(DemandType.Null);
            CurrentClickDemandType = DemandType.Null;
        }
        else if (_role.Feed.FeedType != DemandType.Null && areaName == _role.Feed.AreaType)
        {
            CreateArrow(DemandType.Null);
        }
    }
}
