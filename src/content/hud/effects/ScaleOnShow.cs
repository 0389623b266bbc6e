/*
 * Starts again from the first key at each enabling, eases between neighbouring keys, and rests at
 * the last key's scale without hiding the object.
 */
namespace Zentoro.Content;

/// <summary>Runs its object's scale through some keys each time it is shown.</summary>
public sealed class ScaleOnShow : Component
{
    /// <summary>
    /// Needs at least two keys in strictly rising time, since the gap between neighbours is a
    /// divisor.
    /// </summary>
    public (float Seconds, float Scale)[] Keys = [(0, 0), (0.25f, 1.15f), (0.4f, 1)];

    private float age;

    protected override void OnEnable()
    {
        age = 0;
        Transform.LocalScale = Vector3.One * Keys[0].Scale;
    }

    protected override void OnUpdate()
    {
        // Tested before the step, so the frame that passes the last key still runs and, being
        // clamped, lands exactly on its scale.
        if (age > Keys[^1].Seconds)
            return;

        age += Time.Delta;
        var next = 1;
        while (next < Keys.Length - 1 && Keys[next].Seconds < age)
            next++;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var share = Maths.Clamp01((age - from.Seconds) / (to.Seconds - from.Seconds));
        Transform.LocalScale = Vector3.One * Ease.InOutSine.Between(from.Scale, to.Scale, share);
    }
}
