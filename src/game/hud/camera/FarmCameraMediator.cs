/*
 * Translates the game's signals into moves of FarmCameraView. For the petrol station, the upgrade
 * and the unlocking, it hands the view the dispatch of an end signal as a callback, so that other
 * code can wait for the camera. Leaving a choice of seed or animal is recognised by the name of
 * the step in ExitStep.
 */
namespace Zentoro.Farmobile;

/// <summary>Sends the rig where the game is, and announces when it has reached or left a station.</summary>
public sealed class FarmCameraMediator : Mediator<FarmCameraView>
{
    [Inject] private readonly PetrolStationEnterEndSignal _petrolStationEnterEnd = null!;
    [Inject] private readonly PetrolStationExitEndSignal _petrolStationExitEnd = null!;
    [Inject] private readonly UpgradeEnterEndSignal _upgradeEnterEnd = null!;
    [Inject] private readonly UpgradeExitEndSignal _upgradeExitEnd = null!;
    [Inject] private readonly UnlockModelEndSignal _unlockModelEnd = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;

    protected override void OnRegister() => View.Init();

    [Listens<SetFollowTargetSignal>]
    private void SetTarget(Transform target, Vector3 position) => View.SetTarget(target, position);

    [Listens<DecorateSignal>]
    private void Decorate(bool isOpen)
    {
        if (isOpen)
            View.EnterDecorate();
        else
            View.ExitDecorate();
    }

    [Listens<FocusDecorateSignal>]
    private void FocusDecorate(Transform decoration) => View.FocusDecorate(decoration);

    [Listens<ChoseAnimalSignal>]
    private void ChoseAnimal(AreaType area)
    {
        // The fish pond gets no such camera move, and ExitStep leaves it out in the same way, so
        // that entering and leaving stay paired.
        if (area != AreaType.鱼塘)
            View.EnterChoseAnimal(area);
    }

    [Listens<WarehouseSignal>]
    private void Warehouse(bool isOpen)
    {
        if (isOpen)
        {
            View.CloseCamera();
            View.FollowTargetPosition.Enabled = false;
            return;
        }

        View.OpenCamera();
        // At the fish pond, closing the warehouse must not send the camera back to driving;
        // FishEnd does that when the fishing is over.
        if (!_role.IsFishPond)
            View.Drive();
    }

    [Listens<FishEndSignal>]
    private void FishEnd() => View.Drive();

    [Listens<UnlockModelSignal>]
    private void Unlock(SceneObject building)
    {
        // The demand camera is switched off before the view is told to focus on the building.
        View.DemandCamera.Enabled = false;
        View.FocusModel(building);
    }

    [Listens<UnlockModelEffectEndSignal>]
    private void UnlockEffectEnd() => View.UnlockModelEffectEnd(_unlockModelEnd.Dispatch);

    [Listens<CameraShowUnlockSignal>]
    private void ShowUnlock() => View.NoAreaShowUnlock();

    [Listens<PetrolStationEnterSignal>]
    private void EnterPetrolStation(PetrolStationParam bay) =>
        View.EnterPetrolStation(bay.CameraTransform, _petrolStationEnterEnd.Dispatch);

    [Listens<PetrolStationExitSignal>]
    private void ExitPetrolStation() => View.ExitPetrolStation(_petrolStationExitEnd.Dispatch);

    [Listens<UpgradeSignal>]
    private void Upgrade(bool isOpen)
    {
        if (!isOpen)
        {
            View.ExitUpgrade(_upgradeExitEnd.Dispatch);
            return;
        }

        // The flag stays set for as long as the camera is on its way in. It is cleared before the
        // end signal goes out, so that listeners already find it false.
        _buttonEffect.State = true;
        View.EnterUpgrade(() =>
        {
            _buttonEffect.State = false;
            _upgradeEnterEnd.Dispatch();
        });
    }

    [Listens<ChoseSeedSignal>]
    private void ChoseSeed() => View.EnterChoseSeed();

    /// <summary>
    /// Holds the view on the field for another half second after the choice before it ends the
    /// move.
    /// </summary>
    [Listens<ChoseSeedCompleteSignal>]
    private void ChoseSeedComplete() => this.InvokeWaitForSeconds(View.ChoseSeedEnd, 0.5f);

    [Listens<ExitStepSignal>]
    private void ExitStep(string name)
    {
        // The name alone is not enough: the seed view ends only if sowing is also in progress.
        if (_role.Sow.State && name == "Plant")
            View.ChoseSeedEnd();

        // The step carries the name of the enum member, so the area being bought for is turned
        // into text and compared. Leaving the step of another area changes nothing.
        if (_role.Breed is { IsBuyingAnimal: true, AreaType: not AreaType.鱼塘 and var area } && name == $"{area}")
            View.ExitChoseAnimal();
    }
}
