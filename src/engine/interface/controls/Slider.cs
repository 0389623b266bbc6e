namespace Zentoro.Engine;

/// <summary>A value shown as a bar. The pointer sets it if one of the slider's graphics catches touches.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public float MinValue;
    public float MaxValue = 1;

    /// <summary>The image whose fill amount shows the value.</summary>
    public Image? Fill;

    /// <summary>A rectangle that rides along the width of its parent.</summary>
    public RectTransform? Handle;

    public Action<float>? ValueChanged;

    private float value;

    public float Value
    {
        get => Maths.Clamp(value, MinValue, MaxValue);
        set
        {
            var before = Value;
            this.value = value;
            if (!IsAwake)
                return;

            this.value = Value;
            Show();
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    [NotCopied]
    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = this.RectTransform;
        if (Interactable && track.ScreenToLocalPoint(pointer.Position, pointer.PressCamera, out var local))
            NormalizedValue = (local.X - track.Rect.X) / track.Rect.Width;
    }

    // The range is made of plain fields, so a change to it is caught up with here.
    protected override void OnLateUpdate() => Show();

    private void Show()
    {
        Fill?.FillAmount = NormalizedValue;
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = (NormalizedValue, Anchor.Center.Y);
    }
}
