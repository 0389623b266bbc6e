namespace Zentoro.Olvo;

/// <summary>A path of Bézier segments that gives the place at any share of its length.</summary>
public sealed class BezierCurve : Component
{
    // Summed lengths are not exact, and the very end must still fall on the last segment.
    private const float LengthSlack = 0.005f;

    public List<BezierCurveNode> nodes = [];

    private float[]? lengths;

    /// <summary>Whether a node has handles. Linked ones are kept mirrored while editing.</summary>
    public enum ConnectionType { None, Linked, UnLinked }

    /// <summary>Samples a unit when measuring.</summary>
    public enum ResFactor { VeryPoor = 3, Poor = 5, Normal = 10, High = 20, VeryHigh = 30 }

    public ResFactor ResolutionFactor { get; set => (field, lengths) = (value, null); } = ResFactor.Normal;

    public bool IsClosedLoop { get; set => (field, lengths) = (value, null); }

    /// <summary>Whether the path turns and scales with its object, besides moving with it.</summary>
    public bool ApplyRootTransform { get; set; } = true;

    public float CurveLength => Lengths.Sum();

    public int NodeCount => nodes.Count;

    private float[] Lengths => lengths ??= Measure(ResolutionFactor);

    public BezierCurveNode this[int n] => nodes[n];

    /// <summary>The Bernstein term <paramref name="i"/> of degree <paramref name="n"/> for one coordinate.</summary>
    public static float CalcBezier(float f, int n, int i, float t)
    {
        var binomial = 1f;
        for (var k = 1; k <= i; k++)
            binomial = binomial * (n - k + 1) / k;

        return binomial * f * MathF.Pow(1 - t, n - i) * MathF.Pow(t, i);
    }

    public static float GetLengthBetweenNodes(BezierCurveNode n0, BezierCurveNode n1, ResFactor resFactor)
    {
        var controls = ControlPoints(n0, n1, stackalloc Vector3[4]);
        var polygon = 0f;
        for (var i = 1; i < controls.Length; i++)
            polygon += Vector3.Distance(controls[i - 1], controls[i]);

        var samples = (int)((int)resFactor * polygon);
        var (length, previous) = (0f, n0.origin);
        for (var i = 1; i <= samples; i++)
        {
            var point = PointOn(controls, (float)i / samples);
            (length, previous) = (length + Vector3.Distance(previous, point), point);
        }

        return length;
    }

    public int IndexOf(BezierCurveNode node) => nodes.IndexOf(node);

    public BezierCurveNode AddNode(BezierCurveNode? node = null)
    {
        nodes.Add(node ?? new BezierCurveNode());
        lengths = null;
        return nodes[^1];
    }

    public void RemoveNode(BezierCurveNode node) => RemoveNode(IndexOf(node));

    public void RemoveNode(int index)
    {
        nodes.RemoveAt(index);
        lengths = null;
    }

    /// <summary>Measures the segments again. Call it after moving a node.</summary>
    public void UpdateCurveData() => lengths = Measure(ResolutionFactor);

    public void UpdateCurveDataIfNecessary() => lengths = Lengths;

    public float CalculateCurveLength(ResFactor res) => Measure(res).Sum();

    public Matrix GetCurveMatrix() => ApplyRootTransform
        ? Matrix.Compose(Transform.Position, Transform.Rotation, Transform.WorldScale)
        : Matrix.Translate(Transform.Position);

    public Vector3 ActualPositionByNodeOrigin(Vector3 origin) => GetCurveMatrix().TransformPoint(origin);

    /// <summary>
    /// The place in the world at a share of the length. A closed loop goes round again beyond 0 and 1.
    /// </summary>
    public Vector3 GetVector(float t)
    {
        var total = CurveLength;
        var left = (IsClosedLoop ? Maths.Repeat(t, 1) : Maths.Clamp01(t)) * total;
        for (var i = 0; total > 0 && i < Lengths.Length; left -= Lengths[i++])
        {
            if (left > Lengths[i] + LengthSlack)
                continue;

            var controls = ControlPoints(nodes[i], NodeAfter(i), stackalloc Vector3[4]);
            return ActualPositionByNodeOrigin(PointOn(controls, Maths.InverseLerp(0, Lengths[i], left)));
        }

        return Transform.Position;
    }

    protected override void OnWake() => UpdateCurveDataIfNecessary();

    private static Span<Vector3> ControlPoints(BezierCurveNode from, BezierCurveNode to, Span<Vector3> room)
    {
        var count = 0;
        room[count++] = from.origin;
        if (from.type != ConnectionType.None)
            room[count++] = from.origin + from.handle1;

        if (to.type != ConnectionType.None)
            room[count++] = to.origin + to.handle0;

        room[count++] = to.origin;
        return room[..count];
    }

    private static Vector3 PointOn(ReadOnlySpan<Vector3> controls, float t)
    {
        var point = Vector3.Zero;
        for (var i = 0; i < controls.Length; i++)
            point += controls[i] * CalcBezier(1, controls.Length - 1, i, t);

        return point;
    }

    private BezierCurveNode NodeAfter(int index) => nodes[(index + 1) % nodes.Count];

    private float[] Measure(ResFactor res)
    {
        var segments = nodes.Count < 2 ? 0 : IsClosedLoop ? nodes.Count : nodes.Count - 1;
        return [.. Enumerable.Range(0, segments).Select(i => GetLengthBetweenNodes(nodes[i], NodeAfter(i), res))];
    }

    public sealed class BezierCurveNode
    {
        public ConnectionType type;
        public Vector3 origin;

        /// <summary>From the origin towards the node before.</summary>
        public Vector3 handle0;

        /// <summary>From the origin towards the node after.</summary>
        public Vector3 handle1;
    }
}
