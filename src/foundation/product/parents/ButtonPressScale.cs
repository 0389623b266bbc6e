namespace Zentoro.Olvo;

/// <summary>Swells a button for as long as it is pressed.</summary>
public sealed class ButtonPressScale : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>By default this object itself.</summary>
    public RectTransform? tweenTarget;

    public Vector3 pressed = Vector3.One * 1.05f;
    public float duration = 0.01f;

    /// <summary>Zero until it is known.</summary>
    private Vector3 originalScale;

    private Transform Target => tweenTarget ?? Transform;

    public void SetOriginalScale(float x, float y, float z) => originalScale = (x, y, z);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (originalScale == Vector3.Zero)
            originalScale = Target.LocalScale;
        ScaleTo(pressed);
    }

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(originalScale);

    private void ScaleTo(Vector3 scale) => Target.TweenScale(scale, duration).WithEase(Ease.Linear);
}
