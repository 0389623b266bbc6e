namespace Zentoro.Farmobile;

/// <summary>Shows a child who hesitates before the item picker during a guide what to drag.</summary>
[Singleton]
public sealed class PickerHints
{
    private const float Delay = 3;
    private const float AnimalDelay = 0.5f;

    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly GuideManager _director = null!;

    private ItemType _kind;
    private float _delay;
    private bool _isShown;
    private bool _isPanelIn;

    /// <summary>The time since the last touch, or null once this spell of waiting has had its hint.</summary>
    private float? _idle = 0;

    private GuideView View => _director.View;

    private ChoseBoxView Bar => _kind == ItemType.Fish ? View.ChoseBoxView2 : View.ChoseBoxView1;

    public void Update(float delta)
    {
        if (!_isShown)
            return;

        _idle += delta;
        if (Input.PointerDown)
            HideHint();
        if (Input.PointerDown || Input.PointerHeld)
        {
            _idle = 0;
        }
        else if (_idle > _delay && _guide.IsGuiding)
        {
            ShowHint();
            _idle = null;
        }
    }

    private void ShowHint()
    {
        if (_kind != ItemType.Decorate)
        {
            Bar.StartTip();

            // A seed is the first thing that the child ever drags, and a pulsing cell only invites a tap.
            if (_kind == ItemType.Seed)
                Bar.DragTip.SetActive(true);
        }
        else if (_isPanelIn && !View.DragScreenTip.ActiveSelf)
        {
            View.DragDecorateTip.SetActive(true);
        }
    }

    private void HideHint()
    {
        View.DragScreenTip.SetActive(false);
        if (_kind == ItemType.Decorate)
            View.DragDecorateTip.SetActive(false);
        else
            Bar.StopTip();
    }

    [Listens<ChoseBoxSignal>]
    private void Opened(ItemType kind)
    {
        _kind = kind;
        _delay = _guide.IsGuiding && kind is ItemType.Fish or >= ItemType.Chicken ? AnimalDelay : Delay;
    }

    [Listens<ChoseBoxShowEndSignal>]
    private void Shown()
    {
        _isShown = _isPanelIn = true;
        if (_kind == ItemType.Decorate && !_guide.GuideData.IsCompleteDecorate)
            View.DragDecorateTip.SetActive(true);
    }

    [Listens<ChoseBoxHideSignal>]
    private void Hidden()
    {
        _isShown = false;
        View.DragDecorateTip.SetActive(false);
    }

    [Listens<ChoseBoxShowPanelSignal>]
    private void PanelIn() => _isPanelIn = true;

    [Listens<ChoseBoxHidePanelSignal>]
    private void PanelOut() => _isPanelIn = false;
}
