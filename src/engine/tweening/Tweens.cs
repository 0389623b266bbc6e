namespace Zentoro.Engine.Tweening;

/// <summary>Makes tweens of plain values, and steers the running ones by their target or id.</summary>
public static class Tweens
{
    private static readonly ActiveList<Tween> Running = new();

    static Tweens() => World.OnReset(KillAll);

    /// <summary>Calls an action after a delay that, unless told otherwise, ignores the time scale.</summary>
    public static Tween DelayedCall(float seconds, Action? action, bool unscaled = true) =>
        new Tween(seconds, static () => static _ => { }).Unscaled(unscaled).OnComplete(action);

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    /// <summary>
    /// Takes a property from whatever it holds when the tween starts to exactly <paramref name="end"/>.
    /// </summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        Blend(get, set, end, duration, Maths.LerpUnclamped);

    public static Tween To(Func<int> get, Action<int> set, int end, float duration) =>
        Blend(get, set, end, duration, static (from, to, t) => Maths.RoundToInt(Maths.LerpUnclamped(from, to, t)));

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Blend(get, set, end, duration, Vector3.LerpUnclamped);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Blend(get, set, end, duration, Color.LerpUnclamped);

    /// <summary>A tween of any type that can be blended.</summary>
    public static Tween Blend<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new(duration, () =>
        {
            var start = get();
            return t => set(t == 1f ? end : blend(start, end, t));
        });

    public static bool IsTweening(object? targetOrId)
    {
        foreach (var tween in Running)
        {
            if (Matches(tween, targetOrId))
                return true;
        }

        return false;
    }

    public static void Kill(object? targetOrId, bool complete = false) =>
        ForEach(targetOrId, complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill());

    public static void Complete(object? targetOrId, bool withCallbacks = true) =>
        ForEach(targetOrId, tween => tween.Complete(withCallbacks));

    public static void Pause(object? targetOrId) => ForEach(targetOrId, static tween => tween.Pause());

    public static void Play(object? targetOrId) => ForEach(targetOrId, static tween => tween.Play());

    /// <summary>Stops every tween where it is. No completion runs.</summary>
    public static void KillAll()
    {
        foreach (var tween in Running)
            tween.Kill();
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Remove(Tween tween) => Running.Remove(tween);

    internal static void Step()
    {
        foreach (var tween in Running)
            tween.Advance();
    }

    private static bool Matches(Tween tween, object? key) =>
        key is not null && (key.Equals(tween.Target) || key.Equals(tween.Id));

    private static void ForEach(object? key, Action<Tween> action)
    {
        foreach (var tween in Running)
        {
            if (Matches(tween, key))
                action(tween);
        }
    }
}
