/*
 * Runs the tow in steps. MoveToGoodsCar tweens to the broken truck and ends in Arrive, which sets
 * IsStretch and calls DriveAway on GoodsTrailer, not the method of that name here. UpCar and this
 * DriveAway are started from outside the class.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// The tow truck. It backs up to the broken truck and hooks it; its animation then lifts it and drives off.
/// </summary>
public sealed class Trailer : TownFixture<Trailer>
{
    public void MoveToGoodsCar(Transform pos)
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02015);
        // The position is read once, so a later move of pos is not followed.
        Transform.TweenMove(pos.Position, 2).OnComplete(Arrive);
    }

    public void Arrive()
    {
        SetIsStretchTrue();
        GoodsTrailer.instance!.DriveAway();
    }

    public void SetIsStretchTrue()
    {
        Set("IsStretch", true);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02016);
        this.InvokeWaitForSeconds(static () => SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02017), 2.5f);
    }

    public void SetIsStretchfalse() => Set("IsStretch", false);

    public void SetCanMoveTrue() => Set("CanMove", true);

    public void SetCanMoveFalse() => Set("CanMove", false);

    public void UpCar() => GoodsTrailer.instance!.SetIsUpTrue();

    public void DriveAway()
    {
        Transform.TweenMove(GameController.instance.CreatTrailerPos.Position, 5);
        // Comes one second into the five-second drive, while the tow truck is still moving.
        this.InvokeWaitForSeconds(GameController.instance.MoveToMaintain, 1);
    }

    private void Set(string flag, bool value) => SceneObject.Require<Animator>().SetBool(flag, value);
}
