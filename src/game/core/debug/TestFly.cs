namespace Zentoro.Farmobile;

/// <summary>Tries out a coin's flight from the world to a place on the HUD, over and over.</summary>
public sealed class TestFly : Component
{
    public Transform Target = null!;
    public Transform GoldCoin = null!;
    public Camera MainCamera = null!;
    public Camera UICamera = null!;
    public float MoveTime;

    protected override void OnStart()
    {
        var onScreen = UICamera.WorldToScreenPoint(Target.Position);
        onScreen.Z = MainCamera.WorldToScreenPoint(GoldCoin.Position).Z;
        Fly(GoldCoin.Position, MainCamera.ScreenToWorldPoint(onScreen));
    }

    private void Fly(Vector3 origin, Vector3 end)
    {
        (GoldCoin.Position, GoldCoin.LocalScale) = (origin, Vector3.One);
        GoldCoin.TweenMove(end, MoveTime).WithDelay(3).OnComplete(() => Fly(origin, end));
    }
}

/// <summary>An empty component to try things on.</summary>
public sealed class Test : Component;
