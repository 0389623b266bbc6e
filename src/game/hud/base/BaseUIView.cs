/*
 * Draws the counters, the experience bar, the back button and a mask that leaves one object
 * bright. Init comes first, since it places the counters and starts the coin pop; the Update
 * methods then write new values. UpdateEXP either sets the bar at once or has FillBar animate it,
 * and at the top level the bar is retired in favour of the lightning counter. Mask and HideMask
 * work as a pair through _lifted, which remembers where the bright object belongs.
 */
namespace Zentoro.Farmobile;

/// <summary>What the farm's and the town's HUD share: the counters, the back button and the guides' mask.</summary>
public sealed class BaseUIView : View
{
    public const string ExpRiseEffectName = "经验条上涨效果";

    private const float FillSeconds = 0.6f;
    private const float ShrinkSeconds = 0.3f;

    public SceneObject _backButton = null!;
    public Image BackButtonImage = null!;

    /// <summary>The picture on the first screen level, and that inside a sub-screen.</summary>
    public List<Sprite> BackButtonSprites = [];

    public SceneObject _goldCoin = null!;
    public Text _goldCoinText = null!;
    public CountPop GoldCoinEffect = null!;
    public SceneObject GoldCoinNoEnoughEffect = null!;
    public SceneObject _exp = null!;
    public Text _expText = null!;
    public SceneObject _lightning = null!;
    public Text _lightningText = null!;
    public SceneObject UIMask = null!;
    public SceneObject _warehouseView = null!;

    /// <summary>
    /// Null while no mask is up; otherwise the lifted object with its former parent and its place
    /// among the siblings there.
    /// </summary>
    private (Transform Target, Transform? Parent, int SiblingIndex)? _lifted;

    [Inject] public IButtonEffect ButtonEffect { get; } = null!;

    [Inject] public GoldCoinModel GoldCoinModel { get; } = null!;

    [Inject] public GuideModel GuideModel { get; } = null!;

    public Signal DownBackButtonSignal { get; } = new();

    /// <summary>At the top level there is nothing left to earn, and the bar stays away.</summary>
    public bool HasExpBar => GoldCoinModel.GetLevel() < GoldCoinModel.TopLevel;

    public void Init()
    {
        UIAdaptive.Adaptive(_backButton, true, HudPress.WideScreenInset);
        foreach (var counter in (SceneObject[])[_goldCoin, _lightning, _exp])
            UIAdaptive.Adaptive(counter, false, HudPress.WideScreenInset);

        _backButton.WhenPressed(DownBackButton);
        GoldCoinEffect.Init(GoldCoinModel.Num);

        if (GoldCoinModel.GetLevel() <= 1)
            _lightning.SetActive(false);
    }

    public void UpdateGoldCoin(int num)
    {
        _goldCoinText.Value = num.ToString();
        // CountPop compares this with the last sum it saw and pops up the difference.
        GoldCoinEffect.Count = num;
    }

    public void UpdateLighting(int num) => _lightningText.Value = num.ToString();

    /// <param name="t">How full the bar is, from 0 to 1.</param>
    public void UpdateEXP(float t, int level, bool showAni)
    {
        _expText.Value = level.ToString();
        var isTop = level == GoldCoinModel.TopLevel;
        if (showAni)
        {
            // A bar that is already hidden needs no shrinking. One that is showing shrinks to
            // nothing first, and only then does the lightning counter take its place.
            if (isTop && _exp.ActiveSelf)
                _exp.Transform.TweenScale(0, ShrinkSeconds).OnComplete(RetireExpBar);
            FillBar(t);
            return;
        }

        if (isTop)
            RetireExpBar();
        _exp.Require<Slider>().Value = t;
        // Only exactly 1 counts as full, so a bar at 0.99 gets no glow.
        ShowFullBar(t == 1);
    }

    public void GoldCoinActive(bool b)
    {
        CoinsShow(b);
        // Showing the coins again must not bring back a bar that was retired at the top level.
        _exp.SetActive(b && HasExpBar);
    }

    public void RoleInfoUIActive(bool b)
    {
        GoldCoinActive(b);
        _lightning.SetActive(b);
    }

    public void CoinsShow(bool isActive) => _goldCoin.SetActive(isActive);

    public void WarehouseViewActive(bool b) => _warehouseView.SetActive(b);

    /// <summary>
    /// Needs at least two entries in BackButtonSprites, or the index throws.
    /// </summary>
    public void EnterSecond() => BackButtonImage.Sprite = BackButtonSprites[1];

    public void BackFirst() => BackButtonImage.Sprite = BackButtonSprites[0];

    /// <summary>Dims everything but one object, which is lifted above the dimming.</summary>
    public void Mask(SceneObject target)
    {
        // A second mask is refused, since it would overwrite the place to which the first object
        // must return.
        if (_lifted is not null)
        {
            Log.Error("开启失败，可能当前以及开启了遮罩");
            return;
        }

        var lifted = target.Transform;
        _lifted = (lifted, lifted.Parent, lifted.SiblingIndex);
        UIMask.SetActive(true);
        // The order matters: the mask moves to the end, then the target moves behind it as the
        // very last sibling and so is drawn on top.
        UIMask.Transform.MoveToLastSibling();
        lifted.SetParent(Transform);
        lifted.MoveToLastSibling();
    }

    public void HideMask()
    {
        if (_lifted is not var (target, parent, siblingIndex))
        {
            Log.Error("关闭失败，可能没有开启遮罩");
            return;
        }

        // The parent comes first, because the sibling index counts within it. An object lifted
        // from index 2 goes back to index 2 among its old siblings.
        target.SetParent(parent);
        target.SiblingIndex = siblingIndex;
        UIMask.SetActive(false);
        _lifted = null;
    }

    // Only the farm has the glow.
    private static void ShowFullBar(bool isFull)
    {
        if (isFull)
            NewEffectCreator.Ins?.ShowMaxExpEffect();
        else
            NewEffectCreator.Ins?.HideMaxExpEffect();
    }

    private void FillBar(float t)
    {
        var bar = _exp.Require<Slider>();
        var sparkles = _exp.Transform.Child(ExpRiseEffectName).SceneObject;

        // A fill that is still under way must not overwrite the empty bar of a new level.
        Tweens.Kill(bar);
        // A share of 0.4 slides there in 0.6 seconds with sparkles. A share of 0, as at the start
        // of a level, empties the bar at once, and the sparkles are stopped here because no tween
        // will do it.
        if (t > 0)
        {
            sparkles.PlayEffect();
            bar.TweenValue(t, FillSeconds).OnComplete(() =>
            {
                sparkles.StopEffect();
                ShowFullBar(t == 1);
            });
        }
        else
        {
            bar.Value = 0;
            sparkles.StopEffect();
        }

        // The glow goes out at once when the bar is not full, but for a full bar it waits until
        // the fill has ended.
        if (t != 1)
            ShowFullBar(false);
    }

    private void DownBackButton()
    {
        // While a guide is running, the press is dropped without any effect or signal.
        if (!GuideModel.IsGuiding)
            ButtonEffect.Play(_backButton.Transform, DownBackButtonSignal.Dispatch);
    }

    /// <summary>The lightning counter closes the gap.</summary>
    private void RetireExpBar()
    {
        _exp.SetActive(false);
        _lightning.Require<RectTransform>().AnchoredPosition = _exp.Require<RectTransform>().AnchoredPosition;
    }
}
