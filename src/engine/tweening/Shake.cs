namespace Zentoro.Engine.Tweening;

/// <summary>A to-and-fro about a resting value, which it ends on.</summary>
/// <param name="Strength">The largest swing along each axis.</param>
/// <param name="Vibrato">Swings a second.</param>
/// <param name="Randomness">Degrees by which a swing may stray from straight back.</param>
public readonly record struct Shake(Vector3 Strength, int Vibrato = 10, float Randomness = 90f, bool FadeOut = true)
{
    public Shake(float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        : this(Vector3.One * strength, vibrato, randomness, fadeOut)
    {
    }

    public Tween Play(Func<Vector3> get, Action<Vector3> set, float duration)
    {
        var offsets = Offsets(Math.Max(2, (int)(Vibrato * duration)));
        return new Tween(duration, () =>
        {
            var rest = get();
            return t =>
            {
                var place = Maths.Clamp01(t) * (offsets.Length - 1);
                var swing = Math.Min((int)place, offsets.Length - 2);
                set(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Evaluate(place - swing)));
            };
        }).WithEase(Ease.Linear);
    }

    private Vector3[] Offsets(int swings)
    {
        var offsets = new Vector3[swings + 1];
        var direction = Rng.OnUnitSphere;
        for (var i = 1; i < swings; i++)
        {
            direction = Quaternion.AroundAxis(Rng.OnUnitSphere, Rng.Range(0f, Randomness)) * -direction;
            offsets[i] = direction * Strength * (FadeOut ? 1f - (i - 1f) / swings : 1f);
        }

        return offsets;
    }
}
