namespace Zentoro.Farmobile;

/// <summary>What the guides that open a machine share: the vehicle stays put until the machine is there.</summary>
public abstract class BaseUnlockMachineGuide : BaseUnlockGuide
{
    private const float StartDelay = 0.5f;

    /// <summary>Takes the farm over for the guide.</summary>
    protected void Begin()
    {
        GuideModel.IsGuiding = true;
        GuideModel.CurrentGuideModel = nameof(AreaType.加工区);
        StopDrive();

        // The end of a change of vehicle would otherwise let it drive again.
        Listen(_guideManager.ChangeAgriculturalEndSignal, ChangeAgriculturalEnd);
    }

    protected void StartSoon() => Tweens.DelayedCall(StartDelay, VoiceComplete).WithTarget(_guideView);

    protected override void UnlockModelEnd() => LetVehicleChange();

    protected void LetVehicleChange() =>
        _guideManager.ChangeAgriculturalEndSignal.RemoveListener(ChangeAgriculturalEnd);

    private void ChangeAgriculturalEnd() => StopDrive();
}
