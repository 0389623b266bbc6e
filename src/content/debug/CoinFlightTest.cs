namespace Zentoro.Content;

/// <summary>
/// For developers tuning the flight of coins to the HUD. In a debug run a coin stands beside the vehicle's first
/// place, flies to the coin counter every few seconds, and nods when it has been left untouched for a while.
/// </summary>
public static class CoinFlightTest
{
    private const float FlightSeconds = 1.2f;
    private const float Radius = 0.5f;

    /// <summary>From the vehicle's first place: by the barn's milk churns, at the height of the driver.</summary>
    private static readonly Vector3 Beside = (1.6f, 1.6f, -2.2f);

    public static void Build(FarmStage stage)
    {
        if (!Application.IsDebugBuild)
            return;

        var coin = Treasures.Coin.Instantiate(
            stage.Root, "TestCoin", FarmLayout.Start.Position + Beside, FarmLayout.CameraAngles with { X = 0 });
        coin.Layer = FarmLayers.Tappable;
        coin.Add(new SphereCollider { Radius = Radius });
        coin.Add<TestShack>();
        coin.Add(new TestFly
        {
            Target = stage.Hud.Transform.FindDeep("GoldCoin")!.Child("Icon"),
            GoldCoin = coin.Transform,
            MainCamera = stage.Camera,
            UICamera = stage.Hud.Camera!,
            MoveTime = FlightSeconds,
        });
    }
}
