namespace Zentoro.Engine;

/// <summary>A box seen from above: its middle and the ways from there to two of its sides.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 Forward)
{
    public Vector2[] Corners() =>
        [Center - Right - Forward, Center + Right - Forward, Center + Right + Forward, Center - Right + Forward];

    /// <summary>
    /// Whether a segment runs through the box, and at what fraction of it the middle of that stretch is.
    /// </summary>
    public bool Cuts(Vector2 from, Vector2 to, out float fraction)
    {
        float enter = 0;
        float leave = 1;
        var cuts = Clip(Right, from - Center, to - from, ref enter, ref leave)
            && Clip(Forward, from - Center, to - from, ref enter, ref leave);
        fraction = (enter + leave) / 2;
        return cuts;
    }

    private static bool Clip(Vector2 axis, Vector2 start, Vector2 step, ref float enter, ref float leave)
    {
        float reach = Vector2.Dot(axis, axis);
        float offset = Vector2.Dot(start, axis);
        float rate = Vector2.Dot(step, axis);
        if (rate == 0)
            return MathF.Abs(offset) < reach;

        float near = (-reach - offset) / rate;
        float far = (reach - offset) / rate;
        enter = MathF.Max(enter, MathF.Min(near, far));
        leave = MathF.Min(leave, MathF.Max(near, far));
        return enter <= leave;
    }
}
