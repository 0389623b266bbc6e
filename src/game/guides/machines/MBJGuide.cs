/*
 * Takes the player from a locked machine to a product waiting in the warehouse, picking up at
 * whatever stage the saved progress records. Enter either skips straight to sending the product or
 * schedules a delayed Start, which unlocks the machine or goes directly to CreateProduct. The
 * collection signal then runs Harvest, and SendProduct follows after a pause.
 */
namespace Zentoro.Farmobile;

/// <summary>Opens the bread machine, waits while the factory teaches the first loaf, and has it sent off.</summary>
[Singleton]
public sealed class MBJGuide : BaseUnlockMachineGuide
{
    private const int UnlockRow = 2;
    private const float LoafFlightSeconds = 1;

    [Inject] private readonly MBJGuideHarvestSignal _breadCollected = null!;

    private BreadModelGuideData Progress => GuideModel.GuideData.MBJ;

    public override void Enter(GuideManager guideManager, GuideView guideView, string modelName, bool clickMapIn)
    {
        base.Enter(guideManager, guideView, modelName, clickMapIn);
        // A machine that is already unlocked skips the unlock condition, so that a lesson broken
        // off after the unlock can resume.
        if (!Progress.IsCompleteUnlock && !IsMeetUnlock(UnlockRow))
            return;

        Begin();
        GuideModel.IsCanClickWarehouseButton = false;
        guideView.BackButton.SetActive(false);
        if (Progress.IsCompleteHarvestGuide)
        {
            SendProduct();
            return;
        }

        StartSoon();
        Listen(_breadCollected, Harvest);
    }

    protected override void Start()
    {
        _guideManager.Role.EulerAngles = (0, 30, 0);
        if (!Progress.IsCompleteUnlock)
        {
            // ShowUnlockMove places the vehicle at the machine itself, so only the other branch
            // has to call SetPosition.
            Unlock();
        }
        else if (!Progress.IsCompleteHarvestGuide)
        {
            // After a crash the vehicle was saved somewhere else, and it may not drive now.
            SetPosition();
            CreateProduct();
        }
    }

    protected override void Unlock() => _guideManager.ShowUnlockMove(_modelName);

    protected override void UnlockModelSuccess(SceneObject card) => Progress.IsCompleteUnlock = true;

    protected override void UnlockModelEnd()
    {
        base.UnlockModelEnd();
        // The base call has just dropped the listener that halts the vehicle after a change, so
        // the drive is stopped here explicitly.
        StopDrive();
        CreateProduct();
    }

    private void CreateProduct()
    {
        _guideManager.FarmPushOrder.GuideHide();
        _guideView.ShowHideWarehouseButton(false);
        _guideManager.Say(AudioKeys.voice.DragToMachine);
    }

    private void Harvest()
    {
        ClearEvent();
        _guideManager.Say(null);
        SoundManager.Instance.DestroyAllSound(SoundID.人声);
        _guideView.ShowHideWarehouseButton(true);
        _guideView.InvokeWaitForSeconds(SendProduct, LoafFlightSeconds);
        GuideModel.CurrentGuideModel = "";
    }

    private void SendProduct() => _guideManager.FarmPushOrder.GuidePush("", () =>
    {
        // The button stays locked from Enter until the push calls back, and opens together with
        // the mask and the voice that point at it.
        GuideModel.IsCanClickWarehouseButton = true;
        _guideView.ShowWarehouseMask(true);
        _guideManager.Say(AudioKeys.voice.TapWarehouse);
    });
}
