namespace Zentoro.Farmobile;

// Loading the seeder.
public sealed partial class RoleMediator
{
    /// <summary>The Euler preset that turns the hopper to the camera.</summary>
    public const string LoadingPreset = "放种子";

    private const float TurnSeconds = 0.3f;
    private const float CameraSeconds = 0.5f;
    private const float LoadedSeconds = 1;

    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly ChoseSeedSignal _choseSeed = null!;
    [Inject] private readonly ChoseBoxSignal _openPicker = null!;
    [Inject] private readonly HideMaskSignal _hideGuideMask = null!;
    [Inject] private readonly ChoseBoxDispose _picker = null!;

    private SeedChoseBox? _seedChooser;

    private bool IsSeederInField => Driven == FarmobileType.播种车 && RoleModel.CurrentAreaType.IsCropArea();

    [Listens<RoleCloseDemandSignal>]
    public void ShowSeed()
    {
        if (IsSeederInField && RoleModel.Sow.HasSeed && !_thief.HasThief)
            View.ShowSeed(RoleModel.Sow.PlantSeed.Name);
    }

    [Listens<NoOilSignal>]
    private void NoOil() => View.HideSeed(true);

    [Listens<RolePopupDemandSignal>]
    private void RolePopupDemand() => View.HideSeed(false);

    private void AskForSeedIfEmpty()
    {
        if (IsSeederInField && !RoleModel.Sow.State && !RoleModel.Sow.HasSeed && RoleModel.Oil > 0)
            _choseSeed.Dispatch();
    }

    private void DownSeed()
    {
        EventCollect.PagePath("Farmobile-农场-农田", "种子状态框");
        _choseSeed.Dispatch();
        _hideGuideMask.Dispatch();
        _guide.GuideData.IsCompleteChoseSeedGuide = true;
    }

    [Listens<ChoseSeedSignal>]
    private void ChoseSeed()
    {
        ButtonEffect.State = RoleModel.Sow.State = true;
        StopDrive();
        Transform.TweenRotate(Transform.GetEulerAngles(LoadingPreset), TurnSeconds);
        After(CameraSeconds, () => _openPicker.Dispatch(ItemType.Seed));
    }

    [Listens<ChoseBoxSignal>]
    private void PickerOpened(ItemType kind)
    {
        if (kind == ItemType.Seed)
            _picker.Dispose(_seedChooser ??= _binder.Inject(new SeedChoseBox(View)));
    }

    [Listens<ChoseSeedCompleteSignal>]
    private void ChoseSeedComplete()
    {
        RoleModel.Sow.State = false;
        View.IsCameraMoving = true;
        After(LoadedSeconds, () =>
        {
            View.IsCameraMoving = false;
            OpenMouseStateEvent();
            if (_guide.GuideData.PlantStep1.IsCompleteHarvestGuide)
                return;

            View.DragCarTip.Transform.SetEulerAngles(InformationBase.Initial);
            View.DragCarTip.SetActive(true);
        });
    }

    /// <summary>The picker was closed without a choice: a seeder that still holds its old seed drives on.</summary>
    [Listens<ExitStepSignal>]
    private void ExitStep(string step)
    {
        if (step != "Plant" || !RoleModel.Sow.State || !RoleModel.Sow.HasSeed)
            return;

        After(CameraSeconds, () =>
        {
            OpenMouseStateEvent();
            ShowSeed();
        });
    }
}
