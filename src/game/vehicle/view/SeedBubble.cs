namespace Zentoro.Farmobile;

/// <summary>The bubble over the seeder with its loaded seed, which the child taps to choose another.</summary>
internal sealed class SeedBubble(RoleView view)
{
    [Inject] private readonly GuideModel guide = null!;
    [Inject] private readonly IButtonEffect buttons = null!;

    private const string SeedIcons = "Assets/Resources/UI/Icon/Seed";
    private const string SeedHintId = "种子需求点击提示";
    private const float PopSeconds = 0.3f;
    private const float HintScale = 1.2f;
    private const float HintEvery = 2;

    private List<Sprite>? _seedSprites;
    private bool _isSeedShown;
    private bool _canClickSeed;

    /// <summary>The bubble is bouncing under a press.</summary>
    public bool IsDownSeed { get; private set; }

    private Transform Seed => view.Seed;

    public void ShowSeed(string seedName)
    {
        _canClickSeed = _isSeedShown;
        if (_isSeedShown || view.RoleModel.BrokenFarmobileType != FarmobileType.Null)
            return;
        if (!guide.GuideData.PlantStep1.IsCompleteOrder)
            return;

        _isSeedShown = true;
        _seedSprites ??= RM.Resources.Load<SceneObject>(SeedIcons, ".prefab")!.Require<IconSprite>().Sprites;
        view.SeedSpriteRenderer.Sprite = _seedSprites?.Find(sprite => sprite.Name == seedName);
        Seed.KillTweens();
        Seed.LocalScale = Vector3.Zero;
        Seed.SetActive(true);
        Seed.TweenScale(RoleView.SeedBubbleScale, PopSeconds).WithEase(Ease.OutBounce)
            .OnComplete(() => _canClickSeed = true);
    }

    public void HideSeed(bool animate)
    {
        Tweens.Kill(SeedHintId);
        _canClickSeed = false;

        // A bubble under a press hides itself when its bounce ends; killing that would leave the buttons blocked.
        if (!_isSeedShown || IsDownSeed)
            return;

        _isSeedShown = false;
        Seed.KillTweens();
        if (animate)
            Seed.TweenScale(0, PopSeconds).WithEase(Ease.OutBounce).OnComplete(() => Seed.SetActive(false));
        else
            Seed.SetActive(false);
    }

    /// <summary>Pulses the bubble again and again, until it is hidden.</summary>
    public void StartTip()
    {
        Seed.TweenScale(HintScale, 0.25f).WithLoops(4, LoopMode.Yoyo).WithDelay(0.5f);
        Tweens.DelayedCall(HintEvery, StartTip).WithId(SeedHintId).WithTarget(view);
    }

    public void DownSeed()
    {
        if (!_canClickSeed || view.IsCameraMoving || !guide.IsCanChoseSeed)
            return;

        buttons.Play(Seed, start: () => IsDownSeed = true, complete: () =>
        {
            IsDownSeed = false;
            HideSeed(true);
            view.DownSeedSignal.Dispatch();
        });
    }
}
