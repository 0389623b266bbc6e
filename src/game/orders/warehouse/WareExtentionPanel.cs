namespace Zentoro.Farmobile;

/// <summary>The offer of one more warehouse cell for a rewarded video, a few times a day.</summary>
public sealed class WareExtentionPanel : View
{
    public const string NoVideoVoice = AudioKeys.voice.v05002;

    private const string NoneLeftVoice = AudioKeys.voice.v05005;
    private const string Placement = "仓库扩容";

    /// <summary>What pops in before the veil.</summary>
    public Transform Dialog = null!;

    public SceneObject closeBtn = null!;

    /// <summary>The video button, with the picture of the reward on it.</summary>
    public SceneObject ADViwe = null!;

    /// <summary>Shakes when no unlock is left today.</summary>
    public Transform VideoIcon = null!;

    public Text LockCount = null!;
    public WarehouseView warehouseView = null!;

    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly HidePushOrderViewSignal _hideOrderCard = null!;

    private bool _awaitsVideo;

    private int LeftToday => warehouseView.todayLockedCount;

    public void ShowPanel()
    {
        SetActive(true);
        _role.AutoPushOrder = false;
        _hideOrderCard.Dispatch(false);
        EventCollect.PagePath("Farmobile-仓库扩容");
        EventCollect.Sends("FMEV121", RewardVideoManage.Instance.isCanPlay ? "广告可看" : "广告不可看");
        if (LeftToday == 0)
            EventCollect.Sends("FMEV121", "广告次数用完");

        LockCount.Value = Math.Max(LeftToday, 0).ToString();
        foreach (var image in ADViwe.GetAllInChildren<Image>())
            image.Material.SetFloat("_Gray", LeftToday > 0 ? 0 : 1);
        warehouseView.Cover(true);
        warehouseView.StopReminding();
        Dialog.Settle();
        KerrowExtention.PlayPanelScale(Dialog);
    }

    /// <summary>Takes the offer away, if it is showing.</summary>
    public void Hide()
    {
        if (!SceneObject.ActiveSelf)
            return;

        SetActive(false);
        _role.AutoPushOrder = true;
        warehouseView.Cover(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        closeBtn.WhenPressed(() => Press(closeBtn, CloseBtnClick));
        ADViwe.WhenPressed(() => Press(ADViwe, ADViewBtn));
    }

    private void Press(SceneObject button, Action action)
    {
        if (!_awaitsVideo)
            KerrowExtention.Play(button.Transform, action);
    }

    private void CloseBtnClick()
    {
        EventCollect.Sends("FMEV122", "关闭键");
        Hide();
    }

    private void ADViewBtn()
    {
        var canPlay = RewardVideoManage.Instance.GetADLoaded();
        if (LeftToday <= 0)
        {
            VideoIcon.Settle();
            VideoIcon.TweenScale(0.8f, 0.1f).WithLoops(4, LoopMode.Yoyo);
            SoundManager.Instance.PlayVoice(NoneLeftVoice);
        }
        else if (canPlay)
        {
            _awaitsVideo = true;
            RewardVideoManage.Instance.PlayVideo(VideoEnded);
        }
        else
        {
            SoundManager.Instance.PlayVoice(NoVideoVoice);
        }
    }

    private void VideoEnded(bool rewarded)
    {
        _awaitsVideo = false;
        VideoOffer.Report(Placement, rewarded);
        if (!rewarded)
            return;

        Hide();
        warehouseView.UnlockedItemEffect();
    }
}
