namespace Zentoro.Farmobile;

/// <summary>The small motions that buttons and panels share.</summary>
public static partial class KerrowExtention
{
    private const float PulsePause = 2f;

    private static Tween? bounce;

    static KerrowExtention() => World.OnReset(() => (bounce, StartAction) = (null, null));

    /// <summary>A bounce is running. Asking the tween itself means that a killed bounce blocks nothing.</summary>
    public static bool State => bounce is { IsDone: false };

    /// <summary>Hears of every bounce as it starts.</summary>
    public static Action<Transform>? StartAction { get; set; }

    /// <summary>Bounces a button with a click and then acts, unless a bounce is running anywhere.</summary>
    public static void Play(
        Transform tf, Action? complete = null, Action? start = null, float scale = 1.4f, float time = 0.12f)
    {
        if (State)
            return;

        StartAction?.Invoke(tf);
        start?.Invoke();
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb00001, true);
        bounce = tf.TweenScale(tf.LocalScale * scale, time).WithLoops(2, LoopMode.Yoyo).OnComplete(() =>
        {
            bounce = null;
            complete?.Invoke();
        });
    }

    /// <summary>Swells a button twice, again and again, until its tweens are killed.</summary>
    public static void PlayButtonScaleEffect(Transform tf, float scale = 1.4f, float time = 0.2f, float delay = 0) => tf
        .TweenScale(tf.LocalScale * scale, time)
        .WithEase(Ease.Linear)
        .WithLoops(4, LoopMode.Yoyo)
        .WithDelay(delay)
        .OnComplete(() => PlayButtonScaleEffect(tf, scale, time, PulsePause));

    /// <summary>Shows a panel small, lets it overshoot and settles it at its own size.</summary>
    public static void PlayPanelScale(
        Transform tf, Action? callBack = null,
        float scale1 = 0.7f, float scale2 = 1.2f, float time1 = 0.2f, float time2 = 0.3f)
    {
        var ownScale = tf.LocalScale;
        tf.LocalScale = ownScale * scale1;
        tf.SetActive(true);
        tf.TweenScale(ownScale * scale2, time1).OnComplete(() => tf.TweenScale(ownScale, time2).OnComplete(callBack));
    }

    /// <summary>Restarts every particle system of an object and its descendants.</summary>
    public static void PlayAllParticals(Transform obj)
    {
        foreach (var particles in obj.GetAllInChildren<ParticleSystem>())
        {
            particles.Stop(withChildren: false);
            particles.Play(withChildren: false);
        }
    }
}
