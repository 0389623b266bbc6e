namespace Zentoro.Content;

/// <summary>
/// Swells and fades its object once each time it is put somewhere new in its parent, and is unseen in between: it
/// shows where a finger came down.
/// </summary>
public sealed class PressRipple : Component
{
    public float Seconds = 0.7f;
    public (float From, float To) Scale = (0.4f, 1.3f);

    private Vector3 seenAt;
    private float age;

    protected override void OnStart()
    {
        seenAt = Transform.LocalPosition;
        age = Seconds;
        Show(1);
    }

    protected override void OnUpdate()
    {
        if (Transform.LocalPosition != seenAt)
            (seenAt, age) = (Transform.LocalPosition, 0);
        else if (age >= Seconds)
            return;

        age = MathF.Min(age + Time.Delta, Seconds);
        Show(age / Seconds);
    }

    private void Show(float share)
    {
        Transform.LocalScale = Vector3.One * Ease.OutQuad.Between(Scale.From, Scale.To, share);
        SceneObject.GetOrAdd<CanvasGroup>().Alpha = 1 - share * share;
    }
}
