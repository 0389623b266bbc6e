namespace Zentoro.Engine;

/// <summary>A control that darkens the graphic on its object while pressed, and pales it while out of use.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private static readonly Color PressedShade = new(0.85f, 0.85f, 0.85f);
    private static readonly Color UnusableShade = new(0.8f, 0.8f, 0.8f, 0.6f);

    /// <summary>While false it ignores the pointer, but still keeps that from what lies beneath.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Show(pressed: false);
        }
    } = true;

    public virtual void OnPointerDown(PointerEvent pointer) => Show(pressed: true);

    public void OnPointerUp(PointerEvent pointer) => Show(pressed: false);

    protected override void OnEnable() => Show(pressed: false);

    protected override void OnDisable() => Shade(Color.White);

    private void Show(bool pressed) => Shade(!Interactable ? UnusableShade : pressed ? PressedShade : Color.White);

    private void Shade(Color shade) => Get<Graphic>()?.Shade = shade;
}
