namespace Zentoro.Farmobile;

/// <summary>Tries out a coin's flight from the world to a place on the HUD, over and over.</summary>
public sealed class TestFly : Behaviour
{
    public Transform Target = null!;
    public Transform GoldCoin = null!;
    public Camera MainCamera = null!;
    public Camera UICamera = null!;
    public float MoveTime;

    private const float RestSeconds = 3;

    protected override void OnStart() => Fly(GoldCoin.Position);

    // The end is found afresh as each flight sets off: the camera follows the vehicle, and a point in the world fixed
    // before the first frame soon lies nowhere near the counter.
    private void Fly(Vector3 origin)
    {
        (GoldCoin.Position, GoldCoin.LocalScale) = (origin, Vector3.One);
        this.InvokeWaitForSeconds(
            () => GoldCoin.TweenMove(UnderTarget(origin), MoveTime).OnComplete(() => Fly(origin)), RestSeconds);
    }

    /// <summary>The point under the target on the screen, as deep in the main camera's view as the origin.</summary>
    private Vector3 UnderTarget(Vector3 origin)
    {
        var onScreen = UICamera.WorldToScreenPoint(Target.Position);
        onScreen.Z = MainCamera.WorldToScreenPoint(origin).Z;
        return MainCamera.ScreenToWorldPoint(onScreen);
    }
}

/// <summary>An empty component to try things on.</summary>
public sealed class Test : Component;
