/*
 * Turns a source's place relative to the current listener into a level for each ear and a playing
 * speed. Hear combines volume, RollOff's fade, pan and Doppler shift, the last three weighted by
 * SpatialBlend, and leaves the distance in the source for its next call.
 */
namespace Zentoro.Engine;

/// <summary>How loud a source is in each ear, and how much faster than recorded it plays.</summary>
internal readonly record struct Heard(float Left, float Right, float Speed = 1f);

/// <summary>The ears for sounds that are placed in the world. Without one, every sound is heard plainly.</summary>
public sealed class SoundListener : Component
{
    private const float SpeedOfSound = 343f;
    private const float FullSpread = 180f;

    private static SoundListener? current;

    static SoundListener() => World.OnReset(() => current = null);

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        // The listener enabled last is current; another one going off must not clear it.
        if (current == this)
            current = null;
    }

    internal static Heard Hear(SoundSource source)
    {
        var volume = source.Mute ? 0f : source.Volume;
        var blend = source.SpatialBlend;
        if (current == null || blend == 0f)
            return new(volume, volume);

        var offset = source.Transform.Position - current.Transform.Position;
        var distance = offset.Length;
        volume *= Maths.Lerp(1f, RollOff(source, distance), blend);
        // A source straight to the right gives 1 at spread 0 and blend 1, which silences the left
        // ear; spread 180 gives 0, both ears alike.
        var pan = Vector3.Dot(offset.Normalized, current.Transform.Right) * (1f - source.Spread / FullSpread) * blend;

        // Speed of moving away, negative when approaching. The first hearing has no last distance
        // and gives 0; 34.3 gives a playing speed of 1 / 1.1, about 0.91.
        var retreat = (distance - (source.LastDistance ?? distance)) / Time.StepSeconds * source.DopplerLevel * blend;
        source.LastDistance = distance;
        var speed = 1f / Maths.Clamp(1f + retreat / SpeedOfSound, 0.5f, 2f);
        return new(volume * Maths.Clamp01(1f - pan), volume * Maths.Clamp01(1f + pan), speed);
    }

    private static float RollOff(SoundSource source, float distance)
    {
        if (distance <= source.MinDistance || source.MaxDistance <= source.MinDistance)
            return 1f;

        distance = Math.Min(distance, source.MaxDistance);
        // With limits 2 and 10, distance 6 gives 0.5 if linear and 0.33 in the last case, which
        // also takes Custom without a curve.
        return source.RollOffMode switch
        {
            SoundRollOff.Linear => Maths.InverseLerp(source.MaxDistance, source.MinDistance, distance),
            SoundRollOff.Custom when source.CustomRollOff is { } curve => curve(distance / source.MaxDistance),
            _ => source.MinDistance / distance,
        };
    }
}
