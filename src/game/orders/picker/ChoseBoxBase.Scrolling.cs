namespace Zentoro.HarlTools;

/// <summary>Scrolling, which always comes to rest on a whole cell.</summary>
public abstract partial class ChoseBoxBase
{
    private const float SnapTime = 0.3f;
    private const float FlingTime = 1f;
    private const float SpringBackTime = 0.15f;

    /// <summary>A flick over this share of the screen in one frame scrolls the whole strip.</summary>
    private const float FullFling = 0.2f;

    private float _lastPosition;
    private Tween? _snap;
    private bool _isClickButton;

    /// <summary>The cells that a press on an arrow scrolls by.</summary>
    public int ButtonMoveCount { get; set; }

    /// <summary>The way in which the strip moves to show later cells.</summary>
    private Vector2 Onwards => IsHorizontal ? (-1, 0) : (0, 1);

    private float ScrollRange => Surplus * ItemDis;

    /// <summary>How far the strip has moved from its start.</summary>
    private float Scrolled
    {
        get => Vector2.Dot(ItemContainer.AnchoredPosition - _containerOrigin, Onwards);
        set => ItemContainer.AnchoredPosition = _containerOrigin + Onwards * value;
    }

    protected override void OnUpdate()
    {
        if (!CanMoving)
            return;

        const float slack = 0.1f;
        PrevButton?.SetActive(Scrolled > ItemDis - slack);
        NextButton?.SetActive(Scrolled < ScrollRange - ItemDis + slack);
    }

    /// <summary>Comes to rest some cells on from the nearest.</summary>
    private void AutoMove(int cells, float time)
    {
        if (Surplus < 1)
            return;

        _snap?.Kill();
        _lastPosition = Math.Clamp(MathF.Round(Scrolled / ItemDis) + cells, 0, Surplus) * ItemDis;
        _snap = ScrollTo(_lastPosition, time);
    }

    private Tween ScrollTo(float distance, float time) =>
        ItemContainer.TweenAnchoredPosition(_containerOrigin + Onwards * distance, time);

    /// <summary>The finger can pull the strip half a cell past either end.</summary>
    private void ScrollBy(Vector2 delta)
    {
        if (Surplus >= 1)
            Scrolled = Math.Clamp(Scrolled + Vector2.Dot(delta, Onwards), -ItemDis / 2, ScrollRange + ItemDis / 2);
    }

    private void Fling(Vector2 lastMove)
    {
        var share = Vector2.Dot(lastMove, Onwards) / (IsHorizontal ? Screen.Width : Screen.Height);
        var cells = (int)MathF.Round(Math.Clamp(share / FullFling, -1, 1) * _itemCount);
        AutoMove(cells, Scrolled < 0 || Scrolled > ScrollRange ? SpringBackTime : FlingTime);
    }

    private void PressArrow(Transform arrow, int direction)
    {
        if (_isClickButton)
            return;

        _isClickButton = true;
        var pulse = arrow.TweenScale(arrow.LocalScale * 1.2f, 0.15f).WithEase(Ease.Linear).WithLoops(2, LoopMode.Yoyo);
        pulse.OnComplete(() =>
        {
            _isClickButton = false;
            AutoMove(ButtonMoveCount * direction, SnapTime);
        });
    }
}
