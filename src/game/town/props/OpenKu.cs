namespace Zentoro.Farmobile;

/// <summary>A thing in the cab that stops the truck and opens the warehouse.</summary>
public sealed class OpenKu : TownFixture<OpenKu>, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb00001);
        TownMediator.Instance.OpenWarehouse();
        GearsLight.instance.SetControlSpeed(0);
    }

    public void MoveLong() => Transform.Parent!.TweenLocalMoveY(-0.26f, 1);

    public void MoveShot() => Transform.Parent!.TweenLocalMoveY(-0.12f, 1);
}
