namespace Zentoro.Olvo;

/// <summary>Flies its object to a target along an arc, then removes itself.</summary>
public sealed class CurveMover : Component
{
    private const float DefaultLift = 0.5f;

    private Vector3 origin;
    private Vector3 midPoint;
    private Vector3 target;
    private float duration;
    private float timeNow;
    private Func<float, float>? ease;
    private Action? onComplete;

    /// <param name="direction">The side to which the arc bulges.</param>
    /// <param name="onComplete">Runs a step short of the target: put the object there if that matters.</param>
    /// <param name="multiplier">How far the arc's control point lies off the straight line, as a share of it.</param>
    /// <param name="ease">See <see cref="SetEase"/>.</param>
    /// <param name="overwrite">Restarts a flight under way, from its first start. Otherwise it goes on.</param>
    public static CurveMover Move(
        SceneObject go,
        Vector3 target,
        Vector3 direction,
        float duration,
        Action? onComplete = null,
        float multiplier = DefaultLift,
        object? ease = null,
        bool overwrite = false)
    {
        var mover = go.Get<CurveMover>();
        if (mover is not null && !overwrite)
            return mover;

        mover ??= go.Add(new CurveMover { origin = go.Transform.Position });
        (mover.timeNow, mover.duration, mover.onComplete) = (0, duration, onComplete);
        mover.SetEase(ease);
        mover.SetTarget(target, direction, multiplier);
        return mover;
    }

    /// <summary>Flies in an arc that bulges upwards. The last flag restarts a flight under way.</summary>
    public static CurveMover Move(
        SceneObject go,
        Vector3 target,
        float duration,
        Action? onComplete = null,
        float multiplier = DefaultLift,
        object? ease = null,
        bool autoDestory = false) =>
        Move(go, target, Vector3.Up, duration, onComplete, multiplier, ease, autoDestory);

    public void UpdateMidPoint(float multiplier) => UpdateMidPoint(Vector3.Up, multiplier);

    public void UpdateMidPoint(Vector3 direction, float multiplier)
    {
        var line = target - origin;
        var side = Vector3.Cross(Vector3.Cross(line, direction), line).Normalized;
        midPoint = origin + line / 2 + side * (line.Length * multiplier);
    }

    public void SetTarget(Vector3 target) => this.target = target;

    public void SetTarget(Vector3 target, Vector3 direction, float multiplier)
    {
        SetTarget(target);
        UpdateMidPoint(direction, multiplier);
    }

    /// <summary>Takes an <see cref="Ease"/> or a curve from float to float. Null changes nothing.</summary>
    public void SetEase(object? ease)
    {
        if (ease is Ease kind)
            this.ease = progress => kind.Evaluate(progress);
        else if (ease is Func<float, float> curve)
            this.ease = curve;
        else if (ease is not null)
            Log.Error($"CurveMover supports only tween eases and curves, not {ease.GetType().Name}.");
    }

    protected override void OnWake() => origin = Transform.Position;

    protected override void OnUpdate()
    {
        timeNow += Time.Delta;
        if (timeNow >= duration)
        {
            // Gone before the callback, so that this can send the object on a new flight.
            DestroyNow();
            onComplete?.Invoke();
            return;
        }

        var progress = ease?.Invoke(timeNow / duration) ?? timeNow / duration;
        Transform.Position = Vector3.LerpUnclamped(
            Vector3.LerpUnclamped(origin, midPoint, progress),
            Vector3.LerpUnclamped(midPoint, target, progress),
            progress);
    }
}
