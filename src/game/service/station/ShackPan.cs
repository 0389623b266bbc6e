namespace Zentoro.Farmobile;

/// <summary>Wags its object once, to catch the eye. A press on the truck stops it.</summary>
public sealed class ShackPan : TownFixture<ShackPan>
{
    private const float Swing = 30;
    private const float SwingSeconds = 0.5f;

    /// <summary>The wag is due.</summary>
    public bool IsSconed;

    public Camera carCamera = null!;

    private Tween? tween;

    protected override void OnUpdate()
    {
        if (IsSconed && tween is null)
            tween = TurnTo(Swing).OnComplete(() => TurnTo(-Swing).OnComplete(() => TurnTo(0)));

        if (Input.PointerDown
            && SceneObjectExtension.RayHit(carCamera.ScreenPointToRay(Input.PointerPosition))?.Name == "Car")
            tween?.Kill();
    }

    private Tween TurnTo(float yaw) => Transform.TweenLocalRotate((0, yaw, 0), SwingSeconds);
}
