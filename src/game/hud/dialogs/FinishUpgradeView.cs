namespace Zentoro.Farmobile;

/// <summary>The button that slides in when an upgrade is done, and confirms it.</summary>
public sealed class FinishUpgradeView : View
{
    private const float SlideSeconds = 0.35f;

    /// <summary>How far above its place it starts and ends.</summary>
    public float yOffset = 250;

    [Inject] private readonly UpgradeModel _upgrade = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;

    private Vector2? initRectPos;
    private bool needShow;

    public Signal UpgradeCompleteSignal { get; } = new();

    /// <summary>It is in, or sliding in, and takes a press.</summary>
    public bool couldClick { get; private set; }

    public void Show()
    {
        if (couldClick)
            return;

        couldClick = needShow = true;
        SetActive(true);
        if (initRectPos is null)
            UIAdaptive.Adaptive(SceneObject, false, HudPress.WideScreenInset);
        Slide(yOffset, 0);
    }

    public void Hide()
    {
        if (!couldClick)
            return;

        couldClick = needShow = false;
        Slide(0, yOffset).OnComplete(() => SetActive(false));
    }

    /// <summary>Makes way for the station's panel, until <see cref="PannelShow"/>.</summary>
    public void PanelHide()
    {
        if (!needShow)
            return;

        Hide();
        needShow = true;
    }

    public void PannelShow()
    {
        if (needShow)
            Show();
    }

    public void OnClick()
    {
        if (!couldClick)
            return;

        // Only a press that is accepted counts, or a refused one would spoil the next trip by map.
        _buttonEffect.Play(Transform, start: () => _upgrade.isClickOK = true, complete: () =>
        {
            Hide();
            UpgradeCompleteSignal.Dispatch();
        });
    }

    protected override void OnWake()
    {
        base.OnWake();
        SceneObject.WhenPressed(OnClick);
    }

    private Tween Slide(float fromHeight, float toHeight)
    {
        var rect = this.RectTransform;
        var place = initRectPos ??= rect.AnchoredPosition;
        rect.CompleteTweens(withCallbacks: false);
        rect.AnchoredPosition = place + Vector2.Up * fromHeight;
        return rect.TweenAnchoredPosition(place + Vector2.Up * toHeight, SlideSeconds);
    }
}

public sealed class FinishUpgradeMediator : Mediator<FinishUpgradeView>;
