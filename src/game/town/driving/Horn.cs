namespace Zentoro.Farmobile;

/// <summary>The horn in the middle of the steering wheel. It rests at its parent's origin.</summary>
public sealed class Horn : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float Travel = 0.015f;

    private Tween? movement;

    public void OnPointerDown(PointerEvent pointer)
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02005, isRepeatSame: true);
        MoveTo(-Travel, 0.2f);
    }

    public void OnPointerUp(PointerEvent pointer) => MoveTo(0, 0.1f);

    private void MoveTo(float height, float seconds)
    {
        movement?.Kill();
        movement = Transform.TweenLocalMove((0, height, 0), seconds);
    }
}
