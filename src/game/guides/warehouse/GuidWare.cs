namespace Zentoro.Farmobile;

/// <summary>The first time a new kind does not fit, leads the child to the warehouse's first locked cell.</summary>
public sealed class GuidWare : View
{
    /// <summary>The offer, whose first child is its dialog.</summary>
    public SceneObject guidPanel = null!;

    public SceneObject ADItem = null!;
    public SceneObject CloseButton = null!;
    public GuideView GuidView = null!;
    public WarehouseView WarehouseView = null!;

    [Inject] private readonly GuideManager _director = null!;

    static GuidWare() => World.OnReset(() => Instance = null);

    /// <summary>Null outside the farm.</summary>
    public static GuidWare? Instance { get; private set; }

    public bool IsLeading { get; private set; }

    public void ShowWareGuid()
    {
        IsLeading = true;
        _director.WarehouseSignal.AddListener(ShowMaskItem);
        _director.StopDriveSignal.Dispatch();
        GuidView.ShowWarehouseMask(true);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
        GuidView.WarehouseItemBtn.WhenPressed(ExtentionBtnClick);
        ADItem.WhenPressed(() => KerrowExtention.Play(ADItem.Transform, PlayAD));
        CloseButton.WhenPressed(() => KerrowExtention.Play(CloseButton.Transform, End));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Instance = null;

        // What a video has unlocked for one use does not last beyond the visit.
        foreach (var item in GlobalData.ADLockItemsNames)
        {
            if (DataManager.Prefs.HasKey(item))
                DataManager.Prefs.DeleteKey(item);
        }
    }

    private void ShowMaskItem(bool open)
    {
        if (open)
            WarehouseView.GuidWareMask(ShowMask);
        else
            End();
    }

    private void ShowMask()
    {
        // The press is for the guide's own button, not for the cell beneath it as well.
        WarehouseView.Cover(true);
        GuidView.WarehouseItemBtn.SetActive(true);
        GuidView.ShowWarehouseItemMask(true);
        _director.Say(AudioKeys.voice.TapLock);
    }

    private void ExtentionBtnClick()
    {
        TakeMaskAway();
        if (VideoOffer.CanPlayNow())
        {
            guidPanel.SetActive(true);
            guidPanel.Transform.Child(0).Settle();
            KerrowExtention.PlayPanelScale(guidPanel.Transform.Child(0));
            return;
        }

        Log.Info("广告没填充");
        End();
        SoundManager.Instance.PlayVoice(WareExtentionPanel.NoVideoVoice);
    }

    private void PlayAD() => RewardVideoManage.Instance.PlayVideo(isAutoRefreshAdLoad: true, rewardAction: rewarded =>
    {
        if (!rewarded)
            return;

        End();
        WarehouseView.UnlockedItemEffect();
    });

    private void TakeMaskAway()
    {
        _director.Say(null);
        GuidView.HideMask();
        GuidView.WarehouseItemBtn.SetActive(false);
        WarehouseView.StopReminding();
    }

    /// <summary>
    /// Lets the child go. Unless a cell is unlocked, the guide comes again with the next full warehouse.
    /// </summary>
    private void End()
    {
        if (!IsLeading)
            return;

        IsLeading = _director.GuideModel.IsGuiding = false;
        _director.WarehouseSignal.RemoveListener(ShowMaskItem);
        TakeMaskAway();
        guidPanel.SetActive(false);
        WarehouseView.Cover(false);
    }
}
