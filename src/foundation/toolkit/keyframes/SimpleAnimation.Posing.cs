/*
 * Sets each track's property for one frame: ApplyTrack finds the keyframes on either side and
 * blends their values, with Eased bending the share when a curve is cached. Events are raised
 * after the tracks are applied, so their handlers see the finished pose.
 */
namespace Zentoro.Olvo;

public partial class SimpleAnimation
{
    /// <summary>Poses the object at a frame and raises that frame's events, without playing.</summary>
    /// <param name="curveCache">Without it, values change evenly between keyframes.</param>
    public void ApplyAnimation(
        int frameIndex,
        SimpleAnimationData data,
        List<SimpleAnimationDataPair>? varList = null,
        SimpleAnimationCurves? curveCache = null,
        List<Tuple<string, int>>? events = null)
    {
        foreach (var track in data.frames)
            ApplyTrack(frameIndex, track, varList ?? data.varList, curveCache);

        for (var i = 0; i < events?.Count; i++)
        {
            if (events[i].B == frameIndex)
                FrameEvent?.Invoke(this, events[i].A, frameIndex);
        }
    }

    // A curve has two points a frame, so the nearest one is close enough and no cubic needs solving.
    private static float Eased(float share, Vector2[] curve)
    {
        // Only points closer than 1 replace the starting value, so an empty curve returns the
        // share unchanged.
        var (eased, nearest) = (share, 1f);
        foreach (var point in curve)
        {
            if (MathF.Abs(point.X - share) < nearest)
                (eased, nearest) = (point.Y, MathF.Abs(point.X - share));
        }

        return eased;
    }

    private void ApplyTrack(
        int frame, SimpleAnimationFrameList track, List<SimpleAnimationDataPair> vars, SimpleAnimationCurves? cache)
    {
        var keys = track.Items;
        if (keys.Count == 0)
            return;

        // Needs keyframes in ascending order. With keys at 0, 10 and 20, frame 15 stops at 20 and
        // gives a share of 0.5.
        var next = 0;
        while (next < keys.Count - 1 && keys[next].frameIndex < frame)
            next++;

        var property = SimpleAnimationPropertyMapping.Mappings[track.propName];
        var to = keys[next];
        // No blending up to the first keyframe, exactly on one, or past the last, whose value is
        // held.
        if (next == 0 || to.frameIndex <= frame)
        {
            property.ApplyTo(SceneObject, property.GetValue(to.rawValue, vars));
            return;
        }

        var from = keys[next - 1];
        var share = Maths.InverseLerp(from.frameIndex, to.frameIndex, frame);
        // Curves are filed under the frame they start from. If one is missing, this call still
        // blends evenly.
        if (cache?[track.propName].GetValueOrDefault(from.frameIndex) is { } curve)
            share = Eased(share, curve);
        else if (cache is not null)
            CalculateCurves();

        property.ApplyTo(
            SceneObject, property.GetValue(from.rawValue, vars), property.GetValue(to.rawValue, vars), share);
    }
}
