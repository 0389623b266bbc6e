namespace Zentoro.Olvo;

/// <summary>A sample: while the space key is held, throws copies of an object from a source to a target.</summary>
public sealed class CurveMoverDemo1 : Component
{
    private const float HighestLift = 0.7f;

    public SceneObject template = null!;
    public Transform source = null!;
    public Transform target = null!;

    /// <summary>Seconds between two throws.</summary>
    public float frequency = 0.1f;

    private float untilNext;

    protected override void OnUpdate()
    {
        if (!Input.KeyHeld(Key.Space))
        {
            untilNext = 0;
            return;
        }

        untilNext -= Time.Delta;
        if (untilNext > 0)
            return;

        untilNext = frequency;
        var copy = template.Copy();
        copy.Transform.Position = source.Position;
        var side = Rng.Value < 0.5f ? Vector3.Up : Vector3.Down;
        CurveMover.Move(copy, target.Position, side, duration: 1, () => copy.Destroy(), Rng.Range(0, HighestLift));
    }
}
