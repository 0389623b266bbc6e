namespace Zentoro.Farmobile;

/// <summary>What the guides that open a building share: the way there by the map, and the unlock itself.</summary>
public abstract class BaseUnlockGuide : Guide
{
    private const float MapOpeningSeconds = 0.5f;

    protected GuideManager _guideManager = null!;
    protected GuideView _guideView = null!;

    /// <summary>The building's entry in the unlock table.</summary>
    protected string _modelName = "";

    /// <summary>The guide was started by the map button, so the map is opening already.</summary>
    protected bool clickMapIn;

    [Inject] public MyCoroutine Routines { get; } = null!;
    [Inject] public GuideModel GuideModel { get; } = null!;
    [Inject] public GoldCoinModel GoldCoinModel { get; } = null!;
    [Inject] public RoleModel RoleModel { get; } = null!;
    [Inject] public Demand Demand { get; } = null!;

    /// <summary>Only takes note. A guide calls this first, and then decides whether its time has come.</summary>
    public virtual void Enter(GuideManager guideManager, GuideView guideView, string modelName, bool clickMapIn) =>
        (_guideManager, _guideView, _modelName, this.clickMapIn) = (guideManager, guideView, modelName, clickMapIn);

    protected virtual void VoiceComplete()
    {
        Listen(_guideManager.UnlockModelSuccessSignal, UnlockModelSuccess);
        Listen(_guideManager.UnlockModelEndSignal, UnlockModelEnd);
        Start();
    }

    protected virtual void Start()
    {
    }

    /// <summary>Points at the map button if asked to, and at the building once the map is open.</summary>
    protected virtual void ShowMap(bool needMask)
    {
        GuideModel.IsCanClickMapButton = true;
        if (needMask)
        {
            _guideView.ShowMapMask(true);
            _guideManager.Say(AudioKeys.voice.TapMap);
        }

        Listen(_guideManager.OpenMapSignal, OpenMap);
    }

    protected virtual void Unlock()
    {
        _guideManager.ShowUnlock(_modelName);
        SetPosition();
    }

    protected virtual void UnlockModelEnd()
    {
    }

    protected virtual void UnlockModelSuccess(SceneObject card)
    {
    }

    /// <summary>Ends the guide: it stops listening.</summary>
    protected virtual void ClearEvent() => StopListening();

    protected void OpenMap(OpenMapType type) => _guideView.InvokeWaitForSeconds(CircleArea, MapOpeningSeconds);

    protected void SetPosition()
    {
        _guideView.RoleView.ClearTrace();
        _guideView.RoleView.HideTrace();
        _guideManager.PlaceRoleAt(_modelName);
    }

    protected bool IsMeetUnlock(int index) => _guideManager.IsMeetUnlock(index);

    /// <summary>Whether a building's time has come. The first yes also adds the order that introduces it.</summary>
    protected bool MayUnlock(int row, ModelGuideData progress) =>
        !GoldCoinModel.needInterruptGuide && IsMeetUnlock(row)
        && (progress.IsCreateOrder = progress.IsCreateOrder || _guideManager.OrderModel.IsAddNewModelOrder(_modelName));

    protected void StopDrive() => _guideManager.StopDriveSignal.Dispatch();

    /// <summary>Makes the warehouse, map and decorate buttons ignore presses.</summary>
    protected void LockHud() =>
        GuideModel.IsCanClickWarehouseButton = GuideModel.IsCanClickMapButton = GuideModel.IsCanClickDecorate = false;

    /// <summary>Brings back every button that the child has been shown, ready to be pressed.</summary>
    protected void RestoreHud()
    {
        _guideView.BackButton.SetActive(true);
        _guideView.ShowHideWarehouseButton(true);
        _guideView.MapButton.SetActive(true);
        _guideView.FarmUIView.MapButtonIn(true);
        GuideModel.IsCanClickWarehouseButton = GuideModel.IsCanClickMapButton = true;
        if (!GuideModel.GuideData.IsCompleteDecorate)
            return;

        GuideModel.IsCanClickDecorate = true;
        _guideView.DecorateButton.SetActive(true);
        _guideView.FarmUIView.DecorateButtonIn();
    }

    private void CircleArea()
    {
        Log.Info("引导地图遮罩区域！");
        _guideView.MapButton.SetActive(false);
        _guideView.ShowMapAreaMask(_modelName);
        _guideManager.Say(AudioKeys.voice.TapArea);
    }
}
