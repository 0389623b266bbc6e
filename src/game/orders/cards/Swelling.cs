namespace Zentoro.Farmobile;

/// <summary>The swelling by which goods and their buttons ask to be touched.</summary>
internal static class Swelling
{
    public const float Swell = 1.2f;
    public const float BeatSeconds = 0.25f;

    /// <summary>Swells twice from its resting scale, which is 1 unless given.</summary>
    public static Tween Beckon(this Transform target, float delay, Vector3? rest = null) =>
        target.TweenScale((rest ?? Vector3.One) * Swell, BeatSeconds).WithLoops(4, LoopMode.Yoyo).WithDelay(delay);

    /// <summary>Swells and shrinks until it is settled.</summary>
    public static void Throb(this Transform target, float seconds) =>
        target.TweenScale(Swell, seconds).WithLoops(Tween.Forever, LoopMode.Yoyo);

    /// <summary>Stops its tweens and returns it to its resting scale, which is 1 unless given.</summary>
    public static void Settle(this Transform target, Vector3? rest = null)
    {
        target.KillTweens();
        target.LocalScale = rest ?? Vector3.One;
    }
}
