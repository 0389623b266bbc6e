namespace Zentoro.Farmobile;

// The HUD clears the screen while the child is busy with something else, and comes back afterwards.
public sealed partial class FarmUIMediator
{
    private HudClearing Clearing => field ??= new(this, View, _role, _ripeTip, _pushOrder);

    [Listens<HideProductUISignal>]
    private void HideProductUI() => Clearing.HideProductUI();

    [Listens<ShowProductUISignal>]
    private void ShowProductUI() => Clearing.ShowProductUI();

    [Listens<DecorateSignal>]
    private void Decorate(bool isOn) => Clearing.Decorate(isOn);

    [Listens<ChangeFarmobileSignal>]
    private void ChangeFarmobile(FarmobileData vehicle) => Clearing.ChangeFarmobile(vehicle);

    [Listens<ChangeAgriculturalEndSignal>]
    private void ChangeAgriculturalEnd() => Clearing.ChangeAgriculturalEnd();

    [Listens<ChoseSeedSignal>]
    private void ChoseSeed() => Clearing.ChoseSeed();

    [Listens<ChoseAnimalSignal>]
    private void ChoseAnimal() => Clearing.ChoseAnimal();

    [Listens<ChoseBoxHideSignal>]
    private void ChoseBoxHide() => Clearing.ChoseBoxHide();

    [Listens<ChoseBoxHideEndSignal>]
    private void ChoseBoxHideEnd() => Clearing.ChoseBoxHideEnd();

    [Listens<UnlockModelEndSignal>]
    private void UnlockModelEnd() => Clearing.UnlockModelEnd();

    [Listens<PetrolStationEnterSignal>]
    private void PetrolStationEnter() => Clearing.PetrolStationEnter();

    [Listens<PetrolStationExitEndSignal>]
    private void PetrolStationExitEnd() => Clearing.PetrolStationExitEnd();

    [Listens<UpgradeSignal>]
    private void Upgrade(bool isEntering) => Clearing.Upgrade(isEntering);

    [Listens<UpgradeExitEndSignal>]
    private void UpgradeExitEnd() => Clearing.UpgradeExitEnd();

    [Listens<FishSignal>]
    private void Fish() => Clearing.Fish();

    [Listens<ThiefCreateSignal>]
    private void ThiefCreate() => Clearing.ThiefCreate();

    [Listens<ThiefStepEndSignal>]
    private void ThiefStepEnd(ThiefStpeEndType ending) => Clearing.ThiefStepEnd(ending);
}
