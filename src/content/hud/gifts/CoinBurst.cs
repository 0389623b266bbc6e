/*
 * Builds the pieces of a coin burst, inactive at first, and hands them to a GoBrokenView together
 * with the cameras and the HUD's coin icon as the target. Build makes the group first, because the
 * coins and the explosion hang under it. Coin prepares one coin with two named positions, a start
 * and a landing place, and Sparkles makes the particles for the explosion, the taps and the
 * trails.
 */
namespace Zentoro.Content;

/// <summary>The coins that can burst out of the vehicle and land in a ring round it.</summary>
internal static class CoinBurst
{
    private const float RingRadius = 2.4f;

    public static void Build(FarmStage stage, BaseUIView hud)
    {
        var burst = stage.Group("GoBroken");
        var mask = stage.Hud.Cover("GoBrokenMask", Color.Clear).Inactive();

        // It only guards the buttons along the bottom: the coins above it are there to be tapped.
        mask.RectTransform.AnchorMax = (1, 0.25f);
        burst.Add(new GoBrokenView
        {
            Target = hud._goldCoin.Transform.Child("Icon"),
            MainCamera = stage.Camera,
            UICamera = stage.Hud.Camera!,
            RoleView = stage.Find<RoleView>(),
            GoldCoins = [.. Enumerable.Range(0, GoBrokenView.CoinsToEnd).Select(i => Coin(burst.Transform, i))],
            Explode = Sparkles(burst.Transform, "Explode", burst: 20, rate: 0),
            Mask = mask.SceneObject,
        });
    }

    private static Transform Coin(Transform parent, int index)
    {
        var coin = new SceneObject("Coin", parent).Transform.Inactive().Having(new SphereCollider { Radius = 0.6f });
        // Turns one point, 0.6 up and RingRadius out, about the vertical axis by an equal share of
        // the circle: with n coins, coin 1 lies 360/n degrees on from coin 0. The height equals
        // the collider's radius, so a landed coin's sphere just reaches down to the parent's zero
        // height.
        var landing = Quaternion.Euler(0, index * 360f / GoBrokenView.CoinsToEnd, 0) * (0, 0.6f, RingRadius);
        Treasures.Coin.Instantiate(coin, "Look", turn: (0, 45, 0));
        Sparkles(coin, GoBrokenView.TapEffectName, burst: 8, rate: 0);
        Sparkles(coin, GoBrokenView.TrailName, burst: 0, rate: 30);
        return coin
            .WithLocalPositionPreset(GoBrokenView.StartPreset, Vector3.Up)
            .WithLocalPositionPreset(GoBrokenView.LandingPreset, landing);
    }

    private static SceneObject Sparkles(Transform parent, string name, int burst, float rate) =>
        new SceneObject(name, parent).Add(new ParticleSystem
        {
            Sprite = VectorArt.Load("effects/sparkle"),
            Burst = burst,
            Rate = rate,
            InWorld = true,
            Life = 0.5f,
            Speed = (1, 4),
            Colors = [Color.White, Ink.Gold],
        }).Inactive().SceneObject;
}
