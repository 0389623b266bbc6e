namespace Zentoro.HarlTools;

/// <summary>Scrolls a picker's strip of cells, which always comes to rest on a whole cell.</summary>
internal sealed class StripScrolling(ChoseBoxBase box)
{
    public const float SnapTime = 0.3f;
    private const float FlingTime = 1f;
    private const float SpringBackTime = 0.15f;

    /// <summary>A flick over this share of the screen in one frame scrolls the whole strip.</summary>
    private const float FullFling = 0.2f;

    private Tween? _snap;
    private bool _isClickButton;

    /// <summary>Where the strip last came to rest.</summary>
    public float LastPosition { get; private set; }

    /// <summary>The way in which the strip moves to show later cells.</summary>
    private Vector2 Onwards => box.IsHorizontal ? (-1, 0) : (0, 1);

    public float ScrollRange => box.Surplus * box.ItemDis;

    /// <summary>How far the strip has moved from its start.</summary>
    public float Scrolled
    {
        get => Vector2.Dot(box.ItemContainer.AnchoredPosition - box.ContainerOrigin, Onwards);
        set => box.ItemContainer.AnchoredPosition = box.ContainerOrigin + Onwards * value;
    }

    /// <summary>Shows each arrow while there are cells to scroll to on its side.</summary>
    public void ShowArrows()
    {
        if (!box.CanMoving)
            return;

        const float slack = 0.1f;
        box.PrevButton?.SetActive(Scrolled > box.ItemDis - slack);
        box.NextButton?.SetActive(Scrolled < ScrollRange - box.ItemDis + slack);
    }

    /// <summary>Comes to rest some cells on from the nearest.</summary>
    public void AutoMove(int cells, float time)
    {
        if (box.Surplus < 1)
            return;

        _snap?.Kill();
        LastPosition = Math.Clamp(MathF.Round(Scrolled / box.ItemDis) + cells, 0, box.Surplus) * box.ItemDis;
        _snap = ScrollTo(LastPosition, time);
    }

    public Tween ScrollTo(float distance, float time) =>
        box.ItemContainer.TweenAnchoredPosition(box.ContainerOrigin + Onwards * distance, time);

    /// <summary>The finger can pull the strip half a cell past either end.</summary>
    public void ScrollBy(Vector2 delta)
    {
        var overshoot = box.ItemDis / 2;
        if (box.Surplus >= 1)
            Scrolled = Math.Clamp(Scrolled + Vector2.Dot(delta, Onwards), -overshoot, ScrollRange + overshoot);
    }

    public void Fling(Vector2 lastMove)
    {
        var share = Vector2.Dot(lastMove, Onwards) / (box.IsHorizontal ? Screen.Width : Screen.Height);
        var cells = (int)MathF.Round(Math.Clamp(share / FullFling, -1, 1) * box.ItemCount);
        AutoMove(cells, Scrolled < 0 || Scrolled > ScrollRange ? SpringBackTime : FlingTime);
    }

    public void PressArrow(Transform arrow, int direction)
    {
        if (_isClickButton)
            return;

        _isClickButton = true;
        var pulse = arrow.TweenScale(arrow.LocalScale * 1.2f, 0.15f).WithEase(Ease.Linear).WithLoops(2, LoopMode.Yoyo);
        pulse.OnComplete(() =>
        {
            _isClickButton = false;
            AutoMove(box.ButtonMoveCount * direction, SnapTime);
        });
    }

    /// <summary>Stops a scroll that is under way, where it is.</summary>
    public void Stop() => _snap?.Kill();
}
