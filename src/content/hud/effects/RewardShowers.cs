/*
 * Builds what a shower needs and starts nothing. Each shower gets an inactive tray of three box
 * colliders, with coins or bolts waiting above it, and a CoinsReward or LightingReward component
 * that receives the lists and the counter icons they are meant for. The things are inactive and
 * kinematic at first, so none falls until something wakes it and frees its body.
 */
namespace Zentoro.Content;

/// <summary>The coins and bolts that rain onto the screen, and the unseen tray that catches them.</summary>
public static class RewardShowers
{
    private const int SingleCoins = 12;
    private const int CoinsEachSide = 9;
    private const float Radius = 40;
    private const float TrayDepth = 200;
    private const float Floor = -330;

    /// <summary>Far in front of the scenery, which shares the HUD's space and would be in the way.</summary>
    private const float Depth = -900;

    /// <summary>Build it last, so that it falls over everything.</summary>
    public static CoinsReward Coins(Component parent, BaseUIView hud, FarmUIView? farm = null)
    {
        var shower = parent.Node("CoinsReward");
        // Heaps stray at most 150 from their middle. Those at 240 either side thus reach 390, and
        // with their radius 430, which is inside the wider tray's walls at 520.
        var (single, pair) = (Tray(shower, "Single", 400), Tray(shower, "Double", 520));
        // Without a farm the bolt lists are empty rather than null, and _farmUIView stays null.
        var bolts = farm is null ? 0 : EveryDayReward.MostLightning;
        return shower.SceneObject.Add(new CoinsReward
        {
            group1 = single.SceneObject,
            group2 = pair.SceneObject,
            allCoinsModel = Cloud(single, "coin", SingleCoins, 0, 0),
            allLightings = Cloud(single, "lightning", bolts, 0, SingleCoins),
            coinsGroup2_1 = Cloud(pair, "coin", CoinsEachSide, -240, 0),
            coinsGroup2_2 = Cloud(pair, "coin", CoinsEachSide, 240, 0),
            lightingGroup2_1 = Cloud(pair, "lightning", bolts, -240, CoinsEachSide),
            lightingGroup2_2 = Cloud(pair, "lightning", bolts, 240, CoinsEachSide),
            targetPos = hud._goldCoin.Transform.Child("Icon"),
            targetLighting = hud._lightning.Transform.Child("Icon"),
            _baseUIView = hud,
            _farmUIView = farm,
        });
    }

    /// <summary>
    /// Reads farm._lightning, which FarmHud fills in, so the farm's HUD must be built first.
    /// </summary>
    public static LightingReward Lightning(Component parent, FarmUIView farm)
    {
        var shower = parent.Node("LightingReward");
        var tray = Tray(shower, "Single", 240);
        return shower.SceneObject.Add(new LightingReward
        {
            group1 = tray.SceneObject,
            allLightings = Cloud(tray, "lightning", FarmUIMediator.LightningForVideo, 0, 0),
            targetLighting = farm._lightning.Transform.Child("Icon"),
            farmUIView = farm,
        });
    }

    private static RectTransform Tray(Component parent, string name, float halfWidth)
    {
        var tray = parent.Node(name).Inactive();
        // The floor, the walls and the things are all children of the tray, so this one shift
        // keeps them at the same depth, where they can collide.
        tray.LocalPosition = (0, 0, Depth);
        // Each centre is pushed out by half of TrayDepth to put the inner face where it is wanted:
        // the floor's top is at -330, and a tray of half-width 400 has its left wall centred at
        // -500 and facing inwards at -400. The floor is wider than the gap, so no slit is left
        // beside the walls.
        Solid("Floor", (0, Floor - TrayDepth / 2, 0), (3 * halfWidth, TrayDepth, TrayDepth));
        Solid("Left", (-halfWidth - TrayDepth / 2, 0, 0), (TrayDepth, 2000, TrayDepth));
        Solid("Right", (halfWidth + TrayDepth / 2, 0, 0), (TrayDepth, 2000, TrayDepth));
        return tray;

        // Off the HUD's layer, so that it takes no touches.
        void Solid(string side, Vector3 center, Vector3 size) =>
            new SceneObject(side, tray) { Layer = FarmLayers.Default }
                .Add(new BoxCollider { Center = center, Size = size });
    }

    /// <summary>Things above the screen in staggered rows of three, continuing after some that are there.</summary>
    private static List<SceneObject> Cloud(Component tray, string icon, int count, float x, int after) =>
    [
        .. Enumerable.Range(after, count).Select(i =>
        {
            // Three columns 105 apart, shaken by a sine so that the heap looks loose yet comes out
            // the same each time. Each thing is 42 higher than the one before: with x = 0, number
            // 0 is at (-105, 440) and number 1 at about (30, 482). Bolts that follow 12 coins
            // begin at number 12, 944 high, and so clear of the coins.
            Vector2 at = (x + (i % 3 - 1) * 105 + 45 * MathF.Sin(i * 2.4f), 440 + i * 42);
            var thing = tray.Picture($"{icon}{i}", $"icons/{icon}", at, 2.3f * Radius).Inactive();
            // The pose is kept under RewardShower.Start, so that a thing can be put back after it
            // has fallen. Tilts run from -40 to 39 degrees: number 1 gets 7, number 2 gets -26.
            thing.Transform
                .WithLocalPositionPreset(RewardShower.Start, at)
                .WithLocalEulerAnglesPreset(RewardShower.Start, (0, 0, i * 47 % 80 - 40));
            // The collider is 80 across and the picture 92, so that things seem to touch when they
            // pile up.
            return thing
                .Having(new SphereCollider { Radius = Radius })
                .Having(new RigidBody { KeepsDepth = true, IsKinematic = true, Bounciness = 0.45f, Friction = 0.05f })
                .SceneObject;
        }),
    ];
}
