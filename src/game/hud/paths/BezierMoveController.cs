namespace Zentoro.Farmobile;

/// <summary>Moves its object at a steady speed straight to the start of a path, and then along it.</summary>
public sealed class BezierMoveController : Behaviour
{
    public BezierPath? bezierPath;
    public float moveSpeed = 1f;
    public bool isAutoPlay;
    public bool isMoveToPathImmediate;

    private bool isOnPath;
    private Vector3 resPos, desPos;
    private Vector3 currentPoint, nextPoint;
    private float moveToPathDis, moveToPathTotalDis;
    private float moveOnPathDis, moveOnPathTotalDis;

    public bool isPause { get; private set; } = true;

    public bool isComplete { get; private set; }

    private float Stride => Time.PhysicsStepSeconds * moveSpeed;

    public void InitAll()
    {
        var points = bezierPath!.pointList;
        if (isMoveToPathImmediate)
        {
            Transform.Position = points[0];
            Transform.LookAt(points[1]);
        }

        (isComplete, desPos, moveOnPathDis, moveOnPathTotalDis) = (false, points[0], 0, bezierPath.totalDis);
        BeginApproach();
    }

    public void Play()
    {
        if (!isPause)
            return;

        BeginApproach();
        isPause = false;
    }

    /// <summary>
    /// Stops, and remembers the place: playing again comes back to it, wherever the object was taken.
    /// </summary>
    public void Pause()
    {
        if (!isPause)
            (isPause, isOnPath, desPos) = (true, false, Transform.Position);
    }

    public void Restart() => InitAll();

    public void MoveToPath()
    {
        isOnPath = moveToPathDis >= moveToPathTotalDis;
        if (isOnPath)
            return;

        moveToPathDis += Stride;
        Transform.Position = Vector3.Lerp(resPos, desPos, moveToPathDis / moveToPathTotalDis);
        Transform.LookAt(desPos);
    }

    public void MoveOnPath()
    {
        isComplete = moveOnPathDis >= moveOnPathTotalDis;
        if (isComplete)
            return;

        moveOnPathDis += Stride;
        Transform.Position = Vector3ListLerp(moveOnPathDis / moveOnPathTotalDis);
        Transform.LookAt(nextPoint);
    }

    /// <summary>The point a share of the way along the path.</summary>
    public Vector3 Vector3ListLerp(float t)
    {
        var points = bezierPath!.pointList;
        var wanted = MathF.Min(t, 1f) * bezierPath.totalDis;
        var covered = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            var before = covered;
            covered += Vector3.Distance(points[i - 1], points[i]);
            (currentPoint, nextPoint) = (points[i - 1], points[i]);
            if (wanted <= covered)
                return Vector3.Lerp(currentPoint, nextPoint, Maths.InverseLerp(before, covered, wanted));
        }

        // The stored length was rounded up past the sum of the segments.
        return nextPoint;
    }

    protected override void OnStart()
    {
        if (bezierPath == null)
            return;

        InitAll();
        if (isAutoPlay)
            Play();
    }

    protected override void OnPhysicsStep()
    {
        if (bezierPath == null || isComplete || isPause)
            return;

        if (isOnPath)
            MoveOnPath();
        else
            MoveToPath();
    }

    private void BeginApproach()
    {
        resPos = Transform.Position;
        (moveToPathDis, moveToPathTotalDis) = (0, Vector3.Distance(resPos, desPos));
    }
}
