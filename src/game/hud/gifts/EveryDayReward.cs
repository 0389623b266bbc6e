using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>The treasure box that waits on the first visit of each day, and grows with the days.</summary>
public sealed class EveryDayReward : View
{
    public const string CounterKey = "ConsecutiveLogInNum";
    public const string OpenFlag = "open";
    public const string OpeningEffectPath = "Farmobile-宝箱_1/Farmobile-宝箱_2/登录宝箱打开效果";
    public const int MostLightning = 7;

    private const string Place = "登陆宝箱";
    private const int CoinsADay = 6;
    private const int CoinsAPip = 20;
    private const int MostPips = 4;
    private const float LandingHeight = -156;
    private const float FallSeconds = 0.5f;
    private const float PatienceSeconds = 5;
    private const float OpeningSeconds = 2.5f;

    public SceneObject _ADChosePanel = null!;
    public SceneObject normalBtn = null!;
    public SceneObject ADBtn = null!;
    public SceneObject closeBtn = null!;

    /// <summary>The attention animation of the video button.</summary>
    public SimpleAnimation animation = null!;

    /// <summary>The box. Its child 0 is shown once it has landed.</summary>
    public SceneObject oneBoxPanel = null!;

    /// <summary>The box's shake.</summary>
    public SimpleAnimation anim = null!;

    /// <summary>Keeps touches from the farm while the gift is decided.</summary>
    public SceneObject Mask = null!;

    /// <summary>Keeps touches from the farm while the box is there.</summary>
    public SceneObject Mask2 = null!;

    public FarmUIView _farmUIView = null!;

    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly RoleInitCompleteSignal _roleInitComplete = null!;
    [Inject] private readonly ChangeAllOrderMeetEffectStateSignal _allowOrderEffect = null!;

    private Attention _attention = null!;
    private bool isClick;

    static EveryDayReward() => World.OnReset(() => _instance = null!);

    public static EveryDayReward _instance { get; private set; } = null!;

    /// <summary>A new day has been seen in this visit, so the warehouse's daily allowance starts afresh.</summary>
    public bool canAddCount { get; set; }

    /// <summary>The choice was closed without a gift in this visit.</summary>
    public bool isClickCloseBtn { get; private set; }

    /// <summary>The gift is still to be taken or dismissed; vehicle and guides wait until it is.</summary>
    public bool IsDue =>
        CheckLastLogin() != 0 && !isClickCloseBtn && _guide.GuideData.NewGuideEnd && LoadSceneManager.isComefromMain;

    /// <summary>1 on a later day than that of the last gift, -1 before the first gift, and otherwise 0.</summary>
    public int CheckLastLogin()
    {
        var answer = GiftCalendar.DaysSinceGift switch { null => -1, > 0 => 1, _ => 0 };
        canAddCount |= answer != 0;
        return answer;
    }

    public int GetConsecutiveLogInNum() => DataManager.Prefs.GetInt(CounterKey);

    public void ConsecutiveDaysAddOne() => DataManager.Prefs.SetValue(CounterKey, Counts.Add(GetConsecutiveLogInNum(), 1));

    /// <summary>Drops the box and waits for the tap that opens it.</summary>
    public IEnumerator ShowBoxs(bool isOne)
    {
        _buttonEffect.State = true;
        SoundManager.Instance.PlayVoice(AudioKeys.voice.v05001);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h04fmb05005);
        yield return Wait.EndOfFrame;

        _stopDrive.Dispatch();
        Mask.SetActive(false);
        Mask2.SetActive(true);
        _allowOrderEffect.Dispatch(false);
        var handle = oneBoxPanel.Require<Collider>();
        handle.Enabled = false;
        oneBoxPanel.SetActive(true);
        yield return oneBoxPanel.Transform.TweenLocalMoveY(LandingHeight, FallSeconds).WithEase(Ease.InQuart);

        oneBoxPanel.Transform.Child(0).SetActive(true);
        handle.Enabled = true;
        var shake = new Attention(this, anim);
        shake.Start(PatienceSeconds);
        var (days, boxes) = (GetConsecutiveLogInNum(), isOne ? 1 : 2);
        var coins = CoinsADay * days + CoinsAPip * Rng.Range(1, MostPips + 1);
        oneBoxPanel.WhenPressed(() =>
        {
            shake.Stop();
            ShowProps(boxes, boxes * coins, Math.Min(days + 1, MostLightning));
        }).Once();
    }

    /// <summary>Opens the box and showers what was in it.</summary>
    public void ShowProps(int groupType, int coinsCount, int lightingCount)
    {
        _role.NeedEveryDayReward = false;
        oneBoxPanel.GetInChildren<Animator>()!.SetBool(OpenFlag, true);
        oneBoxPanel.Transform.Child(0).SetActive(false);
        oneBoxPanel.Transform.Child(OpeningEffectPath).SetActive(true);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h04fmb05006);
        Tweens.DelayedCall(OpeningSeconds, () =>
        {
            Mask2.SetActive(false);
            oneBoxPanel.SetActive(false);
            CoinsReward._instance.ShowCoins(groupType, lightingCount, coinsCount, Finish);

            // Only now that it is paid: a game that is closed while the lid opens still owes the gift.
            ConsecutiveDaysAddOne();
            GiftCalendar.Record(Time.LocalDate);
            SetActive(false);
        }).WithTarget(this);
    }

    public void ViewADAction() => RewardVideoManage.Instance.PlayVideo(isEarned =>
    {
        isClick = false;
        VideoOffer.Report(Place, isEarned);
        if (!isEarned)
        {
            _buttonEffect.State = false;
            return;
        }

        SoundManager.Instance.DestroySound(AudioKeys.Sound.h03fmb00001);
        ConsecutiveDaysAddOne();
        _stopDrive.Dispatch();
        DropBox(isOne: false);
    });

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
        _attention = new(this, animation);
        normalBtn.WhenPressed(() => Choose(normalBtn, "一倍金币", () => DropBox(isOne: true)));
        closeBtn.WhenPressed(() => Choose(closeBtn, "关闭键", Dismiss));
        ADBtn.WhenPressed(ChooseVideo);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!LoadSceneManager.isComefromMain)
            return;

        EventCollect.Sends("FMEV086", $"{DataManager.Prefs.GetInt("Level", 1)}");
        if (!_guide.GuideData.NewGuideEnd || CheckLastLogin() == 0)
            return;

        if (CheckLastLogin() < 0)
            DataManager.Prefs.SetValue(CounterKey, 0);
        _role.NeedEveryDayReward = true;
        Mask.SetActive(true);
        _stopDrive.Dispatch();
        if (BasicEntry.Ins.InternetReachability() == Reachability.None || _guide.IsGuiding)
            DropBox(isOne: true);
        else
            Offer();
    }

    private void Offer()
    {
        _allowOrderEffect.Dispatch(false);
        _farmUIView.AllowOrderCard(false);
        if (!VideoOffer.CanPlayNow())
        {
            DropBox(isOne: true);
            return;
        }

        EventCollect.Sends("FMEV090");
        KerrowExtention.PlayPanelScale(_ADChosePanel.Transform, _attention.StartIfVideoLoaded);
    }

    private void Choose(SceneObject button, string choice, Action act)
    {
        EventCollect.Sends("FMEV091", choice);
        if (isClick || KerrowExtention.State)
            return;

        isClick = true;
        KerrowExtention.Play(button.Transform, act);
    }

    private void ChooseVideo()
    {
        if (isClick)
            return;

        _attention.Stop();
        Choose(ADBtn, "两倍金币", () =>
        {
            RewardVideoManage.Instance.GetADLoaded();
            ViewADAction();
        });
    }

    private void DropBox(bool isOne)
    {
        _attention.Stop();
        _ADChosePanel.SetActive(false);
        StartRoutine(ShowBoxs(isOne));
    }

    private void Dismiss()
    {
        _attention.Stop();
        _ADChosePanel.SetActive(false);
        Mask.SetActive(false);
        isClickCloseBtn = true;

        // While the gift counts as pending, every change of vehicle stops it and locks the buttons.
        _role.NeedEveryDayReward = _buttonEffect.State = false;
        Finish();
    }

    private void Finish()
    {
        _farmUIView.AllowOrderCard(true);
        _allowOrderEffect.Dispatch(true);
        _role.hasEveryDayReward = true;
        _openDrive.Dispatch();
        _roleInitComplete.Dispatch();
    }
}
