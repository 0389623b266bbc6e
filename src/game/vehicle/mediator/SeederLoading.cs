/*
 * Runs the loading as a chain of signals. ChoseSeed stops the vehicle, turns it and then opens the
 * picker, for which PickerOpened supplies the chooser. ChoseSeedComplete or ExitStep then lets the
 * player drive again. Sow.State is true from the start of a loading until a seed is chosen, and
 * the other steps test it.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// Loads the seeder: turns its hopper to the camera, opens the seed picker, and drives on. It hears the picker's
/// signals itself, from when its mediator registers until <see cref="Dispose"/>.
/// </summary>
public sealed class SeederLoading(RoleMediator role) : IDisposable
{
    private const float TurnSeconds = 0.3f;
    private const float CameraSeconds = 0.5f;
    private const float LoadedSeconds = 1;

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly ChoseSeedSignal _choseSeed = null!;
    [Inject] private readonly ChoseBoxSignal _openPicker = null!;
    [Inject] private readonly HideMaskSignal _hideGuideMask = null!;
    [Inject] private readonly ChoseBoxDispose _picker = null!;
    [Inject] private readonly RoleCloseDemandSignal _needClosed = null!;
    [Inject] private readonly ChoseSeedCompleteSignal _seedChosen = null!;
    [Inject] private readonly ExitStepSignal _stepLeft = null!;

    private readonly Subscriptions _listening = new();

    /// <summary>
    /// Made when the seed picker first opens, and used again after that.
    /// </summary>
    private SeedChoseBox? _seedChooser;

    private RoleView View => role.View;

    private RoleModel Model => role.RoleModel;

    private bool IsSeederInField => role.Driven == FarmobileType.播种车 && Model.CurrentAreaType.IsCropArea();

    public void Dispose() => _listening.Dispose();

    public void ShowSeed()
    {
        // No seed is shown while a thief is about.
        if (IsSeederInField && Model.Sow.HasSeed && !_thief.HasThief)
            View.ShowSeed(Model.Sow.PlantSeed.Name);
    }

    public void AskForSeedIfEmpty()
    {
        // Sow.State keeps a loading under way from being started again, and without oil there is
        // no asking.
        if (IsSeederInField && !Model.Sow.State && !Model.Sow.HasSeed && Model.Oil > 0)
            _choseSeed.Dispatch();
    }

    /// <summary>The child tapped the seed bubble.</summary>
    public void DownSeed()
    {
        EventCollect.PagePath("Farmobile-农场-农田", "种子状态框");
        // Reaches ChoseSeed through the subscription. A seed already loaded is no obstacle, so a
        // tap can change it.
        _choseSeed.Dispatch();
        _hideGuideMask.Dispatch();
        _guide.GuideData.IsCompleteChoseSeedGuide = true;
    }

    public void ChoseSeed()
    {
        // Both flags are up before anything moves: one marks the loading, the other counts against
        // a new press in IsDrivingOpen.
        role.ButtonEffect.State = Model.Sow.State = true;
        role.StopDrive();
        role.Transform.TweenRotate(role.Transform.GetEulerAngles(RoleMediator.LoadingPreset), TurnSeconds);
        // The turn takes 0.3 seconds, so it is over when the picker opens at 0.5.
        role.After(CameraSeconds, () => _openPicker.Dispatch(ItemType.Seed));
    }

    public void PickerOpened(ItemType kind)
    {
        // The same signal opens the pickers for other kinds, which need no seed chooser.
        if (kind == ItemType.Seed)
            _picker.Dispose(_seedChooser ??= _binder.Inject(new SeedChoseBox(View)));
    }

    public void ChoseSeedComplete()
    {
        // Cleared at once and not after the delay, so that an ExitStep following the choice finds
        // no loading and does nothing.
        Model.Sow.State = false;
        View.IsCameraMoving = true;
        role.After(LoadedSeconds, () =>
        {
            View.IsCameraMoving = false;
            role.OpenMouseStateEvent();
            // The dragging tip is only for players who have not yet completed the harvest guide.
            if (_guide.GuideData.PlantStep1.IsCompleteHarvestGuide)
                return;

            View.DragCarTip.Transform.SetEulerAngles(InformationBase.Initial);
            View.DragCarTip.SetActive(true);
        });
    }

    /// <summary>The picker was closed without a choice: a seeder that still holds its old seed drives on.</summary>
    public void ExitStep(string step)
    {
        // With no old seed to go on with, the vehicle stays stopped.
        if (step != "Plant" || !Model.Sow.State || !Model.Sow.HasSeed)
            return;

        role.After(CameraSeconds, () =>
        {
            role.OpenMouseStateEvent();
            ShowSeed();
        });
    }

    /// <summary>
    /// Subscribes only after injection, because the signal fields are still null in the
    /// constructor.
    /// </summary>
    [AfterInject]
    private void Listen()
    {
        _listening.Add(_needClosed, ShowSeed);
        _listening.Add(_choseSeed, ChoseSeed);
        _listening.Add(_openPicker, PickerOpened);
        _listening.Add(_seedChosen, ChoseSeedComplete);
        _listening.Add(_stepLeft, ExitStep);
    }
}
