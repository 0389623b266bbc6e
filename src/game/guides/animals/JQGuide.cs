namespace Zentoro.Farmobile;

/// <summary>
/// The chicken coop's guide. It is the last of a new player's, and stays on to see the eggs sent off.
/// </summary>
[Singleton]
public sealed class JQGuide() : BaseUnlockAnimalGuide(AreaType.鸡圈, row: 3)
{
    [Inject] private readonly ChangeAgriculturalEndSignal _vehicleChanged = null!;

    public override void Enter(GuideManager guideManager, GuideView guideView, string modelName, bool clickMapIn)
    {
        base.Enter(guideManager, guideView, modelName, clickMapIn);
        if (GuideModel.GuideData.JQ is not { IsCompleteHarvestGuide: true, IsCompleteOrder: false })
            return;

        (GuideModel.IsGuiding, GuideModel.IsCanClickWarehouseButton) = (true, false);
        _guideView.BackButton.SetActive(false);
        Listen(_vehicleChanged, SendProductChangeAgriculturalEnd);
        SendProduct();
    }

    /// <summary>The eggs are sent off: the vehicle may change again, though the guide still listens.</summary>
    public void CleanChangeAgriculturalEndSignal() => _vehicleChanged.RemoveListener(SendProductChangeAgriculturalEnd);

    protected override void HarvestComplete()
    {
        _guideManager.ProductModel.Save();
        Obstacle.SetActive(false);
        Progress.IsCompleteHarvestGuide = GuideModel.GuideData.NewGuideEnd = true;
        GuideModel.CurrentGuideModel = "";
        SendProduct();
        ClearEvent();
    }

    private void SendProduct()
    {
        DebugBuild.Log("停止移动21");
        StopDrive();
        _guideView.MapButton.SetActive(false);
        _guideManager.FarmPushOrder.GuidePush(null, () =>
        {
            GuideModel.IsCanClickWarehouseButton = true;
            _guideView.ShowWarehouseMask(true);
            _guideManager.Say(AudioKeys.voice.TapWarehouse);
        });
    }

    private void SendProductChangeAgriculturalEnd()
    {
        DebugBuild.Log("停止移动20");
        StopDrive();
    }
}
