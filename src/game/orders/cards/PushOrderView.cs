namespace Zentoro.Farmobile;

/// <summary>The card on the farm's HUD that shows who wants what.</summary>
public sealed class PushOrderView : Component
{
    /// <summary>The scale at which the lines' icons rest.</summary>
    public const float IconScale = 0.55f;

    public const float LinePitch = 74;

    /// <summary>The bubble's width without any line.</summary>
    private const float HeadRoom = 144;

    private const float PulseScale = 0.8f;
    private const float PulseDelay = 1.5f;
    private const float Left = 103;

    public Image _head = null!;
    public RectTransform Bubble = null!;

    /// <summary>Each has a preset for every number of lines among which it shows.</summary>
    public List<ProductView> _productViews = [];

    private bool _isInit;

    public void Refresh(Order order, IIcon icons)
    {
        if (!_isInit)
            Place();

        _head.Sprite = icons.Get(Icon.Heads, order.Name);
        var lines = Math.Min(order.Products.Count, _productViews.Count);
        Bubble.SizeDelta = (HeadRoom + lines * LinePitch, Bubble.SizeDelta.Y);
        for (var line = 0; line < _productViews.Count; line++)
        {
            var slot = _productViews[line];
            if (line >= order.Products.Count)
            {
                slot.SetActive(false);
                continue;
            }

            slot.Show(order.Products[line].Name, lines, icons);
            slot.ShowMissing(order.Missing(line));
            Pulse(slot.Image.Transform);
        }
    }

    private static void Pulse(Transform icon)
    {
        icon.KillTweens();
        icon.LocalScale = Vector3.One * IconScale;
        icon.TweenScale(PulseScale, 0.2f).WithEase(Ease.Linear).WithLoops(4, LoopMode.Yoyo).WithDelay(PulseDelay);
    }

    private void Place()
    {
        _isInit = true;
        this.RectTransform.AnchoredPosition = (Left, this.RectTransform.AnchoredPosition.Y);
        UIAdaptive.Adaptive(SceneObject, true, HudPress.WideScreenInset);
    }
}
