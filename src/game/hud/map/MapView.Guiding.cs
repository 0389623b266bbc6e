namespace Zentoro.Farmobile;

// What the map points out: a newly unlocked area, the area of a guide, and the thief.
public sealed partial class MapView
{
    public const string RevealEffectName = "解锁";

    private const string GuidePulseId = "地图解锁提示";
    private const string ThiefBobId = "小偷提示移动";
    private const float ThiefBobHeight = 30;

    /// <summary>The thief's marker, with a preset for each area.</summary>
    public Transform ThiefTip = null!;

    private bool _tipPlaying;

    public string GetThiefArea() => _thief.FactoryName != "" ? nameof(AreaType.加工区) : _thief.AreaName;

    /// <summary>Brings an area out from under its cloud, the first time its guide shows the map.</summary>
    public void PlayUnlockEffect(string areaName)
    {
        if (areaName == nameof(AreaType.升级站))
            SoundManager.Instance.PlayVoice(AudioKeys.voice.v03039);
        if (EntryNamed(areaName) is not { ActiveSelf: false, Transform: var entry })
            return;

        IsCanClick = false;
        entry.LocalScale = Vector3.Zero;
        entry.SetActive(true);
        entry.TweenScale(1, PopSeconds).WithDelay(0.5f).WithEase(Ease.OutBounce).OnComplete(() =>
        {
            var sparkles = entry.Child(RevealEffectName);
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01082);
            sparkles.SetActive(true);
            _unlocks.UnlockModelData.UnlockEffect[areaName] = true;
            this.InvokeWaitForSeconds(() => ShowLook(entry, isUnlocked: true), 0.5f);
            this.InvokeWaitForSeconds(() => IsCanClick = true, 1);
            this.InvokeWaitForSeconds(() => sparkles.SetActive(false), 3);
        });
    }

    /// <summary>Pulses the guide's area every few seconds, until an area is tapped.</summary>
    public void UnlockTip()
    {
        if (EntryNamed(_guide.CurrentGuideModel) is not { Transform: var entry })
            return;

        var part = entry.Name == nameof(AreaType.种植1区) ? entry : entry.Child(1);
        part.TweenScale(1.2f, 0.25f).WithDelay(2).WithLoops(4, LoopMode.Yoyo);
        Tweens.DelayedCall(4, UnlockTip).WithId(GuidePulseId).WithTarget(this);
    }

    public void ThiefTipMove()
    {
        var legs = 0;
        ThiefTip.TweenLocalMoveY(ThiefTip.LocalPosition.Y + ThiefBobHeight, 0.4f)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever, LoopMode.Yoyo)
            .WithId(ThiefBobId)
            .OnStart(Beep)
            .OnLoop(() =>
            {
                if (++legs % 2 == 0)
                    Beep();
            });

        static void Beep() => SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01041, true);
    }

    /// <summary>Answers a tap on the wrong area by swelling the thief's marker.</summary>
    public void ThiefNoInArea()
    {
        if (_tipPlaying)
            return;

        _tipPlaying = true;
        Tweens.Pause(ThiefBobId);
        ThiefTip.TweenScale(1.5f, 0.15f).WithLoops(2, LoopMode.Yoyo).OnComplete(() =>
        {
            Tweens.Play(ThiefBobId);
            _tipPlaying = false;
        });
    }

    private static void ShowLook(Transform entry, bool isUnlocked)
    {
        entry.Child($"{entry.Name}1").SetActive(!isUnlocked);
        entry.Child($"{entry.Name}2").SetActive(isUnlocked);
    }

    private SceneObject? EntryNamed(string name) => Areas.Find(entry => entry.Name == name);

    /// <summary>An area unlocked without the map shows too, unless its guide is about to reveal it.</summary>
    private bool IsRevealed(string name)
    {
        if (GlobalData.AllUnlock || _unlocks.UnlockModelData.UnlockEffect.ContainsKey(name))
            return true;

        var isOpen = name == nameof(AreaType.升级站) ? _guide.GuideData.IsOpenUpgrade : _unlocks.IsUnlock(name);
        return isOpen && !(_guide.IsGuiding && !_guide.IsGuideRipeTip && _guide.CurrentGuideModel == name);
    }

    private void ShowThiefTip()
    {
        ThiefTip.KillTweens();
        ThiefTip.SetLocalPosition(GetThiefArea());
        ThiefTip.LocalScale = Vector3.One;
        ThiefTip.SetActive(true);
        _tipPlaying = false;
    }

    private void HideThiefTip()
    {
        ThiefTip.KillTweens();
        ThiefTip.TweenScale(0, PopSeconds).OnComplete(() => ThiefTip.SetActive(false));
    }
}
