/*
 * Supplies the bonus bag as a template and sets up the control that places it. Register files
 * Create under a resource path, and Build adds a WorkBonusControlView whose bags go under its own
 * group. Create assembles one bag from a trigger collider, the model, a video sign, sparkles and a
 * pop-in animation.
 */
namespace Zentoro.Content;

/// <summary>The bag of coins that a lucky harvest leaves on its square, under a sign that it takes a video.</summary>
internal static class HarvestBag
{
    public static void Register() => Resources.AddTemplate("Farm/Area/Common/Bonus", Create);

    public static void Build(FarmStage stage)
    {
        var bags = stage.Group("WorkBonusControl");
        bags.Add(new WorkBonusControlView { bonusParent = bags.Transform });
    }

    private static SceneObject Create()
    {
        var bag = new SceneObject("Bonus") { Layer = FarmLayers.Tappable };
        bag.Add(new SphereCollider { Center = (0, 0.65f, 0), Radius = 0.8f, IsTrigger = true });
        Treasures.CoinBag.Instantiate(bag.Transform, "Bag", (0, 0.1f, 0), (0, 45, 0), 1.15f)
            .Add(new IdleMotion { Period = 1.1f, Rock = (0, 0, 6), Pulse = 0.04f });
        bag.Transform.SignPicture("Video", "icons/video", (0.85f, 0.5f, 0.2f)).ScaledBy(0.6f).FacingCamera();
        bag.Add(new ParticleSystem
        {
            Sprite = VectorArt.Load("effects/sparkle"),
            Rate = 7,
            Loop = true,
            Emitter = Emitter.Cone(30, 0.7f),
            Speed = (0.8f, 1.6f),
            Size = (0.25f, 0.45f),
            Colors = [Color.White, Ink.Gold],
            SizeOverLife = [0, 1, 0],
        });
        // Grows from nothing, overshoots more in height (1.3) than in width (1.15), and settles at
        // 1. It scales the root, so sign and collider grow along, while the idle motion works on
        // the model below and doesn't compete for the same transform.
        bag.Add(new SimpleAnimation
        {
            _data = new SimpleAnimationData { length = 0.5f }
                .Track(SimpleAnimationProps.Scale, (0, "0|0|0"), (7, "1.15|1.3|1.15"), (12, "1|1|1")),
        });
        return bag;
    }
}
