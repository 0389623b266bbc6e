namespace Zentoro.Farmobile;

/// <summary>The picture map of the farm, which flies out of its button and back into it.</summary>
public sealed class MapView : View
{
    private const string Page = "Farmobile-农场-小地图页面";
    private const float FlySeconds = 0.5f;
    private const float PopSeconds = 0.3f;
    private const float RipeIconScale = 1.5f;

    public SceneObject CloseButton = null!;

    /// <summary>One entry for each area, named after it.</summary>
    public List<SceneObject> Areas = [];

    /// <summary>The player's vehicle.</summary>
    public Transform Role = null!;

    /// <summary>Where each area lies in the world, by name.</summary>
    public List<Transform> AreaPositions = [];

    public Transform MapButton = null!;
    public Transform Map = null!;
    public Image Mask = null!;

    /// <summary>The mask's colour while the map is closed.</summary>
    public Color Color1;

    /// <summary>The mask's colour while the map is open.</summary>
    public Color Color2;

    /// <summary>The vehicle's marker, with a preset for each area.</summary>
    public Transform Head = null!;

    /// <summary>The driver's face on that marker.</summary>
    public Transform PP = null!;

    /// <summary>In the order of <see cref="RipeTipLogic.Areas"/>, each with the child "Image".</summary>
    public List<Transform> RipeIcons = [];

    /// <summary>Turns every tap away.</summary>
    public bool mapInGuide;

    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly RipeTipLogic _ripe = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly IIcon _icons = null!;
    [Inject] private readonly HideMaskSignal _hideGuideMask = null!;

    private Vector3 _mapOriginPosition;
    private OpenMapType _openMapType;

    /// <summary>The closing animation has ended.</summary>
    public Signal CloseMapSignal { get; } = new();

    public Signal<SceneObject> ClickAreaSignal { get; } = new();

    public bool IsCanClick { get; set; }

    /// <summary>The end of the new player's guide, in which the map takes any area.</summary>
    public bool IsFreeChoiceGuide =>
        _guide is { IsGuiding: true, GuideData: { JQ.IsCompleteOrder: true, NewGuideEnd: false } };

    public void Init()
    {
        _mapOriginPosition = Map.Position;
        CloseButton.WhenPressed(DownCloseButton);
        foreach (var entry in Areas)
            entry.WhenPressed(() => DownArea(entry));
    }

    public void Open(OpenMapType type)
    {
        RipeIconInit();
        _openMapType = type;
        CloseButton.SetActive(type != OpenMapType.有小偷);
        if (type == OpenMapType.有小偷)
            ShowThiefTip();
        Refresh();
        Mask.SetActive(true);
        Map.SetActive(true);
        (Map.Position, Map.LocalScale) = (MapButton.Position, Vector3.Zero);
        Fly(Color1, Color2, _mapOriginPosition, 1, Ease.OutBack).OnComplete(Opened);
    }

    public void Close()
    {
        IsCanClick = _wallet.isMapOpen = false;
        Tweens.Kill(GuidePulseId);
        Fly(Color2, Color1, MapButton.Position, 0, Ease.InBack).OnComplete(() =>
        {
            // Hidden first, because a listener may open the map again at once.
            Map.SetActive(false);
            Mask.SetActive(false);
            CloseMapSignal.Dispatch();
        });
        if (_openMapType == OpenMapType.有小偷)
            HideThiefTip();
    }

    public void Refresh()
    {
        foreach (var entry in Areas)
        {
            if (entry.Name is nameof(AreaType.种植1区) or nameof(AreaType.加工区))
                continue;

            var isRevealed = IsRevealed(entry.Name);
            ShowLook(entry.Transform, isRevealed);
            entry.SetActive(isRevealed);
        }

        Head.SetLocalPosition(FindNearPosition());
    }

    /// <summary>The name of the area nearest to the vehicle.</summary>
    public string FindNearPosition() =>
        AreaPositions.MinBy(area => Vector3.Distance(area.Position, Role.Position))!.Name;

    /// <summary>Pops the vehicle's marker up at the area that it is going to.</summary>
    public void ShowDestination(string areaName)
    {
        PP.LocalScale = Vector3.Zero;
        PP.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
        Head.SetLocalPosition(areaName);
    }

    public void RipeIconInit()
    {
        _ripe.Refresh();
        RipeIcons.ForEach(icon => icon.LocalScale = Vector3.Zero);
    }

    /// <summary>Pops a product over each area that has one ready, and the advertised one just once.</summary>
    public void UpdateRipeIcon()
    {
        var advertised = _ripe.MapTipProduct;
        _ripe.FactoryRipeProduct = "";
        foreach (var (area, icon) in RipeTipLogic.Areas.Zip(RipeIcons))
        {
            var products = _ripe[area];
            if (products.Count == 0)
                continue;

            var product = products.Contains(advertised) ? advertised : Rng.Pick(products);
            if (product == advertised)
                advertised = "";
            if (area == AreaType.加工区)
                _ripe.FactoryRipeProduct = product;
            icon.Child("Image").Require<Image>().Sprite = _icons.Get(Icon.Products, product);
            icon.TweenScale(RipeIconScale, PopSeconds).WithEase(Ease.OutBounce);
        }
    }

    private Tween Fly(Color from, Color to, Vector3 position, float scale, Ease ease)
    {
        Tweens.Kill(Mask);
        Map.KillTweens();
        Mask.Color = from;
        Mask.TweenColor(to, FlySeconds);
        Map.TweenMove(position, FlySeconds).WithEase(ease);
        return Map.TweenScale(scale, FlySeconds).WithEase(ease);
    }

    private void Opened()
    {
        if (_guide.IsGuideRipeTip || !(_thief.HasThief || _guide.IsGuiding))
            UpdateRipeIcon();
        IsCanClick = true;
        if (_thief.HasThief)
            ThiefTipMove();

        if (_guide.IsGuideRipeTip)
        {
            UnlockTip();
        }
        else if (_guide.IsGuiding && _guide.CurrentGuideModel != "")
        {
            UnlockTip();
            PlayUnlockEffect(_guide.CurrentGuideModel);
        }
    }

    private void DownArea(SceneObject entry)
    {
        Log.Info($"当前引导区域：{_guide.CurrentGuideModel}");
        var isOffTheGuide = _guide.IsGuiding && entry.Name != _guide.CurrentGuideModel;
        if (_buttonEffect.State || (!IsFreeChoiceGuide && (isOffTheGuide || !IsCanClick || mapInGuide)))
            return;

        _hideGuideMask.Dispatch();
        Tweens.Kill(GuidePulseId);
        entry.Transform.KillTweens();
        entry.Transform.LocalScale = Vector3.One;
        _buttonEffect.Play(entry.Transform, () =>
        {
            EventCollect.PagePath(Page, entry.Name.Contains("种植") ? "农田入口" : $"{entry.Name}入口");
            ClickAreaSignal.Dispatch(entry);
        });
    }

    private void DownCloseButton()
    {
        if (!IsCanClick || _guide.IsGuiding || mapInGuide)
            return;

        _buttonEffect.Play(CloseButton.Transform, () =>
        {
            Close();
            EventCollect.PagePath(Page, "叉键");
            EventCollectLogic.BackLastScene();
        });
    }

    // The marks on areas whose content has yet to arrive.
    public const string DownloadGroupName = "DownloadGroup";
    public const string DownloadIconName = "DownLoadIcon";
    public const string DownloadProgressName = "progress";

    /// <summary>Shows the mark that each revealed area's package calls for. It takes no single mark away.</summary>
    public void ReflashDownload()
    {
        foreach (var entry in Areas.Where(entry => IsRevealed(entry.Name)))
        {
            if (entry.GetInChildren<FileDownloadManager>(includeInactive: true)?.Package is not { } package)
                continue;

            var group = entry.Transform.Child(DownloadGroupName);
            var isPresent = package.IsDownSuccessBefore();
            if (isPresent && DataManager.Prefs.GetBool(entry.Name))
                group.SetActive(false);
            else if (isPresent && package.CurrentState == PackageDownloader.emState.DownloadAssetBundle)
                group.Child(DownloadProgressName).SetActive(true);
            else
                group.Child(DownloadIconName).SetActive(true);
        }
    }

    // What the map points out: a newly unlocked area, the area of a guide, and the thief.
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
