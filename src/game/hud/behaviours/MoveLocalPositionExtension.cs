namespace Zentoro.Farmobile;

public static class MoveLocalPositionExtension
{
    /// <summary>Tweens to one of the object's local-position presets.</summary>
    public static Tween LocalMove(this Transform tf, string targetDesc, float time) =>
        tf.TweenLocalMove(tf.GetLocalPosition(targetDesc), time);
}
