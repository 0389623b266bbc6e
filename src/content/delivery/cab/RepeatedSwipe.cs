namespace Zentoro.Content;

/// <summary>Shows a drag over and over: the hand appears, slides one way only, and shrinks away.</summary>
public sealed class RepeatedSwipe : Component
{
    private const float Period = 1.4f;

    public Vector3 Stroke;

    private Vector3 start;
    private Vector3 size;
    private float age;

    protected override void OnWake() => (start, size) = (Transform.LocalPosition, Transform.LocalScale);

    protected override void OnEnable() => age = 0;

    protected override void OnUpdate()
    {
        var t = (age += Time.Delta) / Period % 1;
        Transform.LocalPosition = start + Stroke * Motion.Ramp(t, 0.2f, 0.75f);
        Transform.LocalScale = size * (Motion.Ramp(t, 0, 0.12f) - Motion.Ramp(t, 0.88f, 1));
    }
}
