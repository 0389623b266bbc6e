/*
 * Samples the easing between neighbouring keyframes into arrays of points, which SimpleAnimation
 * searches during playback. Generate serves a request at once when MaxConcurrentGens is 0 or less;
 * otherwise it queues it in Waiting. A frame timer, keyed by that queue, then runs ServeWaiting
 * until the queue is empty. Either way Serve builds the curves and hands them to the callback,
 * which may therefore run before Generate returns or in a later frame.
 */
namespace Zentoro.Olvo;

/// <summary>For each track, the easing curve of each segment, under the frame at which the segment starts.</summary>
public sealed class SimpleAnimationCurves : Dictionary<SimpleAnimationProps, Dictionary<int, Vector2[]>>;

/// <summary>Works out the easing curves between keyframes.</summary>
public static class SimpleAnimationCurveGen
{
    private const int AtOnce = -1;
    private const int PointsPerFrame = 2;

    private static readonly Queue<QueueItem> Waiting = [];

    static SimpleAnimationCurveGen() => World.OnReset(() =>
    {
        Waiting.Clear();
        MaxConcurrentGens = AtOnce;
    });

    /// <summary>Above 0, only so many animations get their curves in a frame, and the others wait.</summary>
    public static int MaxConcurrentGens { get; set; } = AtOnce;

    public static void Generate(SimpleAnimationData data, Action<SimpleAnimationCurves>? onComplete)
    {
        if (MaxConcurrentGens <= 0)
        {
            Serve(new QueueItem(data, onComplete));
            return;
        }

        // Must be tested before the new request is added: an empty queue means that no earlier
        // request has the timer running.
        if (Waiting.Count == 0)
            TimerSystem.FrameLoop(Waiting, ServeWaiting);

        Waiting.Enqueue(new QueueItem(data, onComplete));
    }

    public static float CubicBezier(float a, float b, float c, float d, float t)
    {
        var rest = 1 - t;
        return rest * rest * rest * a + 3 * rest * rest * t * b + 3 * rest * t * t * c + t * t * t * d;
    }

    public static Vector3 CalcBezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        (CubicBezier(a.X, b.X, c.X, d.X, t), CubicBezier(a.Y, b.Y, c.Y, d.Y, t), 0);

    private static void ServeWaiting()
    {
        // The limit may have been lifted while some were still waiting.
        var limit = MaxConcurrentGens > 0 ? MaxConcurrentGens : Waiting.Count;
        // With a limit of 2, five requests are served as 2, 2 and 1. Each leaves the queue before
        // it is served, so a failing one is not tried again.
        for (var served = 0; served < limit && Waiting.TryDequeue(out var request); served++)
            Log.Guard(request, Serve);

        if (Waiting.Count == 0)
            TimerSystem.RemoveTimer(Waiting);
    }

    private static void Serve(QueueItem request)
    {
        if (request.OnComplete is null)
            return;

        var curves = new SimpleAnimationCurves();
        foreach (var track in request.Data.frames)
        {
            // Two keys on one frame make no segment. Keys at 0, 12, 12 and 24 would otherwise give
            // the start 12 twice, and ToDictionary would throw. A track with fewer than two keys
            // still gets an empty entry.
            var segments = track.Items.Zip(track.Items.Skip(1), (from, to) => (from, to))
                .Where(segment => segment.to.frameIndex > segment.from.frameIndex)
                .ToDictionary(segment => segment.from.frameIndex, segment => Curve(segment.from, segment.to));
            curves.Add(track.propName, segments);
        }

        Log.Guard(curves, request.OnComplete);
    }

    private static Vector2[] Curve(SimpleAnimationFrame from, SimpleAnimationFrame to)
    {
        // Keys at 0 and 12 give 24 points, the last of them at (1, 1). The start gets none,
        // because ApplyTrack sets the value on a key directly.
        var points = new Vector2[PointsPerFrame * (to.frameIndex - from.frameIndex)];
        var arriving = Vector2.One + to.curveHandleLeft;
        for (var i = 0; i < points.Length; i++)
            points[i] =
                CalcBezier(Vector2.Zero, from.curveHandleRight, arriving, Vector2.One, (i + 1f) / points.Length);

        return points;
    }

    private sealed record QueueItem(SimpleAnimationData Data, Action<SimpleAnimationCurves>? OnComplete);
}
