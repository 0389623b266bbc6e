/*
 * Slides the bag between its hidden and resting heights and passes taps on through ClickSignal.
 * Init must park it out of the way first.
 */
namespace Zentoro.Farmobile;

/// <summary>The relief bag, which drops onto the HUD from above.</summary>
public sealed class BankruptView : View, IPointerClickHandler
{
    private const float initY = 85;
    private const float hideY = 471;
    private const float parkedY = 1000;

    public Signal ClickSignal { get; } = new();

    public void Init() => Transform.Position = Transform.Position.WithY(parkedY);

    public void CreatBackruptBonus() => Slide(hideY, initY, 0.8f).WithEase(Ease.OutBounce);

    public void HideBackruptBonus() => Slide(initY, hideY, 0.5f);

    public void OnPointerClick(PointerEvent pointer) => ClickSignal.Dispatch();

    /// <summary>
    /// Jumps to the start height whatever the bag was doing, so hiding it in mid-drop begins at 85.
    /// </summary>
    private Tween Slide(float from, float to, float seconds)
    {
        Transform.KillTweens();
        Transform.Position = Transform.Position.WithY(from);
        return Transform.TweenMoveY(to, seconds);
    }
}
