/*
 * Builds tweens of three kinds: value changes that hand each value to a callback, shakes, and
 * moves along one axis to a preset. Each method returns its tween, so the caller can go on
 * configuring it. The moves look their preset up once, at the call, so a preset edited later does
 * not redirect a running tween.
 */
namespace Zentoro.HarlTools;

/// <summary>The game's everyday tweens. A move's <c>desc</c> names the preset that it goes to.</summary>
public static class ValueTweenExtension
{
    /// <summary>
    /// The getter returns the same from value however often it is asked, so the tween does not
    /// depend on what update does with the numbers.
    /// </summary>
    public static Tween NumberChange(
        float from, float to, float time, Action<float> update,
        Action? complete = null, Ease ease = Ease.Linear, float delayTime = 0) =>
        Tweens.To(() => from, update, to, time).WithEase(ease).WithDelay(delayTime).OnComplete(complete);

    public static Tween Vector3Change(
        Vector3 from, Vector3 to, float time, Action<Vector3> update,
        Action? complete = null, Ease ease = Ease.Linear, float delayTime = 0) =>
        Tweens.To(() => from, update, to, time).WithEase(ease).WithDelay(delayTime).OnComplete(complete);

    public static Tween ColorChange(
        Color from, Color to, float time, Action<Color> update,
        Action? complete = null, Ease ease = Ease.Linear, float delayTime = 0) =>
        Tweens.To(() => from, update, to, time).WithEase(ease).WithDelay(delayTime).OnComplete(complete);

    public static Tween DoShakeRotation(this Transform tf, float time = 0.5f, float strength = 20f) =>
        tf.TweenShakeRotation(time, new(strength));

    public static Tween DoShakePosition(this Transform tf, float time = 0.5f, float strength = 0.3f) =>
        tf.TweenShakePosition(time, new(strength));

    public static Tween DoShakeScale(this Transform tf, float time = 0.5f, float strength = 0.3f) =>
        tf.TweenShakeScale(time, new(strength));

    public static Tween MoveY(this Transform tf, string desc, Action? complete = null, float time = 0.3f) =>
        tf.TweenMoveY(tf.GetPosition(desc).Y, time).OnComplete(complete);

    public static Tween MoveX(this Transform tf, string desc, Action? complete = null, float time = 0.3f) =>
        tf.TweenMoveX(tf.GetPosition(desc).X, time).OnComplete(complete);

    /// <summary>
    /// Both the preset and the tween are in local space here; pairing the local tween with
    /// GetPosition would misplace a child whose parent is not at the origin.
    /// </summary>
    public static Tween LocalMoveX(this Transform tf, string desc, Action? complete = null, float time = 0.3f) =>
        tf.TweenLocalMoveX(tf.GetLocalPosition(desc).X, time).OnComplete(complete);
}
