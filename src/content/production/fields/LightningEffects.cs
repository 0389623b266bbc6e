/*
 * Composes two lightning effects from pictures and particle systems: the bolt that flies across
 * the HUD, and the strike that plays in the world. Each call makes a new object, which the caller
 * owns and places. They go on different layers, the HUD's for the bolt and Demands for the strike,
 * set once all children exist.
 */
namespace Zentoro.Content;

/// <summary>A lightning item on its way over the HUD, and where it strikes.</summary>
public static class LightningEffects
{
    private static Sprite Glow => VectorArt.Load("effects/glow");

    public static SceneObject Bolt()
    {
        var bolt = RectTransform.Create("Lightning").Having(new LightningFlyEffect());
        bolt.Picture("Glow", Glow, size: 190).Tinted(Ink.Gold);
        bolt.Picture("Icon", "icons/lightning", size: 92).Having(new IdleMotion { Rock = (0, 0, 14), Period = 0.25f });
        // Sparkles are emitted into the world rather than the bolt's own space, so they stay
        // behind as it flies and form a trail.
        bolt.Having(new ParticleSystem
        {
            Rate = 70,
            Loop = true,
            InWorld = true,
            Sprite = DrivingEffects.Sparkle,
            Emitter = Emitter.Fan(180, 22),
            Life = (0.2f, 0.4f),
            Speed = (20, 90),
            Size = (22, 44),
            Colors = [Palette.SunYellow, Palette.White],
            SizeOverLife = [1, 0],
            SortingOrder = 1,
        });
        bolt.SceneObject.SetLayerRecursively(HudKit.Layer);
        return bolt.SceneObject;
    }

    /// <summary>A flash, then little bolts that rise until the thing is ripe, and stars when it is.</summary>
    public static SceneObject Strike()
    {
        var flash = new ParticleSystem
        {
            Burst = 1,
            Sprite = Glow,
            Speed = 1.2f,
            Emitter = Emitter.Cone(0),
            Life = 0.6f,
            Size = 3.4f,
            Colors = [Ink.Gold],
            SizeOverLife = [0.4f, 1, 1, 0.8f],
        };
        // Starts from the common twinkles and replaces their picture, timing, size and motion.
        // Spin is zero so that the bolts stay upright.
        var bolts = PlotEffects.Twinkles(3, Color.White);
        (bolts.Sprite, bolts.Rate, bolts.Duration) = (VectorArt.Load("icons/lightning"), 10, 0.9f);
        (bolts.Size, bolts.Speed, bolts.Spin) = ((0.35f, 0.55f), (1.4f, 2.2f), 0);
        var stars = DrivingEffects.Stars(14, speed: 6);
        // The bolts are emitted for 0.9 seconds, so the stars burst just after the last of them
        // has appeared. Change both times together.
        stars.Delay = 1;

        var strike = PlotEffects.Compose("LightningStrike", flash, bolts, stars);
        // Follows its target by default. MachineEffects.AddStrike switches this component off and
        // makes the strike a child of the machine instead.
        strike.Add<MoveWithTarget>();
        strike.SetLayerRecursively(FarmLayers.Demands);
        return strike;
    }
}
