namespace Zentoro.Engine;

/// <summary>Shrinks its object a little for as long as it is pressed.</summary>
public sealed class PressSquash : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float Squash = 0.9f;

    private Vector3? restScale;

    public void OnPointerDown(PointerEvent pointer)
    {
        restScale = Transform.LocalScale;
        Transform.LocalScale *= Squash;
    }

    public void OnPointerUp(PointerEvent pointer) => OnDisable();

    protected override void OnDisable()
    {
        Transform.LocalScale = restScale ?? Transform.LocalScale;
        restScale = null;
    }
}
